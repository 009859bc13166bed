/*
 * Describes each hero stat once, with its caption, the function that reads it from a UnitStat and
 * its number format, so that the short and the detailed panel draw on the same list.
 */
namespace Thurible.Game.Screens.Growth;

/// <summary>One of the hero's stats as the upgrade screen lists it.</summary>
/// <param name="IsKey">Whether the short list has it too.</param>
public sealed record HeroStat(string NameId, Func<UnitStat, float> Read, TextFormatType Format = TextFormatType.Percent, bool IsKey = false)
{
    /// <summary>
    /// The order is a contract: the upgrade screen's left panel picks its gain labels by index
    /// here, so moving an entry attaches them to other stats. Counter damage is 7 here but 6 in
    /// Key, which leaves out critical damage. This list must stay above Key, because static fields
    /// are initialised in textual order and Key filters it.
    /// </summary>
    public static readonly IReadOnlyList<HeroStat> All =
    [
        new("T_HERO_HP", stat => stat.maxHp, TextFormatType.Number, IsKey: true),
        new("T_HERO_ATK", stat => stat.atk, TextFormatType.Number, IsKey: true),
        new("T_HERO_ATK_SPEED", stat => stat.atkSpd, TextFormatType.AtkSpd, IsKey: true),
        new("T_HERO_GUARD", stat => stat.guardRate, IsKey: true),
        new("T_HERO_CRIT_RATE", stat => stat.critRate, IsKey: true),
        new("T_HERO_CRIT_DAMAGE", stat => stat.critDmg),
        new("T_HERO_SKILL", stat => stat.skillDmgMult, IsKey: true),
        new("T_HERO_COUNTER", stat => stat.counterDmgMult, IsKey: true),
        new("T_HERO_GOLD", stat => stat.goldMult, IsKey: true),
        new("T_HERO_VAMP", stat => stat.vampRate),
        new("T_HERO_KNOCKBACK", stat => stat.kbResi),
        new("T_HERO_BASIC_DAMAGE", stat => stat.baAtkDmg),
        new("T_HERO_HEAL", stat => stat.healMult),
        new("T_HERO_COUNTER_TIME", stat => stat.counterAvailTimeInc),
        new("T_HERO_COUNTER_HEAL", stat => stat.counterHealRate),
        new("T_HERO_SKILL_VAMP", stat => stat.vampRate_Skill),
    ];

    /// <summary>Those of the short list.</summary>
    public static readonly IReadOnlyList<HeroStat> Key = [.. All.Where(stat => stat.IsKey)];
}
