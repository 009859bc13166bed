namespace Thurible.Workshop;

/// <summary>A machine whose clocks move only with the ticks, or when set.</summary>
public sealed class FakeDevice(string id, string language, DateTimeOffset now) : IDevice
{
    DateTimeOffset start = now;
    long ticks;

    public string Id { get; set; } = id;

    public string Language { get; set; } = language;

    /// <summary>Setting it is the player changing the date: <see cref="SecondsSinceStart"/> does not move.</summary>
    public DateTimeOffset Now { get => start + Elapsed; set => start = value - Elapsed; }

    /// <summary>By default one that keeps the offset of the first <see cref="Now"/> all year.</summary>
    public TimeZoneInfo TimeZone { get; set; } = TimeZoneInfo.CreateCustomTimeZone("device", now.Offset, "device", "device");

    public double SecondsSinceStart => (double)ticks / Time.TicksPerSecond;

    public bool KeepsScreenAwake { get; set; }

    /// <summary>By default all of a window of 1920 by 1080 pixels.</summary>
    public Rect SafeArea { get; set; } = new(Vector2.Zero, Canvas.Size);

    TimeSpan Elapsed => TimeSpan.FromTicks(ticks * TimeSpan.TicksPerSecond / Time.TicksPerSecond);

    /// <summary>Lets real time go by with no tick of the game, as in a pause.</summary>
    public void Pass(TimeSpan time) => ticks += (long)Math.Round(time.TotalSeconds * Time.TicksPerSecond);

    internal void Tick() => ticks++;

    internal void Relaunch() => (start, ticks) = (Now, 0);
}
