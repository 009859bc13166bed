namespace Thurible.Desktop.Shell;

/// <summary>Turns real time into whole ticks.</summary>
public sealed class TickPacer
{
    /// <summary>A machine too slow for this many ticks a picture plays in slow motion, rather than in jumps.</summary>
    public const int MostTicks = 6;

    // A tick may run this much of a tick early or late, so that an uneven 60 Hz display still gets one for each picture.
    const double Slack = 0.25;

    double owed;

    public TimeSpan UntilNextTick => TimeSpan.FromSeconds(Math.Max(0, 1 - Slack - owed) / Time.TicksPerSecond);

    /// <returns>How many ticks to run now.</returns>
    public int Advance(TimeSpan elapsed)
    {
        owed = Math.Min(owed + elapsed.TotalSeconds * Time.TicksPerSecond, MostTicks + Slack);
        var ticks = owed < 1 - Slack ? 0 : Math.Max(1, (int)(owed - Slack));
        owed -= ticks;
        return ticks;
    }
}
