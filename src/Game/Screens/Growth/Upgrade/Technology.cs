/*
 * Holds the fixed presentation data of the six technologies, each with a function that turns a
 * level into the text shown for it. The hero level shows the level itself, the other five the
 * bonus it adds.
 */
namespace Thurible.Game.Screens.Growth;

/// <summary>How a technology is presented.</summary>
/// <param name="Describe">Its level, or what that level adds.</param>
public sealed record Technology(TechType Type, string Button, string NameId, string Icon, Func<int, string> Describe)
{
    /// <summary>In the order of <see cref="TechType"/>.</summary>
    public static readonly IReadOnlyList<Technology> All =
    [
        new(TechType.LV, "LvUpgradeBtn", "T_TECH_LV", "ui_icon_tech_lv", TextFormatter.Level),
        new(TechType.ATK, "AtkUpgradeBtn", "T_HERO_ATK", "ui_icon_tech_atk", Bonus(Config.Upg_Stat_Atk)),
        new(TechType.HP, "HPUpgradeBtn", "T_HERO_HP", "ui_icon_tech_hp", Bonus(Config.Upg_Stat_Hp)),
        new(TechType.CRIT, "CritUpgradeBtn", "T_HERO_CRIT_RATE", "ui_icon_tech_crit", Bonus(Config.Upg_Stat_Crit, percent: true)),
        new(TechType.COUNTER, "CounterUpgradeBtn", "T_HERO_COUNTER", "ui_icon_tech_counter", Bonus(Config.Upg_Stat_Counter, percent: true)),
        new(TechType.GOLD, "GoldUpgradeBtn", "T_HERO_GOLD", "ui_icon_tech_gold", Bonus(Config.Upg_Stat_Gold, percent: true)),
    ];

    /// <summary>
    /// Returns a function that gives the total for a level, not the step to the next one: with 3
    /// per level, level 4 reads "+12" and level 0 "+0". Both forms follow the current locale's
    /// number format.
    /// </summary>
    static Func<int, string> Bonus(float perLevel, bool percent = false) => level =>
        "+" + (percent ? LocaleFormats.Now.PercentOf(level * perLevel) : string.Format(LocaleFormats.Culture, "{0}", level * perLevel));
}
