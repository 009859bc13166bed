namespace Thurible.Game.Data;

/// <summary>A language on the language screen.</summary>
public sealed class RawData_Locale
{
    LocaleId? parsedLocaleId;

    public string id { get; set; } = "";
    public string flagSprite { get; set; } = "";
    public string languageText { get; set; } = "";

    public LocaleId LocaleId => parsedLocaleId ??= Column.Member<LocaleId>(id);
}
