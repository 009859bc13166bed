namespace Thurible.Game.Screens.Growth;

/// <summary>
/// Shows the flag that was chosen and offers the restart, since the hub is still in the old language. Cancelling, or the back
/// key, keeps the old language.
/// </summary>
public sealed class ChangeLanguageSuccessPopup(Image flag) : BasePopup
{
    LocaleId kept;

    public static ChangeLanguageSuccessPopup Build()
    {
        var flag = Kit.Icon(null, 170, 130);
        var popup = new ChangeLanguageSuccessPopup(flag);
        return Kit.Dialog("changeLanguageSuccessPopup", "T_OPTION_LANGUAGE", null,
            Kit.Group(170, 130, flag.Bobbing(4)),
            Kit.Body("T_LANGUAGE_CHANGED", 660),
            Kit.Row(
                Kit.Button("T_CANCEL", Tone.Quiet, popup.Close),
                Kit.Button("T_RESTART", Tone.Go, popup.Restart).WithHotkey(Key.Confirm))).Add(popup);
    }

    /// <param name="previous">The language that a cancel goes back to.</param>
    public void Pop(LocaleId previous)
    {
        kept = previous;
        flag.SpriteName = OptionUI_SelectLanguage.CurrentFlag;
        Pop();
    }

    void Restart()
    {
        // Whatever closes the popup on the way out keeps the new language.
        kept = PlayerDataManager.Shared.GetCountry();
        AppLoading.RestartApp();
    }

    public override void Close()
    {
        PlayerDataManager.Shared.SetCountry(kept);
        PlayerDataManager.Shared.AutoSave();
        base.Close();
    }
}
