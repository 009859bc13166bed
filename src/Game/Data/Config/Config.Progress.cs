/*
 * Gathers the values that steer long-term progress: the stages that start lessons, the flags that
 * record what has happened, and the numbers for technologies, the challenge map and companions.
 * Flag strings go into the save, so changing one makes existing saves lose that flag, while
 * renaming only the constant is harmless. LocalDataManager reads the technology limits and
 * companion costs from here, and the star icons rely on the companion maximum.
 */
namespace Thurible.Game.Data;

public static partial class Config
{
    // The stages whose clear starts a lesson.
    public const string RateThisApp_AfterStage = "STAGE_SLIME_BOSS";
    public const string AngelShopTutoStage = "STAGE_1_2";
    public const string WeaponEnhanceTutoStage = "STAGE_1_3";
    public const string CompanionTutoStage = "STAGE_1_BOSS";
    public const string GalaxyTutoStage = "STAGE_MINE_BOSS";

    // Progress flags, saved by these names.
    public const string ProgressEvent_TutoClear = "Tuto_Clear";
    public const string ProgressEvent_Tuto2Clear = "Tuto2_Clear";
    public const string ProgressEvent_Tuto3Clear = "Tuto3_Clear";
    public const string ProgressEvent_Tuto3Read = "Tuto3_Read";
    public const string ProgressEvent_AngelShopTuto = "AngelShopTuto";
    public const string ProgressEvent_AngelShopTuto_gold = "AngelShopTuto_gold";
    public const string ProgressEvent_AngelShopTuto_wep = "AngelShopTuto_wep";
    public const string ProgressEvent_CompanionTuto = "CompanionTuto";
    public const string ProgressEvent_StartDailyMission = "StartDailyMission";
    public const string ProgressEvent_WeaponEnhanceTuto = "WeaponEnhanceTuto";
    public const string ProgressEvent_GalaxyTuto = "GalaxyTuto";
    public const string ProgressEvent_DashTuto = "DashTuto";

    public const string ProgressEvent_AngelViewed = "AngelViewed";
    /// <summary>
    /// The saved string is "CompUpdated", which differs from the constant's name; keep it as it is.
    /// </summary>
    public const string ProgressEvent_CompanionUpdated = "CompUpdated";
    public const string ProgressEvent_UI_Lvup = "UI_Lvup";
    public const string ProgressEvent_UI_Weapon = "UI_Weapon";
    public const string ProgressEvent_UI_Relic = "UI_Relic";
    public const string ProgressEvent_UI_Shop = "UI_Shop";
    public const string ProgressEvent_UI_Journal = "UI_Journal";
    public const string ProgressEvent_UI_Daily = "UI_Daily";
    public const string ProgressEvent_UI_Companion = "UI_Companion";
    public const string ProgressEvent_HardModeOpen = "HardModeOpen";
    public const string ProgressEvent_HellModeOpen = "HellModeOpen";
    public const string ProgressEvent_RateThisAppOpen = "RateThisAppOpen";
    public const string ProgressEvent_RevertChalBug = "RevertChalBug";
    public const string ProgressEvent_RevertCatChalBug = "RevertCatChalBug";

    // Technologies: the limits by TechType, and what one level gives.
    public static readonly int[] Upg_Max_Level = [100, 30, 30, 30, 30, 30];
    public const int Upg_Max_Nodes = 30;
    /// <summary>
    /// Upg_Stat_Lv values belong to the LV technology and the others to their own. If levels simply
    /// add up, 100 levels of LV give 1500 attack and 30 levels of ATK give 750.
    /// </summary>
    public const float Upg_Stat_Lv_Atk = 15f;
    public const float Upg_Stat_Lv_Hp = 40f;
    public const float Upg_Stat_Atk = 25f;
    public const float Upg_Stat_Hp = 60f;
    public const float Upg_Stat_Crit = 0.5f;
    public const float Upg_Stat_Counter = 3f;
    public const float Upg_Stat_Skill = 10f;
    public const float Upg_Stat_Gold = 10f;

    // The challenge map.
    public const int Galaxy_ChalPointPerClearedLevels = 30;
    public const int Galaxy_MaxStages = 12;
    public const int Galaxy_MaxDailyCenserReward = 30;

    // Companions. The first trans cost acquires one; each later one adds a star.
    public const int Companion_MaxStar = 5;
    /// <summary>
    /// Also the step at which a level costs more; see GetCompanionLevelUpCost.
    /// </summary>
    public const int Companion_LevelLimitPerStar = 30;
    public const int Companion_LevelUpCostCenser_PerStar = 1;
    public const int Companion_Skill2_NeedStar = 1;
    public const int Companion_Skill3_NeedStar = 2;
    public const float Companion_Skill2_CoolTime = 1f;
    public const float Companion_Partner_AtkIncrease = 1f;
    /// <summary>
    /// Indexed by current star + 1: -1 (not owned) costs 10, 0 costs 30 and 4 costs 150. The last
    /// entry answers for a companion already at five stars, with a price meant to be out of reach.
    /// Raising Companion_MaxStar needs another entry before it.
    /// </summary>
    public static readonly int[] Companion_TransCost = [10, 30, 50, 75, 100, 150, 999999];
    /// <summary>
    /// Four hours. Five such intervals make 20 hours, so the daily five fit in one day.
    /// </summary>
    public const int Companion_FreeMemoryPerDayIntervalSec = 14400;
    public const int Companion_FreeMemoryPerDay = 5;
    public const float LobbyNpcTalk_RemainTime = 3f;
}
