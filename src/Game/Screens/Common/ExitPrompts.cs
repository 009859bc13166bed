namespace Thurible.Game.Screens.Common;

/// <summary>The layouts of the two popups that end the game.</summary>
public static class ExitPrompts
{
    public static ExitGamePopup Question()
    {
        var popup = new ExitGamePopup();
        return Kit.Dialog("ui_ExitGame", "T_EXIT_TITLE", popup.Close,
            Kit.Body("T_EXIT_QUESTION", 660),
            Kit.Row(
                Kit.Button("T_CANCEL", Tone.Quiet, popup.Close),
                Kit.Button("T_EXIT", Tone.Danger, popup.OnExitGameButtonPressed))).Add(popup);
    }

    public static ErrorExitPopup Error() => Error(Texts.Get("T_ERROR_TITLE"), Texts.Get("T_ERROR_EXIT"), Texts.Get("T_EXIT"));

    /// <summary>All that can be shown when the tables, and the texts with them, cannot be read.</summary>
    public static Scene ErrorScene()
    {
        var popup = Error("Error", "The game's data could not be read. Your progress has not been touched.", "Exit");
        popup.Pop(PopupManager.Shared.PendingErrorCode ?? "002");
        return new(popup);
    }

    /// <summary>The game cannot go on past it, so the back key does not put it away: its one button ends the game.</summary>
    static ErrorExitPopup Error(string title, string explanation, string exit)
    {
        var code = Kit.Value("", Theme.TitleSize).Colored(Theme.Red).Named("errCodeText");
        var popup = new ErrorExitPopup(code);
        var button = Kit.Button(Kit.Value(exit), Tone.Danger, popup.OnExitGameButtonPressed).Named("T_EXIT");
        var window = Kit.Window(Kit.Value(title, Theme.HeadingSize), null, Kit.Value(explanation).Wrapped(760), code, button);
        return Kit.Layer("ui_ErrorExit", Layers.Fade, Kit.Shield(), Kit.Dim(0.8f), window).Hidden().Add<BackKeyGuard>().Node.Add(popup);
    }
}
