/*
 * Holds a set of stat modifiers and combines them. A modifier comes in singly, by key and amount,
 * or as a whole record through the other AddBuff. SetToSum does the merging and the clearing
 * alike, so a new field has to be listed there, or it would be left out of merges and survive
 * Clear. UnitBuffManager keeps one instance as a running total, clears it and merges in the effect
 * of each live buff.
 */
namespace Thurible.Game.Battle.Units;

/// <summary>Modifiers to a <see cref="UnitStat"/>. All add up, except the movement factor, which multiplies.</summary>
public sealed class BuffEffect
{
    /// <summary>
    /// The neutral record, zero throughout but for a movement factor of 1. It is shared by all
    /// instances and must stay unchanged, since Clear copies its values.
    /// </summary>
    static readonly BuffEffect None = new();

    public float ATK_SPD_PERCENT;
    public float B_ATK_PERCENT;
    public float ATK_PERCENT;
    public float HP_PERCENT;
    public float CRIT_PERCENT;
    public float CRIT_DMG_PERCENT;
    public float COUNTER_DMG_PERCENT;
    public float COUNTER_TIME_PERCENT;
    public float COUNTER_HEAL;
    public float SKILL_DMG_PERCENT;
    public float GUARD_PERCENT;
    public float GOLD_PERCENT;
    public float KNOCK_BACK_AMOUNT;
    public float HEAL_PERCENT;
    public float VAMP_RATE_B_ATK;
    public float VAMP_RATE_SKILL;
    public float DMG_REDUCE_PERCENT;
    public float SKILL_GUAGE_PERCENT;
    public float ANGEL_DMG_PERCENT;
    public float DEVIL_DMG_PERCENT;
    public int ATK_ADD;
    public int SKILL_GP_BREAK_ADD;
    /// <summary>
    /// Starts at 1, the neutral value of a product; from 0 no factor could ever raise it.
    /// </summary>
    public float MOVE_SPD_MULT = 1;

    /// <summary>Applies one modifier, by its key in the perk table.</summary>
    /// <returns>False for a key that names nothing.</returns>
    public bool AddBuff(string key, float amount)
    {
        // Keys match exactly, case included.
        switch (key)
        {
            case "ATK_SPD_PERCENT": ATK_SPD_PERCENT += amount; break;
            case "B_ATK_PERCENT": B_ATK_PERCENT += amount; break;
            case "ATK_PERCENT": ATK_PERCENT += amount; break;
            case "HP_PERCENT": HP_PERCENT += amount; break;
            case "CRIT_PERCENT": CRIT_PERCENT += amount; break;
            case "CRIT_DMG_PERCENT": CRIT_DMG_PERCENT += amount; break;
            case "COUNTER_DMG_PERCENT": COUNTER_DMG_PERCENT += amount; break;
            case "COUNTER_TIME_PERCENT": COUNTER_TIME_PERCENT += amount; break;
            case "COUNTER_HEAL": COUNTER_HEAL += amount; break;
            case "SKILL_DMG_PERCENT": SKILL_DMG_PERCENT += amount; break;
            case "GUARD_PERCENT": GUARD_PERCENT += amount; break;
            case "GOLD_PERCENT": GOLD_PERCENT += amount; break;
            case "KNOCK_BACK_AMOUNT": KNOCK_BACK_AMOUNT += amount; break;
            case "HEAL_PERCENT": HEAL_PERCENT += amount; break;
            case "VAMP_RATE_B_ATK": VAMP_RATE_B_ATK += amount; break;
            case "VAMP_RATE_SKILL": VAMP_RATE_SKILL += amount; break;
            // The key differs from the field's name here; the amount is added with its sign as
            // given.
            case "HIT_DMG_PERCENT": DMG_REDUCE_PERCENT += amount; break;
            case "SKILL_GUAGE_PERCENT": SKILL_GUAGE_PERCENT += amount; break;
            case "ANGEL_DMG_PERCENT": ANGEL_DMG_PERCENT += amount; break;
            case "DEVIL_DMG_PERCENT": DEVIL_DMG_PERCENT += amount; break;
            // The cast drops the fraction on each call, so 2.9 adds 2, and 0.5 given twice adds
            // nothing.
            case "ATK_ADD": ATK_ADD += (int)amount; break;
            // Rounds up on each call, unlike ATK_ADD: 0.2 adds 1, and 1.5 adds 2.
            case "SKILL_GP_BREAK_ADD": SKILL_GP_BREAK_ADD += (int)MathF.Ceiling(amount); break;
            // The amount is itself the factor, so 1 changes nothing, and 0.8 followed by 0.5
            // leaves 0.4.
            case "MOVE_SPD_PERCENT": MOVE_SPD_MULT *= amount; break;
            // The record is left as it was, and the caller learns of the unknown key from the
            // result.
            default: return false;
        }
        return true;
    }

    /// <summary>
    /// Changes this record and leaves the other alone, unless both are the same.
    /// </summary>
    public void AddBuff(BuffEffect other) => SetToSum(this, other);

    /// <summary>Empties the record, so that it can be merged into again.</summary>
    public void Clear() => SetToSum(None, None);

    /// <summary>
    /// The target may also be one of the operands, as in AddBuff: each line reads only the field
    /// that it writes, so no sum sees a value already changed. Clear passes None twice, which gives
    /// 0 + 0 for the sums and 1 * 1 for the factor.
    /// </summary>
    void SetToSum(BuffEffect a, BuffEffect b)
    {
        ATK_SPD_PERCENT = a.ATK_SPD_PERCENT + b.ATK_SPD_PERCENT;
        B_ATK_PERCENT = a.B_ATK_PERCENT + b.B_ATK_PERCENT;
        ATK_PERCENT = a.ATK_PERCENT + b.ATK_PERCENT;
        HP_PERCENT = a.HP_PERCENT + b.HP_PERCENT;
        CRIT_PERCENT = a.CRIT_PERCENT + b.CRIT_PERCENT;
        CRIT_DMG_PERCENT = a.CRIT_DMG_PERCENT + b.CRIT_DMG_PERCENT;
        COUNTER_DMG_PERCENT = a.COUNTER_DMG_PERCENT + b.COUNTER_DMG_PERCENT;
        COUNTER_TIME_PERCENT = a.COUNTER_TIME_PERCENT + b.COUNTER_TIME_PERCENT;
        COUNTER_HEAL = a.COUNTER_HEAL + b.COUNTER_HEAL;
        SKILL_DMG_PERCENT = a.SKILL_DMG_PERCENT + b.SKILL_DMG_PERCENT;
        GUARD_PERCENT = a.GUARD_PERCENT + b.GUARD_PERCENT;
        GOLD_PERCENT = a.GOLD_PERCENT + b.GOLD_PERCENT;
        KNOCK_BACK_AMOUNT = a.KNOCK_BACK_AMOUNT + b.KNOCK_BACK_AMOUNT;
        HEAL_PERCENT = a.HEAL_PERCENT + b.HEAL_PERCENT;
        VAMP_RATE_B_ATK = a.VAMP_RATE_B_ATK + b.VAMP_RATE_B_ATK;
        VAMP_RATE_SKILL = a.VAMP_RATE_SKILL + b.VAMP_RATE_SKILL;
        DMG_REDUCE_PERCENT = a.DMG_REDUCE_PERCENT + b.DMG_REDUCE_PERCENT;
        SKILL_GUAGE_PERCENT = a.SKILL_GUAGE_PERCENT + b.SKILL_GUAGE_PERCENT;
        ANGEL_DMG_PERCENT = a.ANGEL_DMG_PERCENT + b.ANGEL_DMG_PERCENT;
        DEVIL_DMG_PERCENT = a.DEVIL_DMG_PERCENT + b.DEVIL_DMG_PERCENT;
        ATK_ADD = a.ATK_ADD + b.ATK_ADD;
        SKILL_GP_BREAK_ADD = a.SKILL_GP_BREAK_ADD + b.SKILL_GP_BREAK_ADD;
        // Multiplied where the rest are added: factors of 0.5 and 1.2 merge to 0.6.
        MOVE_SPD_MULT = a.MOVE_SPD_MULT * b.MOVE_SPD_MULT;
    }
}
