namespace Thurible.Game.Data;

public sealed partial class LocalDataManager
{
    static readonly (string Path, LocaleId[] Locales)[] FontsOfLocales =
    [
        ("Fonts/NOTOSANS", [LocaleId.EN_US, LocaleId.JA_JP, LocaleId.ES_ES, LocaleId.RU_RU, LocaleId.DE_DE, LocaleId.FR_FR, LocaleId.PT_BR]),
        ("Fonts/NANUMGOTHIC", [LocaleId.KO_KR]),
        ("Fonts/KOHO", [LocaleId.TH_TH]),
    ];

    readonly Dictionary<LocaleId, string> fonts = [];

    /// <summary>The system's language, used until there is a save record.</summary>
    public LocaleId regionLocaleId => GetApplicationLocaleId();

    public static LocaleId GetApplicationLocaleId() => Host.Current.Device.Language switch
    {
        "ko" => LocaleId.KO_KR,
        "ja" => LocaleId.JA_JP,
        "es" => LocaleId.ES_ES,
        "ru" => LocaleId.RU_RU,
        "de" => LocaleId.DE_DE,
        "fr" => LocaleId.FR_FR,
        "pt" => LocaleId.PT_BR,
        "th" => LocaleId.TH_TH,
        _ => LocaleId.EN_US,
    };

    /// <summary>The text in that language, or in the current one. An unknown id is logged and reads as empty.</summary>
    public string GetText(string? textId, LocaleId localeId = LocaleId.NULL) =>
        Find(Tables.Texts, textId, Log.Info, "There is no text : {0}")?.In(OrCurrent(localeId)) ?? "";

    /// <returns>The font's resource path; null before the tables are loaded, when the typesetter's own default serves.</returns>
    public string? GetFont(LocaleId localeId = LocaleId.NULL) => fonts.GetValueOrDefault(OrCurrent(localeId));

    /// <summary>Gives each language its font.</summary>
    public void PreloadFonts()
    {
        foreach (var (path, locales) in FontsOfLocales)
            foreach (var locale in locales) fonts[locale] = path;
    }

    static LocaleId OrCurrent(LocaleId localeId) => localeId == LocaleId.NULL ? PlayerDataManager.GetLocaleID() : localeId;
}
