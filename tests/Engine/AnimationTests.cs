/*
 * Plays clips and tweens on a small figure and checks on which tick events fire and where the arm
 * ends up. The constructor builds one animator with a looping and a non-looping clip, whose events
 * are noted together with the tick. A test then alternates between giving orders, letting ticks
 * pass with Step, and comparing the notes with Expect, which covers what was noted since the
 * previous Expect. There are sixty ticks to a second.
 */
namespace Thurible.Tests.Engine;

public sealed class AnimationTests : EngineTest
{
    readonly Node arm = new Node("arm").At(10, 0);
    readonly Animator animator;

    public AnimationTests()
    {
        // The first clip starts by itself. The arm's track is an offset from its place at 10, so
        // swing ends at 10 + 6 = 16.
        animator = new Animator(
            new Clip("idle", 0.5f, loops: true).Event(0.5f, "lap"),
            new Clip("swing", 1).X("arm", (0, 0), (1, 6, Ease.Linear)).Event(0, "begin").Event(0.5f, "hit").Event(1, "end"));
        animator.EventRaised.Add(text => Note($"{text} {Time.Tick}"));
        Place(animator.OnNode("figure").With(arm));
    }

    [Fact]
    public void Events_fire_once_on_their_tick_in_loops_and_at_the_end_too()
    {
        Step(70);
        Expect("lap 30, lap 60");
        animator.Play("swing");
        Step(100);
        // Played after tick 70, the event at 0 fires on the next tick, the one at 0.5 after 30
        // ticks and the last after 60.
        Expect("begin 71, hit 100, end 130");
        Assert.Equal(16, arm.X);
        animator.Play("idle");
        // Idle does not move the arm, so Play must itself put it back in place, without waiting
        // for a tick.
        Assert.Equal(10, arm.X);
    }

    [Fact]
    public void A_clip_that_does_not_loop_reports_its_end_once_per_play_after_its_last_event()
    {
        animator.Completed = (player, clip) => Note($"done {clip.Name} {Time.Tick} {player == animator}");
        Step(70);
        animator.Play("swing");
        Step(100);
        // Starting at 0.9 skips the first two events and leaves 0.1 seconds, which is 6 ticks: 170
        // + 6 = 176.
        animator.Play("swing", 0.9f);
        Step(10);
        animator.Completed = null;
        animator.Play("swing", 0.9f);
        Step(10);
        Expect("lap 30, lap 60, begin 71, hit 100, end 130, done swing 130 True, end 176, done swing 176 True, end 186");
    }

    [Fact]
    public void A_frozen_clip_can_be_stepped_by_hand_from_a_normalised_time()
    {
        animator.Speed = 0;
        animator.Play("swing", 0.25f);
        Step(60);
        Expect("");
        // A step by hand works despite a speed of 0. It goes from 0.25 to 0.5, reaching the event
        // there and half of the 6 units.
        animator.Step(0.25f);
        Expect("hit 60");
        Assert.Equal(13, arm.X, 0.01f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_event_that_starts_another_clip_or_hides_the_figure_cuts_off_the_rest(bool hides)
    {
        animator.EventRaised.Add(_ =>
        {
            if (hides) animator.Node.Active = false;
            else animator.Play("idle");
        });
        animator.Play("swing");
        // This one step spans the whole clip, so all three events are due. Only the first may
        // come, and the time left over must not run on into idle, or a lap would be noted.
        animator.Step(2);
        Expect("begin 0");
    }

    [Fact]
    public void Being_shown_starts_the_clip_asked_for_meanwhile_or_else_restarts_the_first()
    {
        animator.Node.Active = false;
        animator.Play("swing");
        Step(10);
        animator.Node.Active = true;
        Step(10);
        Expect("begin 11");
        // No clip is asked for while it is hidden this time, so the first one restarts, not the
        // swing that was playing.
        animator.Node.Active = false;
        animator.Node.Active = true;
        Assert.Equal(("idle", 0), (animator.Current?.Name, animator.Position));
    }

    [Fact]
    public void A_tween_reverses_from_where_it_is_and_a_rewind_leaves_it_stopped()
    {
        // 60 units in 60 ticks is one unit a tick: 20 forward and 5 back leave 15.
        var tween = Tween.Position(arm, Vector2.Zero, new(60, 0), 1, Ease.Linear);
        tween.PlayForward();
        Step(20);
        tween.PlayReverse();
        Step(5);
        Assert.Equal(15, arm.X, 0.01f);
        tween.PlayForward();
        tween.Rewind();
        Step(5);
        Assert.Equal(0, arm.X);
    }

    [Fact]
    public void A_tween_takes_exactly_its_delay_and_its_length()
    {
        // Trying each length from 1 to 120 ticks exposes rounding in ticks / 60f that would end a
        // delay or a tween one tick early or late.
        for (var ticks = 1; ticks <= 120; ticks++)
        {
            var tween = Tween.Alpha(arm, 0, 1, ticks / 60f).WhenShown(delay: ticks / 60f);
            var started = Time.Tick;
            while (tween.IsPlaying) Step();
            Assert.Equal(2 * ticks, Time.Tick - started);
        }
    }
}
