/*
 * Fixes the numbers of a fight: its rules, its feel, the skill gauge and the places on the field.
 * There is no logic here; battle code reads the values directly, and UnitStat takes its starting
 * guard rate from them. Names must stay unique across all the partial declarations of Config,
 * since they form one class. The constants are copied into the code that uses them at compile
 * time, so an assembly that reads them has to be rebuilt after a change.
 */
namespace Thurible.Game.Data;

public static partial class Config
{
    // Rules. Times are in seconds.
    public const float Battle_Resurrection_CloseTime = 20f;
    public const int Battle_Resurrection_Cost_Dia = 10;
    public const float Battle_Resurrection_HpHealRate = 1f;
    /// <summary>
    /// On a scale of 100, so 5 means 5%, unlike the fractions from 0 to 1 that the HpRate constants
    /// hold.
    /// </summary>
    public const float SYS_JackPotGold_Percent = 5f;
    public const int SYS_JackPotGoldMult = 5;
    public const float SYS_StunGoldMult = 0.15f;
    public const float SYS_CritStunPercent = 7f;
    public const float WhiteBuffEnableHpRate = 0.5f;
    public const float BlackBuffEnableHpRate = 0.5f;
    public const float Battle_NoDmgAfterParry = 0.1f;
    public const float Battle_NoDmgAfterSkill = 1.2f;
    public const float EnemyStat_MultPerLevel_Hp = 3.8f;
    public const float EnemyStat_MultPerLevel_Atk = 0.2f;
    /// <summary>
    /// The three limits rise with the number in the name, 50, 65 and 80 seconds; keep them in that
    /// order.
    /// </summary>
    public const float StageStar1_LimitSecond = 50f;
    public const float StageStar2_LimitSecond = 65f;
    public const float StageStar3_LimitSecond = 80f;
    public const float BossAppearFXTime = 2.5f;
    public const float BossAngryHpRate = 0.3f;
    public const float ItemBoxDiaDropPercent = 20f;
    public const float ItemBoxGoldMultRate = 0.3f;
    public const int ItemBoxDiaDropAmount = 5;

    // The feel of a fight.
    public const float UnitBasicOverHeadHeight = 1.7f;
    public const float UnitBasicBodyHeight = 0.6f;
    public const float UnitCollider_BaseX = 0.8f;
    public const float UnitCollider_IncX = 0.4f;
    public const int HpCellCapacity = 700;
    /// <summary>
    /// In percent despite its name, because UnitStat.guardRate starts from it and counts 100 as the
    /// whole. Writing 0.7 here would mean less than 1%.
    /// </summary>
    public const float UnitGuardDmgReduceRate = 70f;
    public const float UnitKnockBackTime = 0.08f;
    public const float PlayerGuardKnockBackResiRate = 0.5f;
    public const float PlayerNoDmgTimeAfterHit = 1.3f;
    public const int PlayerMaxParryCount = 3;
    public const float PlayerHitStopTime = 0.2f;
    public const float PlayerParryStopTime = 0.2f;
    public const float PlayerSkillTriggerStopTime = 0.3f;
    public const int BasicGpDmg = 1;
    public const float BerserkCooltimeSec = 2f;
    public const float BerserkDurationSec = 5f;
    public const float PlayerBindDurationTime = 2f;
    public const float UnitHoldFrontlineAfterDeath = 0.3f;
    /// <summary>
    /// A factor on the time scale, not a length of time: at 0.3, one second of game time lasts
    /// about 3.3 real seconds.
    /// </summary>
    public const float SlowMotionTimeScaleMult = 0.3f;
    public const float DeadBodyRemainTime = 4f;
    public const float ParryStunTime = 4f;
    public const float Gravity = 60f;

    // The skill gauge.
    public const float MaxSkillGuageAmount = 360f;
    /// <summary>
    /// Six of these fill the gauge, 6 * 60 = 360. Change it together with MaxSkillGuageAmount and
    /// the ReqCount values below, which count in these units.
    /// </summary>
    public const float SingleSkillGuageAmount = 60f;
    /// <summary>
    /// Without bonuses, 15 hits at 4 or 4 parries at 15 fill one unit of 60.
    /// </summary>
    public const float SkillGuageIncAmount_BasicAtk = 4f;
    public const float SkillGuageIncAmount_Parry = 15f;
    public const int Skill1_ReqCount = 1;
    public const int Skill2_ReqCount = 3;
    /// <summary>
    /// Six units are the whole gauge, so a higher count could not be met.
    /// </summary>
    public const int Skill3_ReqCount = 6;
    public static readonly float[] ComboGuageAtkMult = [1f, 1.1f, 1.3f, 1.5f];

    // Places, in world units.
    public const float Camera_Player_Offset_X = 7f;
    public const float Camera_Move_Duration = 1f;
    public const float Object_Standby_Pos_X = 0f;
    public const float Object_Standby_Pos_Y = -8f;
    public const float BulletBowShotMaxHeight = 5f;
    public const float Layer_Player_Z = -6f;
    public const float Layer_Player_OverEffect_Z = -230f;
    /// <summary>
    /// So far beyond the other distances here that it works as no limit.
    /// </summary>
    public const float PlayerMoveBoundary_Right = 9999f;
    public const float UnitBattleDistance_OneRow = 4f;
    public const float UnitBattleDistance_MELEE = 1.2f;
    public const float UnitBattleDistance_MELEE_FAR = 3.7f;
    public const float UnitBattleDistance_RANGED = 13.5f;
    public const float UnitNearDistance = 0.1f;
    public const int BattleAlign_totalColumn = 8;
    public const float BattleAlign_columnIntervalX = 2.7f;
    public const float BattleAlign_columnIntervalY = 1.76f;
    public const float BattleAlign_multiUnitOffset = 0.84f;
    public const float BattleAlign_speedMoveDurationTime = 0.2f;
}
