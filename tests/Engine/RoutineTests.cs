/*
 * Checks when routines and deferred calls of a component run and what ends them. The host probe
 * notes no callbacks of its own, so the log holds only what the routines and deferred calls write.
 * Count is the shared routine: one note, then a wait of one tick, for each step.
 */
namespace Thurible.Tests.Engine;

public sealed class RoutineTests : EngineTest
{
    readonly Probe host;

    public RoutineTests() => Place(host = Watch("host", ""));

    [Fact]
    public void A_routine_starts_inside_the_call_and_each_wait_costs_at_least_a_tick()
    {
        IEnumerator<Wait> Steps()
        {
            // Run notes 0 at once, and the first two waits end at ticks 1 and 2 though nothing
            // holds them. A tenth of a second is 6 ticks, hence 8, and the last wait ends at 20.
            foreach (var wait in new[] { Wait.Seconds(0), Wait.Until(() => true), Wait.Seconds(0.1f), Wait.While(() => Time.Tick < 20) })
            {
                Note($"{Time.Tick}");
                yield return wait;
            }
            // The inner routine starts in tick 20 itself and takes two ticks, so the outer one
            // goes on at 22.
            yield return Wait.For(Count(2));
            Note($"done at {Time.Tick}");
        }
        var routine = host.Run(Steps());
        Expect("0");
        Step(30);
        Expect("1, 2, 8, step 0, step 1, done at 22");
        Assert.True(routine.IsDone);
    }

    [Theory]
    [InlineData("stop", "step 0")]
    [InlineData("off and on", "step 0")]
    [InlineData("destroy", "step 0")]
    [InlineData("disable", "step 0, step 1, step 2")]
    public void A_routine_ends_with_its_node_or_by_its_handle(string interruption, string expected)
    {
        var routine = host.Run(Count(3));
        if (interruption == "stop") routine.Stop();
        if (interruption == "destroy") host.Node.DestroyNow();
        // Disabling the component alone leaves the routine running. Switching the node off ends it
        // for good, even when it is on again before the next tick.
        host.Enabled = interruption != "disable";
        host.Node.Active = interruption != "off and on";
        host.Node.Active = true;
        Step(5);
        Expect(expected);
    }

    [Fact]
    public void A_deferred_call_reaches_an_inactive_owner_but_not_a_destroyed_one()
    {
        host.Defer(() => Note($"{Time.Tick}"), 0.05f);
        host.Defer(() => Note("too late"), 1);
        host.Node.Active = false;
        Step(10);
        host.Node.DestroyNow();
        // The second call was due after 60 ticks, but its owner was destroyed at tick 10. Running
        // on to tick 70 shows that it never comes.
        Step(60);
        Expect("3");
    }

    IEnumerator<Wait> Count(int steps)
    {
        for (var i = 0; i < steps; i++)
        {
            Note($"step {i}");
            yield return Wait.NextTick;
        }
    }
}
