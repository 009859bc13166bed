/*
 * Drives the game's timers by hand, without a game: time goes in as seconds through ElapsedTime,
 * and the alarms that ring are collected in a local list or counter.
 */
namespace Thurible.Tests.Game.Foundation;

public sealed class TimerTests
{
    [Fact]
    public void A_timer_set_advances_its_timers_in_the_order_their_keys_were_added()
    {
        var (set, heard) = (new MultiGameTimer(), new List<int>());
        foreach (var key in new[] { 3, 0, 5 }) set.Add(key).AddAlarmListener(() => heard.Add(key));
        // Started in another order than they were added, so the expected 3 then 0 can only follow
        // from the order of adding.
        foreach (var key in new[] { 0, 3, 5 }) set.Get(key).StartTimer(0.5f);
        set.Get(5).ResetTimer();
        set.ElapsedTime(1);
        Assert.Equal([3, 0], heard);
        Assert.Equal((false, 1f, -1f), (set.Get(5).timeOver, set.Get(5).time, set.Get(5).elapsedRate));
        Assert.Throws<ArgumentException>(() => set.Add(3));
    }

    [Fact]
    public void Listeners_come_off_one_at_a_time_or_all_at_once()
    {
        var (timer, fired) = (new GameTimer(), 0);
        Action listener = () => fired++;
        timer.AddAlarmListener(listener);
        timer.AddAlarmListener(listener);
        // One removal takes off one of the two identical entries, so 1.5 seconds on a one-second
        // timer rings once, not twice.
        timer.RemoveAlarmListener(listener);
        timer.SetRepeat(true);
        timer.StartTimer(1);
        timer.ElapsedTime(1.5f);
        timer.RemoveAllAlarmListener();
        timer.ElapsedTime(1.5f);
        Assert.Equal(1, fired);
    }
}
