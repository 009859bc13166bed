namespace Thurible.Game.Foundation;

/// <summary>One owner's timers, advanced together in the order added.</summary>
public sealed class MultiGameTimer
{
    readonly OrderedDictionary<int, GameTimer> timers = [];

    public GameTimer Add(int key)
    {
        timers.Add(key, new());
        return timers[key];
    }

    public GameTimer Get(int key) => timers[key];

    public void ElapsedTime(float step)
    {
        foreach (var timer in timers.Values) timer.ElapsedTime(step);
    }
}
