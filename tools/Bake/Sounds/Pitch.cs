namespace Thurible.Bake.Sounds;

/// <summary>Notes are numbered in semitones, with middle C (C4) at 60.</summary>
static class Pitch
{
    public const int MiddleC = 60;
    public const int Octave = 12;
    const string Letters = "C D EF G A B";

    public static float Ratio(float semitones) => MathF.Pow(2, semitones / Octave);

    public static float Hertz(int note) => 440 * Ratio(note - 69);

    public static int? ParseNote(string text) =>
        ParseLetter(text, out var rest) is { } letter && rest is [>= '0' and <= '8'] ? letter + Octave * (rest[0] - '0' + 1) : null;

    /// <summary>Reads a leading "C", "F#" or "Bb" as semitones above C.</summary>
    public static int? ParseLetter(string text, out string rest)
    {
        rest = text;
        if (text is not [>= 'A' and <= 'G', ..]) return null;
        var accidental = text switch { [_, '#', ..] => 1, [_, 'b', ..] => -1, _ => 0 };
        rest = text[(1 + Math.Abs(accidental))..];
        return Letters.IndexOf(text[0]) + accidental;
    }

    /// <summary>The lowest note at or above <paramref name="floor"/> that has the same letter as <paramref name="note"/>.</summary>
    public static int AtOrAbove(int note, int floor) => floor + ((note - floor) % Octave + Octave) % Octave;
}
