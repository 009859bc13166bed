namespace Thurible.Game.Screens.Weapons;

public enum E_GachaType { WEAPON, WEAPON_3STAR, PET }

/// <summary>A label that tells the chance of one tier of a draw, to a tenth of a percent, cut rather than rounded.</summary>
public sealed class TextGachaPercent(E_GachaType gachaType, int targetTier, int minTier) : Component
{
    /// <summary>The weights that the draw is made with, per ten thousand, the lowest tier first.</summary>
    public static int[] RatesOf(E_GachaType type) => type switch
    {
        E_GachaType.WEAPON => Config.GachaRatePerTier10k,
        E_GachaType.WEAPON_3STAR => Config.GachaRatePerTier10k_over3,
        _ => Config.PetGachaRatePerTier10k,
    };

    /// <summary>
    /// The weights of a draw whose tier is at least <paramref name="minTier"/>, as the tenth of a ten-draw is: a lower tier drawn is
    /// lifted to it, and so its weight goes to it.
    /// </summary>
    public static int[] RatesOf(E_GachaType type, int minTier)
    {
        var rates = RatesOf(type).ToArray();
        for (var below = 0; below < minTier - 1; below++) (rates[minTier - 1], rates[below]) = (rates[minTier - 1] + rates[below], 0);
        return rates;
    }

    /// <param name="minTier">The least tier that the draw gives; 1 for any.</param>
    public static Label Build(E_GachaType gachaType, int targetTier, float size, int minTier = 1)
    {
        var label = Kit.Value("", size);
        label.Node.Add(new TextGachaPercent(gachaType, targetTier, minTier)).Refresh();
        return label;
    }

    /// <summary>A tier below the least that the draw gives has a dash.</summary>
    public void Refresh()
    {
        if (Node.Get<Label>() is not { } label) return;
        var weight = RatesOf(gachaType, minTier)[targetTier - 1];
        label.Text = targetTier < minTier ? "–" : TextFormatter.Format(weight / 100 + weight % 100 / 10 / 10f, TextFormatType.Percent);
    }
}
