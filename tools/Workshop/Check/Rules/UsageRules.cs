/*
 * Compares names registered in the code with what the tables refer to, and faults the names that
 * nothing refers to. Run first gathers the scripts, routines and perk codes in use as sets, then
 * Require tests each registered name against its set.
 */
namespace Thurible.Workshop.Check;

/// <summary>Code that no row brings into play is dead. Samples, and what does nothing, may lie idle.</summary>
static class UsageRules
{
    static readonly string[] idle = ["unknown", "AI_MASK"];

    public static void Run(Inspection content)
    {
        var tables = content.Tables;
        // A script may go by several names.
        var scripts = tables.Skills.Values.Select(skill => SkillScripts.Find(skill.script)).ToHashSet();
        var routines = tables.Units.Values.SelectMany(unit => unit.Routines).ToHashSet();
        var granted = tables.Weapons.Values.SelectMany(weapon => new[] { weapon.p1, weapon.p2, weapon.p3 })
            .Concat(tables.MetaSkills.Values.Select(row => row.perk))
            .Concat(tables.Charms.Values.Select(row => row.perk))
            .Concat(Config.Perk_WepCate);
        // The fallback to "" avoids looking up a null key; a perk with no row only adds a null to
        // the set.
        var codes = granted.Select(id => tables.Perks.GetValueOrDefault(id ?? "")?.fxCode).ToHashSet();

        // Both sides go through Find, so a name counts as used when a skill names the same script
        // differently.
        Require("Script", SkillScripts.Names, name => scripts.Contains(SkillScripts.Find(name)), "no skill uses it");
        Require("Routine", UnitAI.RoutineNames, routines.Contains, "no unit uses it");
        Require("Perk handler", BattleAddonManager.ActiveCodes, codes.Contains, "nothing grants it");

        void Require(string kind, IEnumerable<string> names, Func<string, bool> isUsed, string rule)
        {
            foreach (var name in names.Except(idle).Where(name => !name.StartsWith("SAMPLE_")))
                content.About($"{kind} {name}").That(isUsed(name), rule);
        }
    }
}
