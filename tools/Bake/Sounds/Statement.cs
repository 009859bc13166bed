/*
 * Splits one line into bare words and key=value settings, and converts them on request with errors
 * that point at the line. Reading a setting removes it from the unread ones. Callers must
 * therefore ask for everything they know before they call Finish, which rejects what is left.
 */
using System.Globalization;

namespace Thurible.Bake.Sounds;

/// <summary>One line of a sound file: bare words, and settings written as key=value.</summary>
sealed class Statement
{
    readonly SourceFile file;
    readonly int line;
    readonly Dictionary<string, string> unread = [];

    Statement(SourceFile file, int line, string text)
    {
        (this.file, this.line) = (file, line);
        // A comment starts with a word, so that the sharp of F#4 is not taken for one.
        foreach (var word in text.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries).TakeWhile(word => word[0] != '#'))
        {
            // Only a word with exactly one '=' is a setting; "a=b=c" splits into three and stays a
            // word.
            if (word.Split('=') is not [var key, var value]) Words.Add(word);
            else if (!unread.TryAdd(key, value)) throw Error($"'{key}' is set twice.");
        }
    }

    public List<string> Words { get; } = [];

    public string Keyword => Word(0, "A keyword");

    /// <summary>
    /// Blank lines and lines with only a comment give no statement.
    /// </summary>
    public static IEnumerable<Statement> Read(SourceFile file) =>
        file.Lines.Select(line => new Statement(file, line.Number, line.Text)).Where(s => s.Words.Count + s.unread.Count > 0);

    public SourceError Error(string message) => file.Error(line, message);

    public string Word(int index, string what) => index < Words.Count ? Words[index] : throw Error($"{what} is missing.");

    /// <summary>
    /// A second call for the same key returns null, because the first one took it.
    /// </summary>
    public string? Text(string key) => unread.Remove(key, out var value) ? value : null;

    /// <summary>
    /// The fallback is returned without a range check.
    /// </summary>
    public float Number(string key, float fallback, float min, float max) => Text(key) is { } text ? ToNumber(text, min, max) : fallback;

    public float[] Numbers(string key, float min, float max) => [.. Text(key)?.Split(',').Select(text => ToNumber(text, min, max)) ?? []];

    /// <summary>
    /// The limits are inclusive, and NaN fails both comparisons and so is refused.
    /// </summary>
    public float ToNumber(string text, float min, float max) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var value) && value >= min && value <= max
            ? value
            : throw Error($"'{text}' is not a number from {min} to {max}.");

    public int ToNote(string text) => Pitch.ParseNote(text) ?? throw Error($"'{text}' is not a note.");

    /// <summary>Rejects whatever nobody asked for, which is nearly always a misspelling.</summary>
    public void Finish(int words)
    {
        if (Words.Count > words) throw Error($"Unexpected '{Words[words]}'.");
        if (unread.Count > 0) throw Error($"Unknown setting '{unread.Keys.First()}'.");
    }
}
