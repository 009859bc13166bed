/*
 * Checks the clips of each unit whose rig can be built against the shared State table. Run gathers
 * the states that the body can enter, from its basic attacks, its other skills and a fixed list
 * for its type, and requires each state's clips of the animator. The clips that are found go on to
 * CheckTiming, which compares their events with the end and lock times of the state.
 */
namespace Thurible.Workshop.Check;

/// <summary>State rows are shared, so every body must have the clips of each state that it can enter, timed to fit.</summary>
static class ClipRules
{
    static readonly string[] petStates = ["STATE_IDLE", "STATE_MOVE"];
    static readonly string[] fighterStates = [.. SkillRules.HeldStates, "STATE_HIT", "STATE_PARRIED"];

    public static void Run(Inspection content)
    {
        var tables = content.Tables;
        foreach (var (unit, check) in content.Rows("Unit", tables.Units))
        {
            // A unit without a body is passed over here and gets no report.
            if (World.Current.Assets.Rigs.Build(unit.animRoot) is not { } body) continue;
            var animator = body.Get<Animator>()!;
            // Kept as a list of its own because only basic attacks get the strike checks in
            // CheckTiming.
            var basicStates = StatesOf(UnitRules.BasicSkills(unit), tables).ToList();
            IEnumerable<string> otherSkills = [unit.activeSkill, unit.passiveSkill];
            if (unit.id == Config.PlayerUnitId)
            {
                check.That(body.Find("wepTex", Among.All) is not null, "its body has no \"wepTex\"");
                // For the player, the weapon skills and the SKILL_P_ rows replace the two skill
                // columns of the unit row.
                otherSkills =
                    tables.WeaponSkills.Values.Select(row => row.skillId).Concat(tables.Skills.Keys.Where(id => id.StartsWith("SKILL_P_")));
            }
            // Union drops repeats, so a state reached by several skills is checked once for each
            // unit.
            foreach (var id in (unit.unitType == "PET" ? petStates : fighterStates).Union(basicStates).Union(StatesOf(otherSkills, tables)))
            {
                // StatesOf gives an empty id for a skill without a row, and ids that have no State
                // row are dropped here.
                if (!tables.States.TryGetValue(id, out var state)) continue;
                check.MayName(new($"clip for {id} in {unit.animRoot}:", name => animator.Find(name) is not null), state.Anims);
                foreach (var clip in state.Anims.Select(animator.Find).OfType<Clip>())
                {
                    CheckTiming(state, clip, basicStates.Contains(id) ? unit : null, check);
                }
            }
        }
    }

    static IEnumerable<string> StatesOf(IEnumerable<string> skills, DesignTables tables) =>
        skills.Select(id => tables.Skills.GetValueOrDefault(id)?.state ?? "");

    /// <param name="attacker">Given when the state is a basic attack.</param>
    static void CheckTiming(RawData_State state, Clip clip, RawData_Unit? attacker, Subject check)
    {
        // Each event but "end" counts as a hit, and ??= keeps the first: hits at 0.2 and 0.5 give
        // 0.2. Without a hit firstHit stays null, and null compares as false below, so the clip of
        // any attacker but the hero fails.
        var (ends, firstHit) = (false, (float?)null);
        foreach (var moment in clip.Events)
        {
            if (moment.Text == "end") ends = true;
            else firstHit ??= moment.Time;
        }
        if (SkillRules.HeldStates.Contains(state.id)) check.That(!ends, $"clip {clip.Name} would end {state.id}");
        if (attacker is null) return;
        check.That(ends || state.animTime > 0, $"clip {clip.Name} never ends {state.id}");
        // The hero may break off a stroke to guard.
        check.That(firstHit < state.stateLockTime || attacker.id == Config.PlayerUnitId,
            $"clip {clip.Name} must strike before the lock of {state.id} ends");
        // With a lock of 0.5, an atkSpd of 1.5 gives 0.75 and passes, while 2 gives 1 and fails.
        check.That(state.stateLockTime * attacker.atkSpd < 1, $"its atkSpd is too high for the lock of {state.id}");
    }
}
