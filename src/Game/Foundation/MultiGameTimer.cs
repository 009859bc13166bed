namespace Thurible.Game.Foundation;

/// <summary>One owner's timers under keys of its choosing, advanced together in the order the keys were added.</summary>
public sealed class MultiGameTimer
{
    readonly List<GameTimer> inOrder = [];

    public Dictionary<int, GameTimer> timers { get; } = [];

    /// <summary>A new, stopped timer under the key.</summary>
    /// <exception cref="ArgumentException">The key has a timer already.</exception>
    public GameTimer Add(int index)
    {
        var timer = new GameTimer();
        timers.Add(index, timer);
        inOrder.Add(timer);
        return timer;
    }

    /// <exception cref="KeyNotFoundException">The key was never added.</exception>
    public GameTimer Get(int index) => timers[index];

    public void ElapsedTime(float step)
    {
        foreach (var timer in inOrder) timer.ElapsedTime(step);
    }
}
