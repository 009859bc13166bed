namespace Thurible.Game.Screens.Weapons;

public enum E_GachaType { WEAPON, WEAPON_3STAR, PET }

/// <summary>A label that tells the chance of one tier of a draw, to a tenth of a percent, cut rather than rounded.</summary>
public sealed class TextGachaPercent(E_GachaType gachaType, int targetTier) : Component
{
    /// <summary>The weights that the draw is made with, per ten thousand, the lowest tier first.</summary>
    public static int[] RatesOf(E_GachaType type) => type switch
    {
        E_GachaType.WEAPON => Config.GachaRatePerTier10k,
        E_GachaType.WEAPON_3STAR => Config.GachaRatePerTier10k_over3,
        _ => Config.PetGachaRatePerTier10k,
    };

    public static Label Build(E_GachaType gachaType, int targetTier, float size)
    {
        var label = Kit.Value("", size);
        label.Node.Add(new TextGachaPercent(gachaType, targetTier)).Refresh();
        return label;
    }

    public void Refresh()
    {
        if (Node.Get<Label>() is not { } label) return;
        var weight = RatesOf(gachaType)[targetTier - 1];
        label.Text = TextFormatter.Format(weight / 100 + weight % 100 / 10 / 10f, TextFormatType.Percent);
    }
}
