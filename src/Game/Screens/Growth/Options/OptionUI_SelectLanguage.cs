namespace Thurible.Game.Screens.Growth;

/// <summary>The languages, each under its own name and in its own font.</summary>
public static class OptionUI_SelectLanguage
{
    const float ButtonWidth = 400, ButtonHeight = 120;

    public static string? CurrentFlag => RowOf(PlayerDataManager.GetLocaleID())?.flagSprite;

    public static BasePopup Build()
    {
        var popup = new BasePopup();
        var buttons = Enum.GetValues<LocaleId>().Where(locale => locale != LocaleId.NULL).Select(LanguageButton);
        var btnGrid = Kit.Grid(ButtonWidth + 24, ButtonHeight + 24, columns: 3).With([.. buttons]);
        return Kit.Dialog("selectLanguagePopup", "T_OPTION_LANGUAGE", popup.Close, btnGrid).Add(popup);
    }

    static RawData_Locale? RowOf(LocaleId locale) => LocalDataManager.Shared.GetLocaleData(locale.ToString());

    static Node LanguageButton(LocaleId locale)
    {
        var row = RowOf(locale);
        var name = Kit.Value(row?.languageText ?? "", 38, ButtonWidth - 170).Pivoted(Pivots.Left).At(-60, 0);
        name.Font = LocalDataManager.Shared.GetFont(locale);
        var card = Kit.Card(ButtonWidth, ButtonHeight).With(Kit.Icon(row?.flagSprite, 96).At(-126, 0), name);
        if (locale == PlayerDataManager.GetLocaleID()) card.With(Kit.Selection(ButtonWidth, ButtonHeight));
        return Kit.Tappable($"bt_{locale}", ButtonWidth, ButtonHeight, () => PressSelectLanguageBtn(locale), card);
    }

    static void PressSelectLanguageBtn(LocaleId locale)
    {
        PlayerDataManager.Shared.SetCountry(locale);
        LobbySceneManager.Shared.PopupChangeLanguageSuccess();
    }
}
