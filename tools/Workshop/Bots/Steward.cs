/*
 * Spends what the battles brought in by pressing the buttons of the game's own screens. Spend runs
 * the steps in a fixed order: rewards, angel, companions, weapons, training. Most steps have the
 * same shape: a static query reads the player's data and names the next button or row, the step
 * clicks it and returns to its screen, and the query is asked again until it gives null. The
 * queries hold the whole policy and change nothing, so they can also be asked before a screen is
 * opened, to save a needless visit.
 */
namespace Thurible.Workshop.Bots;

/// <summary>Spends the winnings between battles, in the real screens. It reads only what they show, and never enters the store.</summary>
sealed partial class Steward(TestGame game)
{
    /// <summary>What a level of each technology is worth beside the others.</summary>
    static readonly Dictionary<TechType, float> Worth = new()
    {
        [TechType.LV] = 25,
        [TechType.ATK] = 25,
        [TechType.HP] = 14,
        [TechType.CRIT] = 9,
        [TechType.COUNTER] = 8,
        [TechType.GOLD] = 16,
    };

    /// <summary>
    /// DAILY is left out because ClaimRewards claims it on a screen of its own.
    /// </summary>
    static readonly AchieveCategory[] JournalTabs =
        [AchieveCategory.ACHV, AchieveCategory.STORY, AchieveCategory.BOSSKILL, AchieveCategory.UNIT];

    static PlayerDataManager Progress => PlayerDataManager.Shared;

    static LocalDataManager Tables => LocalDataManager.Shared;

    static LobbySceneManager Hub => LobbySceneManager.Shared;

    /// <param name="everywhere">False keeps to what the first lessons teach: rewards, weapons and training.</param>
    public void Spend(bool everywhere = true)
    {
        // Comes first so that the claimed rewards are already in the purse when the later steps
        // ask what they can afford.
        ClaimRewards();
        if (everywhere)
        {
            VisitAngel();
            TendCompanions();
        }
        // Weapons and training both draw on gold, so training gets what the weapon steps leave.
        TendWeapons();
        Train();
        game.BackTo();
    }

    /// <summary>
    /// One daily count is shared by the prayers of every type, so a prayer for gold also uses up a
    /// turn for weapons.
    /// </summary>
    public static bool CanPray(E_ADType type) =>
        ADManager.Shared.isAdReady(type) && Progress.playerData.todayAdViewCount < Config.AdMaxTryPerDay;

    static bool IsUnlocked(LobbyBtnType button) => Progress.CheckLobbyBtnUnlocked(button);

    /// <summary>
    /// Gives the first row in table order that is met but not yet claimed, or null when there is
    /// none.
    /// </summary>
    static RawData_Achievement? Claimable(AchieveCategory category) =>
        Tables.GetAllAchievementDataByType(category).FirstOrDefault(row => AchvReward.StatusOf(row) == AchievementStatus.CLEAR);

    /// <summary>The best value for gold, whether or not it is affordable yet.</summary>
    static Technology? NextTraining() => Technology.All
        .Where(tech => !Progress.IsTechMaxed(tech.Type))
        .Where(tech => tech.Type == TechType.LV || Progress.GetTechLevel(tech.Type) < Progress.GetTechLevel(TechType.LV))
        .OrderBy(tech => Progress.GetTechLevelUpCost(tech.Type) / Worth[tech.Type])
        .FirstOrDefault();

    void ClaimRewards()
    {
        if (IsUnlocked(LobbyBtnType.DAILY) && Progress.CheckAlertOn_Daily())
        {
            game.Visit("bt_Daily", Hub.ui_Daily);
            Claim(AchieveCategory.DAILY, Hub.ui_Daily);
        }
        // Leaves only the journal unvisited; the daily rewards above have a lock and an alert of
        // their own.
        if (!IsUnlocked(LobbyBtnType.ACHIEVEMENT) || !Progress.CheckAlertOn_Achv()) return;
        game.Visit("bt_Achv", Hub.ui_Journal);
        foreach (var tab in JournalTabs.Where(Progress.CheckAlertOn_Achv_Each))
        {
            game.Click($"T_JOURNAL_{tab}");
            Claim(tab, Hub.ui_Journal);
        }
    }

    /// <summary>
    /// The table is searched again after each claim, so the loop depends on a claimed row no longer
    /// having the status CLEAR.
    /// </summary>
    void Claim(AchieveCategory category, BasePopup screen)
    {
        while (Claimable(category) is { } row)
        {
            // Unit rows are reached through the unit's own entry, whose name is the event without
            // its ending: "UNIT_A_KILL" opens "UNIT_A". An event shorter than the ending would
            // throw here; AchievementRules checks that unit rows have it.
            if (category == AchieveCategory.UNIT) game.Click(row.clearCondType[..^"_KILL".Length]).Click("Claim");
            else game.Click($"{row.id}/Claim");
            game.BackTo(screen);
        }
    }

    void VisitAngel()
    {
        if (!Progress.CheckProgressEvent(Config.ProgressEvent_AngelShopTuto) || NextOffer() is null) return;
        game.Visit("Npc_Cherubim", Hub.ui_AngelsGift);
        while (NextOffer() is { } offer) game.Click(offer).Seconds(1).BackTo(Hub.ui_AngelsGift);
    }

    /// <summary>Prayers are free. Rubies go on weapons and, once there are companions, mostly on those.</summary>
    static string? NextOffer()
    {
        // With 5 story stages cleared, weapons are wanted while fewer than 20 are owned.
        const int OwnedPerStage = 4;
        var hasRoom = !Progress.CheckWeaponInventoryMaxed();
        // Free prayers are offered before anything that costs rubies. The one for gold needs no
        // room in the inventory, so it is asked first.
        if (CanPray(E_ADType.GOLD)) return "bt_Gold";
        if (hasRoom && CanPray(E_ADType.WEAPON)) return "bt_Weapons";
        // The "and" binds tighter than the "or": until the companion event has happened weapons
        // are wanted without condition, and afterwards only while the wielded one is below the
        // best drawn tier and the stock is below its limit.
        var wantsWeapons = !Progress.CheckProgressEvent(Config.ProgressEvent_UI_Companion)
            || Progress.GetEquipedWeaponInfo().tier < BestDrawnTier
            && Progress.GetWeaponOwnList().Count < OwnedPerStage * Progress.GetAllClearedStageInfo_Story().Count;
        // When weapons are wanted but there is no room or too few rubies, the answer is null and
        // not a companion draw, so the rubies stay for a later weapon.
        if (wantsWeapons) return hasRoom && Progress.CheckDiaEnough(Config.GachaPrice_Dia) ? "bt_WeaponDraw" : null;
        return Progress.CheckDiaEnough(Config.GachaPrice_Dia_Pet) ? "bt_PetDraw" : null;
    }

    void Train()
    {
        // NextTraining ranks by cost over worth: HP at 210 gives 210 / 14 = 15 and goes before LV
        // at 500, which gives 500 / 25 = 20. If its choice cannot be bought yet, the answer is
        // null and no second choice is tried, so gold is saved up for it.
        static Technology? Affordable() => NextTraining() is { } tech && Progress.CheckAlertOn_Lvup_Each(tech.Type) ? tech : null;
        if (!IsUnlocked(LobbyBtnType.LVUP) || Affordable() is null) return;
        game.Visit("bt_Lvup", Hub.ui_Lvup);
        while (Affordable() is { } tech) game.Click(tech.Button).BackTo(Hub.ui_Lvup);
    }

    void TendCompanions()
    {
        if (!IsUnlocked(LobbyBtnType.COMPANION)) return;
        var giving = Tables.GetAllCompanionData()
            .Where(row => Progress.IsCompanionAccquired(row.id) && Progress.isCompanionFreePieceOn(row.id));
        // A gift is taken outside the companion screen, and one whose button cannot be tapped just
        // now is passed over.
        foreach (var row in giving)
            if (game.BackTo().CanTap($"{row.id}/bt_Gift")) game.Click($"{row.id}/bt_Gift");
        if (NextCompanionStep() is null) return;
        game.Visit("bt_Companion", Hub.ui_Companion);
        while (NextCompanionStep() is { } button) game.Tap(button).Seconds(0.2f).BackTo(Hub.ui_Companion);
    }

    /// <summary>Some incense is kept for the next recruit and the next transcendence.</summary>
    static string? NextCompanionStep()
    {
        // A level that costs 15 is bought only with 35 or more in the purse.
        const int KeptIncense = 20;
        // Only companions whose stage is cleared count. The lookup splits them into owned, under
        // true, and not yet owned, under false; a side without members reads as empty. The checks
        // below run by priority: recruit, transcend, change partner, level up.
        var ids = Tables.GetAllCompanionData().Where(row => Progress.CheckStageCleared(row.lockStage))
            .Select(row => row.id!).ToLookup(Progress.IsCompanionAccquired);
        if (ids[false].FirstOrDefault(id => Progress.IsCompanionAccquireAble(id)) is { } recruit) return $"{recruit}/accquireBtn";
        var riser = ids[true]
            .FirstOrDefault(id => Progress.GetCompanionStar(id) < Config.Companion_MaxStar && Progress.IsCompanionTransAble(id));
        if (riser is not null)
            return $"{riser}/transUpBtn";
        // The star count must be strictly higher. If a tie were enough, the condition would still
        // hold after the change and TendCompanions would press the button without end.
        if (ids[true].MaxBy(Progress.GetCompanionStar) is { } best
            && Progress.GetCompanionStar(best) > Progress.GetCompanionStar(Progress.curPartner))
            return $"{best}/partnerSetBtn";
        // Picks the lowest level among those below their limit, so the owned companions rise
        // evenly.
        var pupil = ids[true].Where(id => Progress.GetCompanionLevel(id) < Progress.GetCompanionLevelLimit(id))
            .MinBy(Progress.GetCompanionLevel);
        return pupil is not null && Progress.CheckCenserEnough(KeptIncense + Progress.GetCompanionLevelUpCost(pupil))
            ? $"{pupil}/levelUpBtn"
            : null;
    }
}
