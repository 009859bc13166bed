/*
 * Sorts progress data; TechType's order must match Upg_Max_Level, and its names the category of
 * meta skill rows.
 */
namespace Thurible.Game.Data;

public enum StageType { FIELD, BOSS, CHAL }

public enum ChapterBgType { FOREST, KINGDOM, SANCTUARY, RUIN, ACHIEVE, HELL, SPACE }

public enum AchieveCategory { ACHV, STORY, BOSSKILL, UNIT, WEAPON, DAILY }

/// <summary>Indexes the saved technology levels.</summary>
public enum TechType { LV, ATK, HP, CRIT, COUNTER, GOLD }
