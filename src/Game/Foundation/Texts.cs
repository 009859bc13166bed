namespace Thurible.Game.Foundation;

/// <summary>Texts in the current language.</summary>
public static class Texts
{
    public static string? Font => LocalDataManager.Shared.GetFont();

    /// <summary>Empty for an id that has no text.</summary>
    public static string Get(string? textId) => LocalDataManager.Shared.GetText(textId);

    /// <summary>The text with its placeholders filled, numbers written as the language writes them.</summary>
    public static string Format(string textId, params ReadOnlySpan<object?> values) =>
        string.Format(LocaleFormats.Culture, Get(textId), values);

    /// <summary>Gives the label the language's font and the text, with any placeholders filled.</summary>
    public static void SetLocaleText(this Label label, string textId, params ReadOnlySpan<object?> values)
    {
        label.Font = Font;
        label.Text = values.IsEmpty ? Get(textId) : Format(textId, values);
    }
}
