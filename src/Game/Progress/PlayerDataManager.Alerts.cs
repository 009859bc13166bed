/*
 * Works out from the save and the tables whether a dot is due, afresh at every call and storing
 * none of it, so a button shows a change only once it asks again. The broad checks are true as
 * soon as one technology, category or companion passes its own narrower check.
 */
namespace Thurible.Game.Progress;

// Whether a hub button shows its dot: something can be done there now.
public sealed partial class PlayerDataManager
{
    static readonly AchieveCategory[] JournalCategories =
        [AchieveCategory.ACHV, AchieveCategory.STORY, AchieveCategory.BOSSKILL, AchieveCategory.UNIT];

    public bool CheckAlertOn_Lvup() => Technologies.Any(CheckAlertOn_Lvup_Each);

    /// <summary>
    /// A technology that is maxed or waits for the knight's level is ruled out before its cost is
    /// looked up, so gold alone lights no dot.
    /// </summary>
    public bool CheckAlertOn_Lvup_Each(TechType tech) =>
        !IsTechMaxed(tech) && !WaitsForKnightLevel(tech) && CheckGoldEnough(GetTechLevelUpCost(tech));

    public bool CheckAlertOn_Weapon() => playerData.weaponInventory.Exists(weapon => !weapon.viewed);

    public bool CheckAlertOn_Charm() => IsThereCharmNotViewed();

    public bool IsThereCharmNotViewed() => playerData.charmInventory.Exists(charm => !charm.viewed);

    public bool CheckAlertOn_Achv() => JournalCategories.Any(CheckAlertOn_Achv_Each);

    public bool CheckAlertOn_Achv_Each(AchieveCategory category) => EntriesOf(category).Any(entry => entry.isCleared && !entry.isRewarded);

    public bool CheckAlertOn_Daily() => CheckAlertOn_Achv_Each(AchieveCategory.DAILY);

    public bool CheckAlertOn_Companion() => Tables.GetAllCompanionData()
        .Any(row => IsCompanionAccquired(row.id) && (CheckAlertOn_Companion_Lvup(row.id) || CheckAlertOn_Companion_Trans(row.id)));

    /// <summary>The level cap is not considered.</summary>
    public bool CheckAlertOn_Companion_Lvup(string id) => IsCompanionLvupAble(id);

    public bool CheckAlertOn_Companion_Trans(string id) => IsCompanionTransAble(id);

    public bool CheckAlertOn_Galaxy() => IsDailyChalRewardReady();
}
