/*
 * Connects the hub to purchases, notifications, cloud save and the record panels, and opens the
 * popups that belong to them. OnStart calls StartServices early, before the screens are
 * initialised, and OfferCloudSave near its end, when the opening sequence is already running.
 */
namespace Thurible.Game.Lobby;

// The hub's dealings with the store, the cloud and the records.
public sealed partial class LobbySceneManager
{
    readonly RateThisAppUI ui_RateThisApp = RateThisAppUI.Build();
    readonly CloudLoadSuccessPopup cloudLoadSuccessPopup = CloudLoadSuccessPopup.Build();
    readonly ChangeLanguageSuccessPopup changeLanguageSuccessPopup = ChangeLanguageSuccessPopup.Build();

    public OptionUI ui_Option { get; } = OptionUI.Build();

    Node[] ServicePopups => [ui_RateThisApp.Tree, cloudLoadSuccessPopup, changeLanguageSuccessPopup];

    public void OpenLeaderboard()
    {
        // The clear rate is reported first, so the report is under way before the board opens.
        GameRecords.ReportClearRate(Progress.GetContentsClearRate_Total());
        RecordsPanel.ShowLeaderboard();
    }

    public void OpenAchievements() => RecordsPanel.ShowAchievements();

    public void PopupRateThisApp() => ui_RateThisApp.Pop();

    public void PopupCloudLoadSuccess(string cloudText) => cloudLoadSuccessPopup.Pop(cloudText);

    /// <param name="previous">The language before the choice, which the popup can go back to.</param>
    public void PopupChangeLanguageSuccess(LocaleId previous)
    {
        changeLanguageSuccessPopup.Pop(previous);
        Progress.AutoSave();
    }

    static void StartServices()
    {
        IAPManager.Shared.InitializePurchasing();
        IAPManager.Shared.RestoreShopItemBought_FromAppLoadingRestoreProc();
        NotifyManager.Shared.Init();
    }

    void OfferCloudSave()
    {
        ui_Lobby.UpdateCloudSaveOnOffLabel();
        // Listens before EnableCloudSave can be called below, so a busy signal raised during that
        // call still reaches the cover's spinner.
        ui_Option.OnCloudBusy.Add(intro.ShowCloudBusy);
        if (CloudSaveManager.Shared.Authenticated && !Progress.isCloudSaveEnabled) ui_Option.EnableCloudSave();
        // Read after the attempt above, so a cloud save already switched on by then withdraws the
        // offer. A player who has the tutorial's clear event gets no offer either.
        intro.OfferAccountLoad(!Progress.isCloudSaveEnabled && !Progress.CheckProgressEvent(Config.ProgressEvent_TutoClear));
    }
}
