namespace Thurible.Desktop.Text;

/// <summary>What the typesetter has to know about where a line may end.</summary>
static class LineBreaks
{
    public const int WordJoiner = 0x2060;
    const int ZeroWidthSpace = 0x200B;

    public static bool IsInvisible(int codePoint) => codePoint is < ' ' or ZeroWidthSpace or WordJoiner;

    /// <summary>Unicode lets a line end after any Korean syllable; readers expect it to end only between words.</summary>
    public static bool NeedsJoiner(int before, int after) => (IsHangul(before) || IsHangul(after)) && !IsSpace(before) && !IsSpace(after);

    public static bool SplitsWord(int before, int after) =>
        !IsSpace(before) && before is not ('-' or '/' or '–' or '—' or '…' or '!' or '?') && after != '—'
        && !IsJapanese(before) && !IsJapanese(after);

    static bool IsSpace(int codePoint) => codePoint is <= ' ' or ZeroWidthSpace;

    static bool IsHangul(int codePoint) => codePoint is >= 0xAC00 and <= 0xD7A3;

    static bool IsJapanese(int codePoint) => codePoint is >= 0x2E80 and <= 0x9FFF or >= 0xFF00;
}
