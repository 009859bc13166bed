namespace Thurible.Game.Screens.Growth;

/// <summary>One language, under its own name, in its own font and with its flag.</summary>
public sealed class Option_LanguageBtn : Component
{
    public const float Width = 400, Height = 120;

    readonly Image nationFlag = Kit.Icon(null, 96).At(-126, 0);
    readonly Label languageText = Kit.Value("", 38, Width - 170).Pivoted(Pivots.Left).At(-60, 0);
    readonly Image card = Kit.Card(Width, Height);

    public LocaleId localeId { get; private set; }

    public static Option_LanguageBtn Build(LocaleId localeId)
    {
        var button = new Option_LanguageBtn();
        button.card.With(button.nationFlag, button.languageText);
        Kit.Tappable($"bt_{localeId}", Width, Height, button.PressSelectLanguageBtn, button.card).Node.Add(button);
        button.Init(localeId);
        return button;
    }

    /// <summary>Without a row in the table of languages, the button keeps its plain look.</summary>
    public void Init(LocaleId localeId)
    {
        this.localeId = localeId;
        if (OptionUI_SelectLanguage.RowOf(localeId) is not { } row) return;
        nationFlag.SpriteName = row.flagSprite;
        languageText.Font = LocalDataManager.Shared.GetFont(localeId);
        languageText.Text = row.languageText;
        if (localeId == PlayerDataManager.Shared.GetCountry()) card.With(Kit.Selection(Width, Height));
    }

    /// <summary>Takes effect once the game has restarted, unless the player cancels the restart.</summary>
    public void PressSelectLanguageBtn()
    {
        if (localeId == LocaleId.NULL) return;
        var previous = PlayerDataManager.Shared.GetCountry();
        PlayerDataManager.Shared.SetCountry(localeId);
        LobbySceneManager.Shared.PopupChangeLanguageSuccess(previous);
    }
}
