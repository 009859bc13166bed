namespace Thurible.Game.Screens.Weapons;

/// <summary>A weapon's three perks, each lit from the enhance level that wakes it. For a dark background.</summary>
public sealed class PerkLines(IReadOnlyList<PerkLines.Line> lines) : Component
{
    static readonly int[] UnlockLevels = [Config.Wep_Perk1_UnlockEnhance, Config.Wep_Perk2_UnlockEnhance, Config.Wep_Perk3_UnlockEnhance];

    public static PerkLines Build(float width, float fontSize)
    {
        var bullet = fontSize * 1.2f;
        Line[] lines = [.. UnlockLevels.Select(_ => new Line(
            Kit.Icon(null, bullet),
            Kit.Body(null, width - bullet - 10, size: fontSize).Pivoted(Pivots.Left),
            Kit.Glow(bullet * 2.4f, Theme.Gold).Pulsing(1.3f, 0.4f).With(Kit.Icon("ui_icon_up", bullet * 1.2f)).Named("NewPerk")))];
        var rows = lines.Select(line => Kit.Row(10, line.Icon.With(line.NewMark), line.Label).Node);
        return Kit.Column(8, [.. rows]).Named("Perks").Node.Add(new PerkLines(lines));
    }

    /// <summary>The perk that reaching <paramref name="level"/> wakes; empty when there is none.</summary>
    public static string PerkAt(RawData_Weapon row, int level) => Array.IndexOf(UnlockLevels, level) switch
    {
        0 => row.p1,
        1 => row.p2,
        2 => row.p3,
        _ => "",
    };

    /// <param name="since">Perks that wake above this level are marked as new.</param>
    /// <param name="noneTextId">What each line says for a weapon without perks.</param>
    public void Show(RawData_Weapon row, int level, int since = Config.Wep_MaxEnhance, string noneTextId = "T_NULL")
    {
        ShowTexts(row, noneTextId);
        Light(row, level, since);
    }

    /// <summary>Each perk's line, with the level that wakes it.</summary>
    public void ShowTexts(RawData_Weapon row, string noneTextId = "T_NULL")
    {
        foreach (var (line, unlock) in lines.Zip(UnlockLevels))
        {
            var perk = PerkAt(row, unlock);
            line.Label.Text = perk == "" ? Texts.Get(noneTextId) : $"(+{unlock}) {WeaponLook.PerkText(perk)}";
        }
    }

    /// <summary>Lights the lines of the perks that <paramref name="level"/> has woken.</summary>
    public void Light(RawData_Weapon row, int level, int since = Config.Wep_MaxEnhance)
    {
        foreach (var (line, unlock) in lines.Zip(UnlockLevels))
        {
            var isLit = PerkAt(row, unlock) != "" && level >= unlock;
            line.Label.Color = (isLit ? Config.Color_GreenPsv : Config.Color_GrayUnable).ParseColor_Hex();
            line.Icon.SpriteName = isLit ? "ui_icon_psv_green" : "ui_icon_psv_off";
            line.NewMark.Active = isLit && since < unlock;
        }
    }

    public sealed record Line(Image Icon, Label Label, Node NewMark);
}
