namespace Thurible.Game.Data;

/// <summary>A language on the language screen, and how it writes numbers and dates.</summary>
public sealed class RawData_Locale
{
    LocaleId? parsedLocaleId;

    public string id { get; set; } = "";
    public string flagSprite { get; set; } = "";
    public string languageText { get; set; } = "";
    public string decimalMark { get; set; } = ".";
    public string groupMark { get; set; } = ",";

    /// <summary>Where the sign goes: "{0}%".</summary>
    public string percent { get; set; } = "{0}%";

    /// <summary>A custom date format: "dd.MM.yyyy".</summary>
    public string date { get; set; } = "yyyy-MM-dd";

    /// <summary>A custom format for the time of day: "HH:mm".</summary>
    public string time { get; set; } = "HH:mm";

    public LocaleId LocaleId => parsedLocaleId ??= Column.Member<LocaleId>(id);
}
