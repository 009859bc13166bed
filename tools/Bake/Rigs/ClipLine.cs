using System.Globalization;

namespace Thurible.Bake.Rigs;

/// <summary>One line of clip text, in words.</summary>
/// <param name="IsShared">Shared clips may name bones that a figure lacks; in its own clips that is a slip.</param>
sealed record ClipLine(SourceFile File, int Number, string[] Words, bool IsShared)
{
    public static IEnumerable<ClipLine> In(SourceFile file, string text, int firstLine, bool isShared) => text.Split('\n')
        .Select((line, i) => new ClipLine(file, firstLine + i, WordsOf(line), isShared))
        .Where(line => line.Words.Length > 0);

    public SourceError Error(string message) => File.Error(Number, message);

    public float Value(string word) =>
        float.TryParse(word, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : throw Error($"\"{word}\" is not a number.");

    public static Ease? EaseNamed(string word) =>
        char.IsLetter(word.FirstOrDefault()) && Enum.TryParse<Ease>(word, ignoreCase: true, out var ease) ? ease : null;

    static string[] WordsOf(string line) =>
        line.Split('#')[0].Replace(",", " , ").Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
}
