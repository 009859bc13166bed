namespace Thurible.Game.Screens.Growth;

/// <summary>The hub's options, and the step that turns cloud saving on. That step also works while the popup is hidden.</summary>
public sealed partial class OptionUI : BasePopup
{
    const string SaveIcon = "ui_icon_save";

    /// <summary>Raised with true as a cloud step begins, and with false as it ends, however it ends.</summary>
    public Signal<bool> OnCloudBusy { get; } = new();

    static PlayerDataManager Progress => PlayerDataManager.Shared;

    static CloudSaveManager Cloud => CloudSaveManager.Shared;

    // Asked as the popup opens rather than every tick: the cloud may be a folder on a slow drive.
    bool isCloudReachable;

    public override void Pop()
    {
        isCloudReachable = Cloud.IsReachable;
        base.Pop();
    }

    public void EnableCloudSave()
    {
        if (cloudLoadingIcon.Active) return;
        SetCloudBusy(true);
        if (Progress.isCloudSaveEnabled) TurnCloudSaveOn_AndSaveNow();
        else Cloud.SignIn(signedIn =>
        {
            if (signedIn) Cloud.LoadFromCloud(CompareWithCloud, failed: () => Fail("T_CLOUD_LOAD_FAILED"));
            else Fail("T_GPGS_AUTOSAVE_FAILED");
        });
    }

    /// <summary>The store gives back what it had sold, and says so whatever it finds.</summary>
    public static void RestorePurchase() => IAPManager.Shared.RestorePurchaseAll();

    public void SelectLanguagePopup() => selectLanguagePopup.Pop();

    protected override void OnStart() => ShowCloudState("T_GPGS_GPGS_LOGINED");

    void CompareWithCloud(string cloudText)
    {
        // The answer may come after the hub has been left.
        if (!this.Exists()) return;
        var cloud = cloudText == "" ? null : SaveText.Read(cloudText);
        if (cloud is null || PlayerDataManager.isSameAccount(Progress.playerData, cloud))
        {
            Cloud.Superseded = cloud is null ? "" : cloudText;
            TurnCloudSaveOn_AndSaveNow();
        }
        else
        {
            SetCloudBusy(false);
            LobbySceneManager.Shared.PopupCloudLoadSuccess(cloudText);
        }
    }

    void TurnCloudSaveOn_AndSaveNow()
    {
        Progress.isCloudSaveEnabled = true;
        ShowCloudState("T_GPGS_AUTOSAVE_CHECK");
        LobbySceneManager.Shared.ui_Lobby.UpdateCloudSaveOnOffLabel();
        Progress.CloudSave(saved =>
        {
            SetCloudBusy(false);
            if (saved) PopupManager.Shared.CreatePopup_Success("T_CLOUD_SAVE_SUCCESS", SaveIcon);
            else Fail("T_CLOUD_SAVE_FAILED");
        });
    }

    void Fail(string textId)
    {
        SetCloudBusy(false);
        PopupManager.Shared.CreatePopup_Refusal(textId, SaveIcon);
    }

    void SetCloudBusy(bool busy)
    {
        if (!this.Exists()) return;
        cloudLoadingIcon.Active = busy;
        OnCloudBusy.Raise(busy);
    }

    void ShowCloudState(string headingId)
    {
        var isOn = Progress.isCloudSaveEnabled;
        var state = isOn ? $"[{Config.Color_GreenPsv}]{Texts.Get("T_ENABLE")}" : $"[{Config.Color_RedError}]{Texts.Get("T_DISABLE")}";
        gamesAutoSaveCheckLabel.Text = $"{Texts.Get(headingId)} ({state}[-])";
        gamesAutoSaveDescLabel.SetLocaleText(isOn ? "T_GPGS_AUTOSAVE_ON_DESC" : "T_GPGS_AUTOSAVE_DESC");
        cloudButton.Caption.SetLocaleText(isOn ? "T_CLOUD_SAVE_NOW" : "T_CLOUD_TURN_ON");
    }
}
