namespace Thurible.Workshop.Bots;

// Wields the most promising weapon, raises it to the top level, and transcends it when there is a second copy.
sealed partial class Steward
{
    const int BestDrawnTier = 7;

    /// <summary>
    /// Gold is put into a weapon only when the purse holds the price of this many lucky strikes, or of this many meltings.
    /// </summary>
    const int StrikesInPurse = 4, MeltingsInPurse = 3;

    static WepOwnInfo Wielded => Progress.GetEquipedWeaponInfo();

    /// <summary>What every weapon step changes, whether or not it goes as hoped: a lucky strike that misses still costs gold.</summary>
    static (int Owned, int Wielded, int Enhance, int Experience, int Gold) Armoury =>
        (Progress.GetWeaponOwnList().Count, Wielded.index, Wielded.enhance, Wielded.accExp, Progress.gold);

    static WepOwnInfo Best => Progress.GetWeaponOwnList().MaxBy(weapon => (weapon.pureAtk, weapon.enhance, Progress.IsEquipped(weapon)))!;

    static bool CanStrike =>
        Wielded.enhance < Config.Wep_MaxEnhance && Progress.CheckGoldEnough(StrikesInPurse * Progress.GetEnhanceGold(Wielded.index));

    /// <summary>The lowest tier with spare weapons, if melting them is affordable.</summary>
    static int? TierToMelt()
    {
        const int HighestMeltedTier = 5;
        var missingExp = Tables.GetWepEnhReqExp_Accumulative(Config.Wep_MaxEnhance) - Wielded.accExp;
        if (missingExp == 0 || !Progress.CheckGoldEnough(MeltingsInPurse * missingExp * Progress.GetEnhanceGold(Wielded.index)))
            return null;
        return Progress.GetWeaponOwnList().Where(spare => spare.tier < Math.Min(Wielded.tier, HighestMeltedTier + 1))
            .Min(spare => (int?)spare.tier);
    }

    void TendWeapons()
    {
        while (IsUnlocked(LobbyBtnType.WEAPON) && NextWeaponStep() is { } step)
        {
            if (!PopupManager.IsOpen(Hub.ui_Weapon)) game.Visit("bt_Weapon", Hub.ui_Weapon);
            var before = Armoury;
            step();
            // What it shows on the way, such as a forge's flames, is seen out before the step is judged.
            var shown = string.Join(" | ", game.Seconds(1).Texts);
            game.BackTo(Hub.ui_Weapon);
            if (Armoury == before) throw new DriverException($"A step in the weapon screens changes nothing. On screen: {shown}");
        }
    }

    Action? NextWeaponStep()
    {
        if (Best != Wielded) return () => game.TapWeapon(Best).Click("Detail/T_WEP_EQUIP");
        if (Progress.Check_TranscendenceWeapon_Avail(Wielded))
            return () => game.TapWeapon(Wielded).Click("T_WEP_TRANSCEND").Click("Transcend/Confirm");
        if (TierToMelt() is { } tier)
            return () =>
            {
                game.Click("Equipped/T_WEP_ENHANCE").Click("T_WEP_ENH_FILTER")
                    .Click($"Filter/Tier{tier}").Click("Filter/T_OK").Click("Enhance/Confirm");
                // A whole tier can give more than the top level takes; the screen then asks, and the rest is worth losing.
                if (game.IsShown("EnhanceOverflow")) game.Click("EnhanceOverflow/Confirm");
            };
        return CanStrike ? () => game.Click("Equipped/T_WEP_GAMBLE").Click("LuckyStrike/Confirm") : null;
    }
}
