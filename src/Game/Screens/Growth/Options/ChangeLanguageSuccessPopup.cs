namespace Thurible.Game.Screens.Growth;

/// <summary>Shows the flag that was chosen. Its only way out is the restart, since the hub is still in the old language.</summary>
public sealed class ChangeLanguageSuccessPopup(Image flag) : Component
{
    public static ChangeLanguageSuccessPopup Build()
    {
        var flag = Kit.Icon(null, 170, 130);
        var dialog = Kit.Dialog("changeLanguageSuccessPopup", "T_OPTION_LANGUAGE", null,
            Kit.Group(170, 130, flag.Bobbing(4)),
            Kit.Body("T_LANGUAGE_CHANGED", 660),
            Kit.Button("T_RESTART", Tone.Go, AppLoading.RestartApp).WithHotkey(Key.Confirm));
        dialog.Add<BackKeyGuard>();
        return dialog.Add(new ChangeLanguageSuccessPopup(flag));
    }

    protected override void OnEnable() => flag.SpriteName = OptionUI_SelectLanguage.CurrentFlag;
}
