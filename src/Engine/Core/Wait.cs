namespace Thurible.Engine.Core;

/// <summary>What a routine yields. Waits use engine time, and each but <see cref="For"/> costs at least one tick.</summary>
public readonly struct Wait
{
    internal int Ticks { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    internal IEnumerator<Wait>? Steps { get; private init; }

    public static Wait NextTick => default;

    public static Wait Seconds(float seconds) => new() { Ticks = Time.ToTicks(seconds) };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait While(Func<bool> condition) => Until(() => !condition());

    /// <summary>Runs <paramref name="steps"/> in place, as a part of the yielding routine.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new() { Steps = steps };
}
