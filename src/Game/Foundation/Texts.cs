using System.Text.RegularExpressions;

namespace Thurible.Game.Foundation;

/// <summary>Texts in the current language.</summary>
public static partial class Texts
{
    public static string? Font => LocalDataManager.Shared.GetFont();

    /// <summary>Empty for an id that has no text.</summary>
    public static string Get(string? textId) => LocalDataManager.Shared.GetText(textId);

    /// <summary>The text with its placeholders filled, numbers written as the language writes them.</summary>
    public static string Format(string textId, params ReadOnlySpan<object?> values) =>
        string.Format(LocaleFormats.Culture, Get(textId), values);

    /// <summary>
    /// <see cref="Format"/>, with every space from the first placeholder to the last made a no-break space, so that a count
    /// such as "1 of 136" is never split over two lines. The rest of the text wraps as it would.
    /// </summary>
    public static string FormatUnbroken(string textId, params ReadOnlySpan<object?> values)
    {
        var text = Get(textId);
        var placeholders = Placeholder().Matches(text);
        if (placeholders.Count == 0) return string.Format(LocaleFormats.Culture, text, values);
        var (start, end) = (placeholders[0].Index, placeholders[^1].Index + placeholders[^1].Length);
        var joined = LocaleFormat.Unbroken(string.Format(LocaleFormats.Culture, text[start..end], values));
        return string.Format(LocaleFormats.Culture, text[..start], values) + joined + string.Format(LocaleFormats.Culture, text[end..], values);
    }

    /// <summary>Gives the label the language's font and the text, with any placeholders filled.</summary>
    public static void SetLocaleText(this Label label, string textId, params ReadOnlySpan<object?> values)
    {
        label.Font = Font;
        label.Text = values.IsEmpty ? Get(textId) : Format(textId, values);
    }

    [GeneratedRegex(@"\{\d+(:[^}]*)?\}")]
    private static partial Regex Placeholder();
}
