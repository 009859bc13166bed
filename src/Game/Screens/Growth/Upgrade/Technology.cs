namespace Thurible.Game.Screens.Growth;

/// <summary>How a technology is presented.</summary>
/// <param name="Describe">Its level, or what that level adds.</param>
public sealed record Technology(TechType Type, string Button, string NameId, string Icon, Func<int, string> Describe)
{
    /// <summary>In the order of <see cref="TechType"/>.</summary>
    public static readonly IReadOnlyList<Technology> All =
    [
        new(TechType.LV, "LvUpgradeBtn", "T_TECH_LV", "ui_icon_tech_lv", level => $"LV.{level}"),
        new(TechType.ATK, "AtkUpgradeBtn", "T_HERO_ATK", "ui_icon_tech_atk", Bonus(Config.Upg_Stat_Atk)),
        new(TechType.HP, "HPUpgradeBtn", "T_HERO_HP", "ui_icon_tech_hp", Bonus(Config.Upg_Stat_Hp)),
        new(TechType.CRIT, "CritUpgradeBtn", "T_HERO_CRIT_RATE", "ui_icon_tech_crit", Bonus(Config.Upg_Stat_Crit, "%")),
        new(TechType.COUNTER, "CounterUpgradeBtn", "T_HERO_COUNTER", "ui_icon_tech_counter", Bonus(Config.Upg_Stat_Counter, "%")),
        new(TechType.GOLD, "GoldUpgradeBtn", "T_HERO_GOLD", "ui_icon_tech_gold", Bonus(Config.Upg_Stat_Gold, "%")),
    ];

    static Func<int, string> Bonus(float perLevel, string unit = "") => level => FormattableString.Invariant($"+{level * perLevel}{unit}");
}
