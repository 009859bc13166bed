/*
 * Builds the popup of language buttons, and looks up the table row from which a language's flag,
 * name and look are taken.
 */
namespace Thurible.Game.Screens.Growth;

/// <summary>The languages that the game speaks, one button each.</summary>
public sealed class OptionUI_SelectLanguage : BasePopup
{
    readonly List<Option_LanguageBtn> btnList = [];

    public static string? CurrentFlag => RowOf(PlayerDataManager.GetLocaleID())?.flagSprite;

    public static OptionUI_SelectLanguage Build()
    {
        var popup = new OptionUI_SelectLanguage();
        // NULL gets no button, as a press on it would do nothing.
        popup.btnList.AddRange(Enum.GetValues<LocaleId>().Where(locale => locale != LocaleId.NULL).Select(Option_LanguageBtn.Build));
        var btnGrid = Kit.Grid(Option_LanguageBtn.Width + 24, Option_LanguageBtn.Height + 24, columns: 3).With([.. popup.btnList]);
        return Kit.Dialog("selectLanguagePopup", "T_OPTION_LANGUAGE", popup.Close, btnGrid).Add(popup);
    }

    /// <summary>
    /// Rows are looked up by the enum member's name, so renaming a member without its row loses the
    /// flag and text.
    /// </summary>
    public static RawData_Locale? RowOf(LocaleId locale) => LocalDataManager.Shared.GetLocaleData(locale.ToString());
}
