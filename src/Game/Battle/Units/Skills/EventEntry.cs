using System.Collections.Concurrent;
using System.Globalization;

namespace Thurible.Game.Battle.Units;

/// <summary>One entry of an animation event's text, such as "dash:0.2:22" in "dash:0.2:22,sfx:Whoosh".</summary>
public sealed class EventEntry
{
    static readonly ConcurrentDictionary<string, EventEntry[]> parsed = new();

    readonly string[] pieces;

    EventEntry(string entry) => pieces = entry.Split([':', ';'], StringSplitOptions.TrimEntries);

    public string Name => pieces[0];

    /// <summary>The first argument, or "".</summary>
    public string Text => pieces.Length > 1 ? pieces[1] : "";

    /// <summary>Clips repeat the same few texts, so each is taken apart once.</summary>
    public static EventEntry[] Parse(string text) =>
        parsed.GetOrAdd(text, static whole => [.. whole.Split(',').Select(entry => new EventEntry(entry))]);

    /// <summary>The argument at that place, counted from 1; null when it is missing or no number.</summary>
    public float? Number(int place) =>
        place < pieces.Length && float.TryParse(pieces[place], CultureInfo.InvariantCulture, out var value) ? value : null;
}
