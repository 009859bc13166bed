namespace Thurible.Engine.Core;

/// <summary>Engine time: whole ticks since the world began. It stands still while the application is paused.</summary>
public static class Time
{
    public const int TicksPerSecond = 60;

    /// <summary>The length of a tick in seconds.</summary>
    public const float Delta = 1f / TicksPerSecond;

    public static long Tick => World.Current.TickCount;

    public static float Now => (float)((double)Tick / TicksPerSecond);

    /// <summary>Rounds up, forgiving the float error in a time that is a whole number of ticks.</summary>
    public static int ToTicks(float seconds) => (int)Math.Ceiling(seconds * (double)TicksPerSecond - 1e-3);
}
