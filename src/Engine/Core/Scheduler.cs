/*
 * Keeps lists that callbacks may change while they are being walked. Disabling a component
 * therefore only blanks its slot, which leaves the other slots valid until Sweep closes the gaps
 * and renumbers them.
 */
namespace Thurible.Engine.Core;

/// <summary>Keeps who is called in each phase of a tick. Components are called in the order they were enabled.</summary>
sealed class Scheduler
{
    readonly List<Component?> running = [];
    readonly List<Component> unstarted = [];
    readonly List<Routine> routines = [];
    readonly List<DeferredCall> deferred = [];
    readonly List<Node> doomed = [];
    bool hasGaps;

    public void Add(Component component)
    {
        component.Slot = running.Count;
        running.Add(component);
        if (!component.Started) unstarted.Add(component);
    }

    public void Remove(Component component)
    {
        running[component.Slot] = null;
        hasGaps = true;
    }

    public void Begin(Routine routine)
    {
        routines.Add(routine);
        routine.Resume();
    }

    public void Defer(Component owner, Action action, float seconds) =>
        deferred.Add(new(owner, action, Time.Tick + Math.Max(1, Time.ToTicks(seconds))));

    public void Doom(Node node) => doomed.Add(node);

    public void StartFirst(IReadOnlyList<Component> components) => unstarted.InsertRange(0, components);

    public void RunStarts()
    {
        // Count is read afresh, so components enabled by a start are started in this same pass.
        // One listed twice, through StartFirst and Add, starts once, as StartIfDue checks its
        // flag.
        for (var i = 0; i < unstarted.Count; i++) unstarted[i].StartIfDue();
        unstarted.Clear();
    }

    public void RunDeferred()
    {
        for (var i = 0; i < deferred.Count; i++)
        {
            var call = deferred[i];
            if (call.DueTick > Time.Tick) continue;
            // Stepping back keeps the entry that slides into this place from being skipped.
            deferred.RemoveAt(i--);
            if (call.Owner.Exists()) World.Current.Guard(call.Action);
        }
    }

    /// <summary>A component enabled during a phase joins it the next time round.</summary>
    public void Run(Callback phase)
    {
        RunStarts();
        // The count is fixed after the starts, so components added by a callback wait for the next
        // phase.
        for (int i = 0, count = running.Count; i < count; i++) running[i]?.Call(phase);
    }

    public void RunRoutines()
    {
        for (int i = 0, count = routines.Count; i < count; i++) routines[i].Resume();
        routines.RemoveAll(static routine => routine.IsDone);
    }

    public void Sweep()
    {
        // Nodes doomed by a destroy callback go in this same sweep, and one doomed twice is
        // ignored the second time.
        for (var i = 0; i < doomed.Count; i++) doomed[i].DestroyNow();
        doomed.Clear();
        if (!hasGaps) return;
        hasGaps = false;
        running.RemoveAll(static component => component is null);
        for (var i = 0; i < running.Count; i++) running[i]!.Slot = i;
    }

    readonly record struct DeferredCall(Component Owner, Action Action, long DueTick);
}
