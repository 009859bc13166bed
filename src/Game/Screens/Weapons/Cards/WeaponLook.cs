namespace Thurible.Game.Screens.Weapons;

/// <summary>How every weapon screen colours, words and sounds the same things.</summary>
public static class WeaponLook
{
    /// <summary>Only frames tell the tiers above legendary apart; names and lights stay legendary.</summary>
    public static Color ColorOf(int tier) => (IsLegendary(tier) ? Config.Color_Legendary : Config.GetTierColor(tier)).ParseColor_Hex();

    public static bool IsLegendary(int tier) => Config.GetTierColor_Enum(tier) >= E_TierColor.LEGENDARY;

    public static string RevealSound(bool isRare) => isRare ? "UI_Check_Ex" : "UI_Check";

    public static bool IsRare(int tier) => Config.GetTierColor_Enum(tier) >= E_TierColor.RARE;

    /// <summary>With its level, if it has one: "Duskfang +3".</summary>
    public static string NameOf(WepOwnInfo weapon) => Texts.Get(weapon.name) + (weapon.enhance > 0 ? $" +{weapon.enhance}" : "");

    /// <summary>An enhancement level as the rows write it: "+3".</summary>
    public static string Level(int level) => $"+{level}";

    /// <summary>
    /// What a rise of exactly one level throws away: the experience gathered towards the next level, which the new level does not
    /// keep. Empty when there is none.
    /// </summary>
    public static string ProgressLost(WepOwnInfo weapon) =>
        weapon.exp > 0 ? Texts.Format("T_WEP_EXP_LOST", TextFormatter.Number(weapon.exp), Level(weapon.enhance + 1)) : "";

    /// <summary>Tells, before a one-level rise, of the experience it throws away.</summary>
    public static Label ProgressLostNote(float width) => Kit.Body(null, width, size: Theme.SmallSize).Colored(Theme.Red).Named("ExpLost");

    public static void ShowProgressLost(Label note, WepOwnInfo weapon)
    {
        note.Text = ProgressLost(weapon);
        note.Node.Active = note.Text != "";
    }

    public static string Gain(int amount) => $"[27D93D]▲{TextFormatter.Number(amount)}[-]";

    public static string Difference(int amount) => amount switch
    {
        > 0 => Gain(amount),
        < 0 => $"[ff0000]▼{TextFormatter.Number(-amount)}[-]",
        _ => "",
    };

    public static string PerkText(string perkId) => perkId == "" ? "" : Texts.Get(LocalDataManager.Shared.GetPerkData(perkId)?.desc);

    public static void Refuse(string textId) => PopupManager.Shared.CreatePopup_Refusal(textId, Config.TexName_Weapon);
}
