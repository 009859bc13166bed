/*
 * Lays out the options dialog: basic settings beside the cloud panel, then a row of buttons, then
 * the version. Build creates the language popup and the key editor and hangs both on the dialog.
 * The cloud labels start without text and are filled by ShowCloudState. The spinner starts hidden
 * and doubles as the busy flag that EnableCloudSave checks.
 */
namespace Thurible.Game.Screens.Growth;

public sealed partial class OptionUI
{
    /// <summary>
    /// Inner is 680 - 70 = 610, which leaves 35 on either side.
    /// </summary>
    const float ColumnWidth = 680, ColumnHeight = 420, Inner = ColumnWidth - 70;

    readonly Label gamesAutoSaveCheckLabel = Kit.Value("", 36, Inner - 90).Named("gamesAutoSaveCheckLabel");
    readonly Label gamesAutoSaveDescLabel = Kit.Body(null, Inner, 190, Theme.SmallSize).Colored(Theme.Mist);
    readonly Node cloudLoadingIcon = Kit.Spinner(76).Named("cloudLoadingIcon").Hidden();
    readonly TextButton cloudButton;
    /// <summary>
    /// Set by Build rather than the constructor, and needed by SelectLanguagePopup.
    /// </summary>
    OptionUI_SelectLanguage selectLanguagePopup = null!;

    OptionUI()
    {
        // Made here because a field initialiser cannot refer to the instance method
        // EnableCloudSave.
        cloudButton = Kit.Button("T_CLOUD_TURN_ON", Tone.Go, EnableCloudSave, 380, 88).Named("bt_Cloud");
        // The lambda reads the field each time it is asked, so the answer that Pop stores needs no
        // further wiring.
        cloudButton.Readiness = () => isCloudReachable;
    }

    public static OptionUI Build()
    {
        var ui = new OptionUI();
        ui.selectLanguagePopup = OptionUI_SelectLanguage.Build();
        var keyEditor = BattleKeyReposition.Build();
        // Places are measured from the centre: the icon, 68 wide, is centred at -305 + 34 = -271,
        // and the heading starts at -305 + 86 = -219.
        var cloud = Kit.Well(ColumnWidth, ColumnHeight).With(
            Kit.Icon(SaveIcon, 68).At(-Inner / 2 + 34, 148),
            ui.gamesAutoSaveCheckLabel.Pivoted(Pivots.Left).At(-Inner / 2 + 86, 148),
            Kit.Rule(Inner).At(0, 100),
            ui.gamesAutoSaveDescLabel.At(0, -3),
            ui.cloudButton.At(0, -150),
            ui.cloudLoadingIcon.At(255, -108));
        return Kit.Dialog("ui_Option", "T_OPTION_TITLE", ui.Close,
            Kit.Row(Kit.Well(ColumnWidth, ColumnHeight).With(Kit.Column(18, OptionRow.Basics(Inner))), cloud),
            Kit.Row(
                LanguageButton(ui.SelectLanguagePopup),
                Kit.Button("T_LAYOUT_OPEN", Tone.Blue, keyEditor.Pop, LayoutWidth),
                Kit.Button("T_RESTORE_PURCHASE", Tone.Quiet, RestorePurchase, RestoreWidth)),
            Kit.Value("", 24).Colored(Theme.Mist).Named("versionLabel").Node.Add(new VersionSetter(GameApp.Version)).Node)
            .With(ui.selectLanguagePopup, keyEditor).Add(ui);
    }

    // The language's name is short beside its flag, and the restore is long in several languages: it is given the room.
    const float LanguageWidth = 400, LayoutWidth = 425, RestoreWidth = 510;

    static TextButton LanguageButton(Action onClick)
    {
        var button = Kit.Button("T_OPTION_LANGUAGE", Tone.Blue, onClick, LanguageWidth);
        button.Caption.At(40, 4).Width -= 100;
        // Read once, as the button is built, so a language picked later does not change this flag.
        button.Face!.With(Kit.Icon(OptionUI_SelectLanguage.CurrentFlag, 76).Named("countryFlag").At(66 - LanguageWidth / 2, 4));
        return button;
    }
}
