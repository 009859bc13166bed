/*
 * Holds one text with a column per language and picks the column for a given locale.
 */
namespace Thurible.Game.Data;

/// <summary>One text in every language.</summary>
public sealed class RawData_Text
{
    public string id { get; set; } = "";
    public string KO_KR { get; set; } = "";
    public string EN_US { get; set; } = "";
    public string JA_JP { get; set; } = "";
    public string ES_ES { get; set; } = "";
    public string RU_RU { get; set; } = "";
    public string DE_DE { get; set; } = "";
    public string FR_FR { get; set; } = "";
    public string PT_BR { get; set; } = "";
    public string TH_TH { get; set; } = "";

    /// <summary>
    /// Any locale without a case of its own, LocaleId.NULL included, reads the English column. An
    /// untranslated column is returned empty; it does not fall back to English.
    /// </summary>
    public string In(LocaleId locale) => locale switch
    {
        LocaleId.KO_KR => KO_KR,
        LocaleId.JA_JP => JA_JP,
        LocaleId.ES_ES => ES_ES,
        LocaleId.RU_RU => RU_RU,
        LocaleId.DE_DE => DE_DE,
        LocaleId.FR_FR => FR_FR,
        LocaleId.PT_BR => PT_BR,
        LocaleId.TH_TH => TH_TH,
        _ => EN_US,
    };
}
