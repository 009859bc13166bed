/*
 * Raises technology levels for gold and derives the hero's stats and power from them.
 * GetPlayerStat recollects the perks, builds the bare stats from the unit row, the technology
 * levels and the weapon, then applies the STAT perks on top. The result is kept in
 * finalPlayerStat, which TechLevelUp does not refresh itself, so a caller that needs current
 * numbers passes true.
 */
namespace Thurible.Game.Progress;

// Technology levels, and the hero's stats, which are derived and never saved.
public sealed partial class PlayerDataManager
{
    const string LevelUpIcon = "ui_icon_lobby_lvup";
    const float PowerPerCrit = 4;
    static readonly TechType[] Technologies = Enum.GetValues<TechType>();

    /// <summary>
    /// Null until the first calculation. The same object goes to every caller until the next one,
    /// so a change made to it would be seen by the others.
    /// </summary>
    UnitStat? finalPlayerStat;

    int KnightLevel => GetTechLevel(TechType.LV);

    /// <summary>
    /// The enum's number is the index into the saved levels and into Config.Upg_Max_Level, so
    /// reordering TechType would mix up existing records.
    /// </summary>
    public int GetTechLevel(TechType tech) => playerData.techLevel[(int)tech];

    public bool IsTechMaxed(TechType tech) => GetTechLevel(tech) >= Config.Upg_Max_Level[(int)tech];

    public int GetTechLevelUpCost(TechType tech) => Tables.GetTechLevelupCost(tech, GetTechLevel(tech));

    public bool TechLevelUp(TechType tech)
    {
        if (IsTechMaxed(tech)) return Refuse(Texts.Get("T_TOAST_LEVEL_MAXED"), LevelUpIcon);
        if (WaitsForKnightLevel(tech)) return Refuse($"{Texts.Get("T_TOAST_NOT_ENOUGH_LEVEL")} ({TextFormatter.Level(KnightLevel + 1)})", LevelUpIcon);
        // Payment is the last check, so a maxed or waiting technology costs nothing. The price
        // must be read before the level rises, as it depends on the current level.
        if (!UseGold(GetTechLevelUpCost(tech))) return Buzz();
        playerData.techLevel[(int)tech]++;
        AddAchvEvent("LEVEL_UP", 1);
        SetAchvEvent("PLAYER_LEVEL", KnightLevel);
        ReportTechLevels();
        return true;
    }

    /// <param name="reCalculate">Off, the last computed record is returned when there is one.</param>
    public UnitStat GetPlayerStat(bool reCalculate)
    {
        if (!reCalculate && finalPlayerStat is not null) return finalPlayerStat;
        RecollectAllPerks();
        var modifiers = new BuffEffect();
        foreach (var perk in perks)
            if (perk.fxType == "STAT") AddModifiers(perk, modifiers);
        return finalPlayerStat = BareStat().GetBuffedStat(modifiers);
    }

    public int GetPlayerTotalPower()
    {
        var stat = GetPlayerStat(true);
        // With 100 health, attack 10, speed 1, crit 50 and both multipliers at 100, this is 100 +
        // 10 + 20 = 130, and the next line adds 10 + 10 for 150.
        var basics = stat.maxHp + stat.atkSpd * stat.atk + stat.critRate * 0.01f * stat.atk * PowerPerCrit;
        return (int)MathF.Floor(stat.counterDmgMult * 0.01f * stat.atk + basics + stat.skillDmgMult * 0.01f * stat.atk);
    }

    static void AddModifiers(RawData_Perk perk, BuffEffect modifiers)
    {
        for (var i = 0; i < perk.Codes.Length; i++)
        {
            // Codes and amounts pair up by position. A missing or unreadable amount loses only its
            // own code; the loop goes on with the rest.
            if (i < perk.Amounts.Length && float.TryParse(perk.Amounts[i], out var amount))
            {
                modifiers.AddBuff(perk.Codes[i], amount);
                continue;
            }
            Log.Error($"FormatException:(Code){perk.fxCode}");
            Log.Error($"FormatException:(Amount){perk.fxAmount}");
        }
    }

    UnitStat BareStat()
    {
        var row = Tables.GetUnitData(Config.PlayerUnitId) ?? throw new InvalidOperationException("The hero has no unit row.");
        var stat = UnitStat.OfRow(row);
        stat.maxHp = (int)MathF.Round(row.maxHp + GetTechLevel(TechType.HP) * Config.Upg_Stat_Hp + KnightLevel * Config.Upg_Stat_Lv_Hp);
        stat.atk = (int)MathF.Round(row.atk + GetTechLevel(TechType.ATK) * Config.Upg_Stat_Atk + KnightLevel * Config.Upg_Stat_Lv_Atk);
        // Added after the rounding above, as a flat bonus on top of the levels.
        stat.atk += GetEquipedWeaponInfo().atk;
        // Assigned, not added, so the crit rate comes from the technology alone, while counter and
        // gold build on the row's values.
        stat.critRate = GetTechLevel(TechType.CRIT) * Config.Upg_Stat_Crit;
        stat.counterDmgMult += GetTechLevel(TechType.COUNTER) * Config.Upg_Stat_Counter;
        stat.goldMult += GetTechLevel(TechType.GOLD) * Config.Upg_Stat_Gold;
        return stat;
    }

    /// <summary>
    /// A technology may catch up with the knight level but not pass it: at knight level 5 it can go
    /// from 4 to 5, then waits for 6, the level that the toast names.
    /// </summary>
    bool WaitsForKnightLevel(TechType tech) => tech != TechType.LV && GetTechLevel(tech) >= KnightLevel;

    /// <summary>
    /// The sum includes the knight level, which is taken out again: levels 5, 3 and 2 with a knight
    /// level of 5 report 5.
    /// </summary>
    void ReportTechLevels() => SetAchvEvent("TECH_LV", Technologies.Sum(GetTechLevel) - KnightLevel);
}
