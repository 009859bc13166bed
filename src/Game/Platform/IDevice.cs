namespace Thurible.Game.Platform;

public interface IDevice
{
    /// <summary>Made once and kept.</summary>
    string Id { get; }

    /// <summary>The system's language as a two-letter code, such as "en".</summary>
    string Language { get; }

    DateTimeOffset Now { get; }

    /// <summary>Where the device keeps its clock, which tells the offset of any other day.</summary>
    TimeZoneInfo TimeZone { get; }

    /// <summary>Real seconds since the application started, pauses included.</summary>
    double SecondsSinceStart { get; }

    bool KeepsScreenAwake { get; set; }

    /// <summary>
    /// The part of the screen, in pixels from its top left corner, that no notch or rounded corner covers: in a window, all of it.
    /// </summary>
    Rect SafeArea { get; }
}
