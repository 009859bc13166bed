/*
 * Checks that every achievement can be shown, counted and paid out, and that the table as a whole
 * is complete. Run first gathers the events that units and stages raise, then checks each row
 * against them, and last looks for missing categories, repeated daily events and bosses without a
 * row. ModesOf supplies the endings from which both the kill events and the ids of a boss's rows
 * are built.
 */
namespace Thurible.Workshop.Check;

static class AchievementRules
{
    const string Kill = "_KILL";

    public static void Run(Inspection content)
    {
        var (tables, known) = (content.Tables, content.Known);
        // A boss UNIT_B gives UNIT_B_KILL, UNIT_B_HARD_KILL and UNIT_B_HELL_KILL; a common unit
        // gives only the first form.
        var killEvents = tables.Units.Values.SelectMany(unit => ModesOf(unit).Select(mode => unit.id + mode + Kill));
        HashSet<string> tableEvents = [.. killEvents, .. tables.Stages.Values.Select(stage => stage.clearAchv)];
        // An event that no table yields still passes if its name is among the words of the
        // sources.
        var raised = new Kind("event", name => tableEvents.Contains(name) || known.CodeName.Exists(name));
        foreach (var (row, check) in content.Rows("Achievement", tables.Achievements))
        {
            check.Names(known.Text, row.name);
            check.Names(known.Text, row.desc);
            check.Names(known.Sprite, row.IconSprite);
            check.Names(raised, row.clearCondType);
            check.That(row.clearContAmount > 0, "clearContAmount must be above 0");
            // Steward cuts this ending off to find the unit's entry in the journal.
            check.That(row.category != "UNIT" || row.clearCondType.EndsWith(Kill), $"it must count a unit's {Kill}");
            known.Reward(check, row.rewardType, row.rewardAmount, ItemType.GOLD, ItemType.DIA, ItemType.CENSER, ItemType.CHARM);
        }

        // Faults from here on concern the table as a whole, so they are filed under its name and
        // not under a row.
        var table = content.About("Achievement");
        var byCategory = tables.Achievements.Values.ToLookup(row => row.category_enum);
        foreach (var category in Enum.GetValues<AchieveCategory>().Where(category => category != AchieveCategory.WEAPON))
        {
            table.That(byCategory.Contains(category), $"{category} has no rows");
        }
        // Two daily rows on one event would advance together, so each needs its own.
        table.Unique(byCategory[AchieveCategory.DAILY].Select(row => row.clearCondType), "daily event");
        foreach (var boss in tables.Units.Values.Where(unit => unit.unitType == "BOSS"))
        {
            // Finds the row for the plain kill, which the other modes build on; a category without
            // rows gives an empty sequence and so null.
            var first = byCategory[AchieveCategory.BOSSKILL].FirstOrDefault(row => row.clearCondType == boss.id + Kill);
            if (table.That(first is not null, $"no row counts {boss.id}"))
            {
                // The ids follow the first row's: if that is B, the modes give B, B_HARD and
                // B_HELL.
                table.MayName(known.Achievement, ModesOf(boss).Select(mode => first!.id + mode));
                CallsByName(content, boss, first!);
            }
        }
    }

    /// <summary>The journal and the charm that a boss gives speak of it by the name that its battle shows.</summary>
    static void CallsByName(Inspection content, RawData_Unit boss, RawData_Achievement first)
    {
        var texts = content.Tables.Texts;
        // Without an English name there is nothing to compare, so the boss is passed over.
        if (texts.GetValueOrDefault(boss.name)?.EN_US is not { Length: > 0 } name) return;
        // For a charm the amount is the charm's id. Any other reward leaves null here, which the
        // loop skips.
        var charm = first.RewardType == ItemType.CHARM ? content.Tables.Charms.GetValueOrDefault(first.rewardAmount)?.whereToGet : null;
        foreach (var id in (string?[])[first.desc, charm])
        {
            if (id is null || texts.GetValueOrDefault(id)?.EN_US is not { } text) continue;
            // Filed under the text and not the achievement, since the text is what has to change.
            // Case is ignored, so a name in capitals still counts.
            content.About($"Text {id}").That(text.Contains(name, StringComparison.OrdinalIgnoreCase), $"it does not call {boss.id} \"{name}\"");
        }
    }

    /// <summary>The Tuner is first met in hard mode, so that kill is its plain one.</summary>
    static string[] ModesOf(RawData_Unit unit) =>
        unit.unitType != "BOSS" ? [""] : unit.id == "UNIT_E_BOSS_TUNER" ? ["", "_HELL"] : ["", "_HARD", "_HELL"];
}
