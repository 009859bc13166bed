/*
 * Holds a fighter's numbers and derives a second set from them once buffs are applied. OfRow
 * starts a record from a table row, leaving hit points and attack at their defaults for the caller
 * to fill. GetBuffedStat then reads this record and writes the results to another, so the base
 * stays intact and buffs can be worked out afresh at each change. Hit points and attack go through
 * Raised, while most other numbers just gain percentage points.
 */
namespace Thurible.Game.Battle.Units;

/// <summary>A fighter's numbers. Copy one with <c>with { }</c>.</summary>
public sealed record UnitStat
{
    public int maxHp = 100;
    public int maxGp = 100;
    public int atk;
    public float atkSpd;
    public float moveSpeed = 2;
    public int skill_Gp_Break_Add;

    // The rest are percentages: 100 is the whole.
    public float critRate;
    public float critDmg = 150;
    public float counterDmgMult = 100;
    public float skillDmgMult = 100;
    /// <summary>
    /// Starts at 70 in percent, so a GUARD_PERCENT of 10 gives 80.
    /// </summary>
    public float guardRate = Config.UnitGuardDmgReduceRate;
    public float goldMult = 100;
    public float kbResi;
    public float kbRate = 100;
    public float baAtkDmg = 100;
    public float healMult = 100;
    public float counterAvailTimeInc = 100;
    public float counterHealRate;
    public float vampRate;
    public float vampRate_Skill;
    public float dmg_reduce;
    public float skillGuageMult = 100;
    public float angel_Dmg_Percent;
    public float devil_Dmg_Percent;
    public float anim_Spd_Add_Percent;

    /// <summary>The numbers of a row that no level changes.</summary>
    public static UnitStat OfRow(RawData_Unit row) =>
        new() { maxGp = row.maxGp, atkSpd = row.atkSpd, kbResi = row.knockBackResi, moveSpeed = row.moveSpeed };

    /// <summary>This record with the modifiers applied. Given a record to write <paramref name="into"/>, it makes no garbage.</summary>
    public UnitStat GetBuffedStat(BuffEffect buff, UnitStat? into = null)
    {
        // Each field is assigned below, so a reused record keeps nothing from its last use. A new
        // field needs its own line here, or it goes stale. Passing this record itself would
        // overwrite the base, and buffs would compound on the next call.
        into ??= new();
        into.maxHp = Raised(maxHp, buff.HP_PERCENT);
        // The flat bonus is added after the percentage and is not scaled by it: 200 with 10% and
        // +5 gives 225.
        into.atk = Raised(atk, buff.ATK_PERCENT) + buff.ATK_ADD;
        into.atkSpd = atkSpd + atkSpd * (int)buff.ATK_SPD_PERCENT / 100;
        // A factor rather than a percentage: 1 leaves the speed alone and 0 stops the unit.
        into.moveSpeed = moveSpeed * buff.MOVE_SPD_MULT;
        into.critRate = critRate + buff.CRIT_PERCENT;
        into.critDmg = critDmg + buff.CRIT_DMG_PERCENT;
        into.counterDmgMult = counterDmgMult + buff.COUNTER_DMG_PERCENT;
        into.skillDmgMult = skillDmgMult + buff.SKILL_DMG_PERCENT;
        into.guardRate = guardRate + buff.GUARD_PERCENT;
        into.goldMult = goldMult + buff.GOLD_PERCENT;
        into.kbRate = kbRate + buff.KNOCK_BACK_AMOUNT;
        into.baAtkDmg = baAtkDmg + buff.B_ATK_PERCENT;
        into.healMult = healMult + buff.HEAL_PERCENT;
        into.counterAvailTimeInc = counterAvailTimeInc + buff.COUNTER_TIME_PERCENT;
        into.counterHealRate = counterHealRate + buff.COUNTER_HEAL;
        into.vampRate = vampRate + buff.VAMP_RATE_B_ATK;
        into.vampRate_Skill = vampRate_Skill + buff.VAMP_RATE_SKILL;
        into.dmg_reduce = dmg_reduce + buff.DMG_REDUCE_PERCENT;
        into.skillGuageMult = skillGuageMult + buff.SKILL_GUAGE_PERCENT;
        into.skill_Gp_Break_Add = skill_Gp_Break_Add + buff.SKILL_GP_BREAK_ADD;
        into.angel_Dmg_Percent = angel_Dmg_Percent + buff.ANGEL_DMG_PERCENT;
        into.devil_Dmg_Percent = devil_Dmg_Percent + buff.DEVIL_DMG_PERCENT;
        (into.maxGp, into.kbResi, into.anim_Spd_Add_Percent) = (maxGp, kbResi, anim_Spd_Add_Percent);
        return into;
    }

    // In 64 bits: a late boss's hit points times a percentage do not fit in 32.
    static int Raised(long value, float percent) => int.CreateSaturating(value + value * (int)percent / 100);
}
