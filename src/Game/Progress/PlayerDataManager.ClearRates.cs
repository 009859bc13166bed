/*
 * Turns counts from the save into shares of what the tables and Config hold, then averages six
 * areas with equal weight into one rate, which picks the grade and its title. Nothing is stored,
 * so the rate can fall when the tables gain content.
 */
namespace Thurible.Game.Progress;

// How much of the game is done, each area from 0 to 1.
public sealed partial class PlayerDataManager
{
    public float GetContentsClearRate_Growth() =>
        Technologies.Sum(tech => Share(GetTechLevel(tech), Config.Upg_Max_Level[(int)tech])) / Technologies.Length;

    public float GetContentsClearRate_Weapon() => Share(playerData.weaponBookList.Count, Tables.GetAllWeaponData().Count);

    public float GetContentsClearRate_Stage() => Share(GetAllClearedStageInfo_Story().Count, Tables.GetAllStageData_Story().Count);

    public float GetContentsClearRate_Relic() => Share(GetAllOwnCharmCount(), Tables.GetAllCharmData().Count);

    public float GetContentsClearRate_Achv() => JournalCategories.Sum(ClearedShare) / JournalCategories.Length;

    public float GetContentsClearRate_BossKill() => ClearedShare(AchieveCategory.BOSSKILL);

    /// <summary>
    /// Boss kills are also one of the journal's four categories, so they weigh 1/6 + 1/24 here.
    /// </summary>
    public float GetContentsClearRate_Total() =>
        (GetContentsClearRate_Growth() + GetContentsClearRate_Weapon() + GetContentsClearRate_Stage()
            + GetContentsClearRate_Relic() + GetContentsClearRate_Achv() + GetContentsClearRate_BossKill()) / 6;

    /// <summary>
    /// With five grades, 0.5 gives 2 - 1 = 1, anything under 0.4 gives 0, and a full 1 gives 4, the
    /// last. GradeTitleText is read at the same index, so it needs as many entries as GradeText.
    /// </summary>
    public int GetContentsClearGrade_Index() => Math.Max((int)(GetContentsClearRate_Total() * Config.GradeText.Length) - 1, 0);

    public string GetContentsClearGrade_Text() => Config.GradeText[GetContentsClearGrade_Index()];

    /// <summary>A text id.</summary>
    public string GetContentsClearGrade_TitleText() => Config.GradeTitleText[GetContentsClearGrade_Index()];

    /// <summary>
    /// A total of 0 gives 0 instead of a division by zero, and a count above the total still gives
    /// 1.
    /// </summary>
    static float Share(int done, int all) => all > 0 ? Math.Min(1, (float)done / all) : 0;

    float ClearedShare(AchieveCategory category) =>
        Share(GetCount_AchvCleared(category), Tables.GetAllAchievementDataByType(category).Count);
}
