using Thurible.Desktop.Storage;

namespace Thurible.Workshop;

/// <summary>How a <see cref="TestGame"/> starts. The defaults are a first launch in English, with no network.</summary>
public sealed record GameSetup
{
    public int Seed { get; init; } = 1;

    /// <summary>The scene to open in place of the game's first; <see cref="TestGame.NoScene"/> for an empty stage.</summary>
    public string? Scene { get; init; }

    /// <summary>The system's language as a two-letter code.</summary>
    public string Language { get; init; } = "en";

    public DateTimeOffset Now { get; init; } = new(2026, 3, 4, 12, 0, 0, TimeSpan.Zero);

    /// <summary>The device's time zone; null for one that keeps the offset of <see cref="Now"/> all year.</summary>
    public TimeZoneInfo? TimeZone { get; init; }

    public Settings Settings { get; init; } = new() { TimeServers = [] };

    /// <summary>Runs on every start, before the game is installed: the place to swap a service for a fake.</summary>
    public Func<Host, Host>? Services { get; init; }

    /// <summary>Runs on the first start only, before the game is installed: the place to write the stores.</summary>
    public Action<Host>? Files { get; init; }

    /// <summary>Runs on the first start only, once the game is installed and before its scene loads: the place to grant progress.</summary>
    public Action? Prepare { get; init; }

    /// <summary>Parts of the error messages that may be logged without failing the run.</summary>
    public IReadOnlyList<string> ExpectedErrors { get; init; } = [];
}
