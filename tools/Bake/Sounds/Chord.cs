namespace Thurible.Bake.Sounds;

/// <param name="Root">Semitones above C.</param>
/// <param name="Intervals">The root, third, fifth and perhaps seventh, in semitones above the root.</param>
sealed record Chord(int Root, int[] Intervals)
{
    static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["sus"] = [0, 5, 7],
        ["dim"] = [0, 3, 6],
    };

    public static Chord? Parse(string text) =>
        Pitch.ParseLetter(text, out var quality) is { } root && Qualities.TryGetValue(quality, out var intervals)
            ? new(root, intervals)
            : null;

    /// <summary>Every note packed into the octave above <paramref name="floor"/>, so that voices move little from chord to chord.</summary>
    public int[] Voiced(int floor) => [.. Intervals.Select(interval => Pitch.AtOrAbove(Root + interval, floor))];

    /// <summary>Degree 1, 3, 5 or 7 (the octave, in a triad), or one of those plus 7 for each octave up; otherwise null.</summary>
    public int? Degree(int degree, int floor)
    {
        var (octaves, step) = Math.DivRem(degree - 1, 7);
        if (degree < 1 || step % 2 != 0) return null;
        return Pitch.AtOrAbove(Root, floor) + octaves * Pitch.Octave + (step / 2 < Intervals.Length ? Intervals[step / 2] : Pitch.Octave);
    }
}
