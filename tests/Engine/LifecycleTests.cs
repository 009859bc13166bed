/*
 * Checks when components are woken, started, updated and destroyed, and how scenes, pauses,
 * signals and per-world state behave around that. Probes from the base class note their callbacks,
 * and each expected string fixes the order as well as the set of events. Actions hung on a probe
 * change the tree in the middle of a callback, to see that the tick carries on.
 */
namespace Thurible.Tests.Engine;

public sealed class LifecycleTests : EngineTest
{
    [Fact]
    public void A_tick_runs_its_phases_in_order()
    {
        var probe = Watch("a", "wake enable start physics update animate late disable destroy");
        Expect("");
        Place(probe);
        Expect("a.wake, a.enable");

        // Run takes this to its first yield at once, so the note comes in the next tick, between
        // update and animate.
        IEnumerator<Wait> Steps()
        {
            yield return Wait.NextTick;
            Note("routine");
        }
        World.Scenes.Register("next", () => new(Watch("next", "wake")));
        probe.Run(Steps());
        probe.Defer(() => Note("deferred"));
        // Destroy and Load are only requests here: the probe still exists, goes through the whole
        // tick, and is destroyed at its end, before the new scene wakes.
        probe.Node.Destroy();
        World.Scenes.Load("next");
        Assert.True(probe.Exists());
        Step();
        Expect("a.start, deferred, a.physics, a.update, routine, a.animate, a.late, a.disable, a.destroy, next.wake");
        Assert.False(probe.Exists());
    }

    [Fact]
    public void Start_waits_for_a_node_that_stays_on_and_runs_once()
    {
        var child = Watch("a", "wake start update");
        var parent = Place(new Node("parent", child));
        // The parent goes off after the child woke but before a tick, so the start is held back.
        // The child's own Active stays true; IsLive also takes its parents into account.
        parent.Active = false;
        Step();
        Expect("a.wake");
        Assert.True(child.Node.Active);
        Assert.False(child.Node.IsLive);
        Assert.Null(World.Root.Find<Probe>(Among.Active));
        Assert.Same(child, World.Root.Find<Probe>(Among.All));

        parent.Active = true;
        Step();
        // Going off and on between ticks must not bring a second start, only the next update.
        parent.Active = false;
        parent.Active = true;
        Step();
        Expect("a.start, a.update, a.update");
    }

    [Fact]
    public void A_scene_wakes_whole_before_it_starts_each_in_its_stated_order()
    {
        var kept = Watch("kept", "destroy");
        Place(kept).KeepAcrossScenes();
        Place(Watch("old", "destroy"));
        World.Scenes.Register("next", () =>
        {
            var (a, b, c) = (Watch("a", "wake start"), Watch("b", "wake start"), Watch("c", "wake start"));
            // Those named in an order go first and the rest follow in tree order: c, a, b for
            // waking and b, a, c for starting. The hidden probe does neither.
            return new(new Node("next", a, b, c, Watch("off", "wake start").Hidden())) { WakeOrder = [c], StartOrder = [b, a] };
        });
        World.Scenes.Load("next");
        Step(2);
        Expect("old.destroy, c.wake, a.wake, b.wake, b.start, a.start, c.start");
    }

    [Fact]
    public void A_component_may_switch_itself_off_or_destroy_its_neighbour_from_a_callback()
    {
        var (shy, killer, victim) = (Watch("shy", "wake enable update"), Watch("killer", "update"), Watch("victim", "update destroy"));
        // Switching off inside wake must keep enable and update from following.
        shy.On["wake"] = () => shy.Node.Active = false;
        // The killer stands before the victim in the tree, so the victim dies before its first
        // update. The second tick calls DestroyNow on it again, which must raise no fault.
        killer.On["update"] = victim.Node.DestroyNow;
        Place(new Node("all", shy, killer, victim));
        Step(2);
        Expect("shy.wake, killer.update, victim.destroy, killer.update");
    }

    [Fact]
    public void An_exception_abandons_only_its_callback()
    {
        var faulty = Watch("a", "late");
        // The failing update is not among the noted callbacks. What shows is that b still updates
        // and that a itself still reaches its late update.
        faulty.On["update"] = () => throw new InvalidOperationException();
        Place(new Node("both", faulty, Watch("b", "update")));
        Step();
        Expect("b.update, a.late");
        Assert.Single(Faults);
        Faults.Clear();
    }

    [Fact]
    public void Time_stands_still_between_the_pause_and_resume_notices()
    {
        Place(Watch("a", "update pause resume quit destroy"));
        World.SetPaused(true);
        // A repeated pause must give no second notice, and the five ticks asked for while paused
        // must not move Time.Tick.
        World.SetPaused(true);
        Step(5);
        World.SetPaused(false);
        Step();
        World.NotifyQuit();
        Expect("a.pause, a.resume, a.update, a.quit, a.destroy");
        Assert.Equal(1, Time.Tick);
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_under_a_mirror()
    {
        var mirror = Place(new Node("mirror", new Node("first")) { X = 3, Z = 2, Rotation = 20, Scale = new(-2, 2) });
        var node = Place(new Node("node") { X = 1, Y = 2, Z = -1, Rotation = 35 });
        // A point off both axes of the node shows up a wrong turn, scale or mirroring that the
        // node's own position would hide.
        var tip = node.ToWorld(new(1, 0.5f));
        node.SetParent(mirror);
        Assert.True(Vector2.Distance(tip, node.ToWorld(new(1, 0.5f))) < 1e-4f);
        Assert.Equal(-1, node.WorldZ);
        Assert.Same(node, mirror.Children[^1]);
    }

    [Fact]
    public void A_signal_survives_changes_while_raised_and_drops_the_listeners_of_the_destroyed()
    {
        var (signal, owner) = (new Signal(), Watch("owner", ""));
        void Once()
        {
            // The listener removes itself and adds another during the raise. The rest of the round
            // must still be called, and the added one waits for the next raise.
            Note("once");
            signal.Remove(Once);
            signal.Add(() => Note("added"));
        }
        signal.Add(Once);
        signal.Add(() => Note("owned"), owner);
        signal.Raise();
        Expect("once, owned");
        owner.Node.DestroyNow();
        signal.Raise();
        Expect("added");
    }

    [Fact]
    public void A_new_world_has_fresh_statics_and_the_same_rolls_whatever_the_particles_drew()
    {
        var score = new PerWorld<int>(() => 5);
        score.Value = 9;
        var roll = Rng.Range(0, int.MaxValue);
        // Making a second world with the same seed must return score to 5 and repeat the first
        // roll. The cosmetic draw after it must not shift that roll.
        _ = new World(World.Assets, World.Typesetter, seed: 1);
        Rng.Cosmetic.Range(0, 10);
        Assert.Equal((5, roll), (score.Value, Rng.Range(0, int.MaxValue)));
    }
}
