namespace Thurible.Game.Screens.Growth;

/// <summary>Says that the cloud holds another game, and offers the restart in which the player chooses between the two.</summary>
public sealed class CloudLoadSuccessPopup : BasePopup
{
    string cloudText = "";

    public static CloudLoadSuccessPopup Build()
    {
        var popup = new CloudLoadSuccessPopup();
        return Kit.Dialog("cloudLoadSuccessPopup", "T_CLOUD_FOUND_TITLE", popup.Close,
            Kit.Group(200, 170, Kit.Rays(260, Theme.Blue), Kit.Icon("ui_icon_save", 120).Bobbing(4)),
            Kit.Body("T_CLOUD_FOUND"),
            Kit.Row(Kit.Button("T_CANCEL", Tone.Quiet, popup.Close), Kit.Button("T_RESTART", Tone.Go, popup.RestartApp))).Add(popup);
    }

    public void Pop(string fetchedText)
    {
        cloudText = fetchedText;
        Pop();
    }

    void RestartApp()
    {
        LocalDataManager.Shared.tempCloudSaveString = cloudText;
        AppLoading.RestartApp();
    }
}
