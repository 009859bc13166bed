/*
 * Checks that weapons, charms and kill achievements are within the player's reach, and that no
 * achievement asks for more events than can happen. Each of the four checks first collects what
 * the tables and Config can give, then walks the rows and reports those that fall outside it. They
 * share no state, so their order is free.
 */
namespace Thurible.Workshop.Check;

/// <summary>Every rate of the report can reach 100% without the store, but for the charms that only the store sells.</summary>
static class CompletionRules
{
    /// <summary>
    /// A clearCondType with this ending is a kill condition, and CheckKills builds its strings with
    /// the same ending.
    /// </summary>
    const string Kill = "_KILL";

    public static void Run(Inspection content)
    {
        CheckWeapons(content);
        CheckCharms(content);
        CheckKills(content);
        CheckCounts(content);
    }

    static void CheckWeapons(Inspection content)
    {
        var weapons = content.Tables.Weapons;
        // Tier 1 reads entry 0 of the rates. A tier beyond the list gets 0 from ElementAtOrDefault
        // and so counts as never drawn.
        var drawn = weapons.Values.Where(row => row.isGacha && Config.GachaRatePerTier10k.ElementAtOrDefault(row.tier - 1) > 0)
            .Select(row => row.id);
        // A box that cannot drop gives an empty id. Amounts that are no weapon id fall out at the
        // lookup below.
        var dropped = content.Tables.Stages.Values.SelectMany(stage => new[]
        {
            stage.silverBoxPercent > 0 ? stage.silverBoxAmount : "", stage.goldenBoxPercent > 0 ? stage.goldenBoxAmount : "",
        });
        HashSet<string> found = [];
        // Follows lb_weapon from each source. If A leads to B and B to C, starting at A adds all
        // three, and a later start at B stops at once because Add returns false. The same test
        // ends a circular chain.
        foreach (var source in drawn.Concat(dropped))
            for (var id = source; weapons.TryGetValue(id, out var row) && found.Add(id);) id = row.lb_weapon;
        foreach (var (row, check) in content.Rows("Weapon", weapons))
            check.That(found.Contains(row.id), "no draw, box or transcendence gives it");
    }

    static void CheckCharms(Inspection content)
    {
        var tables = content.Tables;
        // Only the third star drop is read, as StageRules allows CHARM in no other drop. Amounts
        // that are plain numbers match no charm id and do no harm.
        HashSet<string> given =
        [
            .. tables.Stages.Values.Select(stage => stage.starDrop3_Amount),
            .. tables.Achievements.Values.Select(row => row.rewardAmount),
        ];
        foreach (var (row, check) in content.Rows("Charm", tables.Charms))
            check.That(given.Contains(row.id) || row.id.StartsWith("CHARM_SYS_", StringComparison.Ordinal),
                "no stage or achievement gives it");
    }

    static void CheckKills(Inspection content)
    {
        var tables = content.Tables;
        // Holds whole condition strings: a boss met in a hell stage gives its id + "_HELL_KILL",
        // any other enemy its id + "_KILL". A wave without rows adds nothing.
        HashSet<string> kills =
        [
            .. from stage in tables.Stages.Values
               from wave in stage.waves
               from enemy in tables.Waves.GetValueOrDefault(wave) ?? []
               select enemy.enemyId + ModeOf(tables.Units.GetValueOrDefault(enemy.enemyId), stage) + Kill,
            // The scripts name those that are only ever summoned.
            .. tables.Units.Values.Where(unit => unit.unitType != "BOSS" && content.Known.CodeName.Exists(unit.id))
                .Select(unit => unit.id + Kill),
        ];
        foreach (var (row, check) in content.Rows("Achievement", tables.Achievements))
            if (row.clearCondType.EndsWith(Kill, StringComparison.Ordinal))
                check.That(kills.Contains(row.clearCondType), "no stage has that enemy in that mode");
    }

    /// <summary>
    /// Only a known boss has a mode. Hell is tested before hard, so a stage with both flags counts
    /// as hell, and UNIT_E_BOSS_TUNER in a stage that is only hard gets no suffix.
    /// </summary>
    static string ModeOf(RawData_Unit? unit, RawData_Stage stage) =>
        unit?.unitType != "BOSS" ? "" : stage.isHell ? "_HELL" : stage.isHard && unit.id != "UNIT_E_BOSS_TUNER" ? "_HARD" : "";

    /// <summary>Some events can happen only so many times.</summary>
    static void CheckCounts(Inspection content)
    {
        var companions = content.Tables.Companions.Count;
        // Conditions missing from this map are not limited. As an example of COMP_LEVEL_UP, a
        // Companion_MaxStar of 5 and a limit of 10 for each star would allow 6 * 10 - 1 = 59
        // level-ups for each companion.
        var most = new Dictionary<string, int>
        {
            ["PLAYER_LEVEL"] = Config.Upg_Max_Level[0],
            ["TECH_LV"] = Config.Upg_Max_Level.Skip(1).Sum(),
            ["LEVEL_UP"] = Config.Upg_Max_Level.Sum(),
            ["COMP_ACCQUIRE_ACC"] = companions,
            ["COMP_STAR_UP"] = companions * Config.Companion_MaxStar,
            ["COMP_LEVEL_UP"] = companions * ((Config.Companion_MaxStar + 1) * Config.Companion_LevelLimitPerStar - 1),
            ["TUTO_CLEAR"] = 1,
        };
        // The indexer overwrites, so stages that share a clearAchv do not throw as Add would.
        foreach (var stage in content.Tables.Stages.Values) most[stage.clearAchv] = 1;
        foreach (var (row, check) in content.Rows("Achievement", content.Tables.Achievements))
            if (most.TryGetValue(row.clearCondType, out var limit))
                check.That(row.clearContAmount <= limit, $"its event counts to {limit} at most");
    }
}
