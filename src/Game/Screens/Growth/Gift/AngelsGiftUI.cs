/*
 * Runs the gift window while it is open. Pop starts a loop that redraws the two prayer buttons and
 * the gold amount every half second, while ruby prices follow a watch on the balances. A prayer
 * passes a readiness check, then shows an ad, and grants its reward only if the ad reports it as
 * earned. The ruby draws go straight to PlayerDataManager. Loading marks are driven separately, by
 * the event that an ad has started.
 */
namespace Thurible.Game.Screens.Growth;

/// <summary>The angel's four offers: gold and weapons for a prayer, better weapons and companions' pieces for rubies.</summary>
public sealed partial class AngelsGiftUI : BasePopup
{
    const float RefreshSeconds = 0.5f, LoadingSeconds = 5.2f;

    /// <summary>
    /// The running countdown of the loading marks, kept so that a new ad can restart it.
    /// </summary>
    Routine? loadingMarks;

    static PlayerDataManager Progress => PlayerDataManager.Shared;

    static ADManager Ads => ADManager.Shared;

    static bool InHub => Progress.curScene == E_SCENE.LOBBY;

    public override void Pop()
    {
        base.Pop();
        // Without this, each opening could add another endless AdTimeUpdate. It also cuts off a
        // countdown that has not yet hidden its marks, which is why they are switched off by hand
        // below.
        StopAllRoutines();
        Run(AdTimeUpdate());
        SoundManager.Shared.PlaySfx("UI_HarpArising");
        ShowLoadingMarks(false);
        UpdateDiaText(Progress.dia);
        // The shop is reached through LobbySceneManager, so the button is offered only in the
        // lobby scene.
        moreDiaBtn.Node.Active = InHub;
        petBox.Active = Progress.CheckProgressEvent(Config.ProgressEvent_UI_Companion);
        Progress.AddGameProgressEvent(Config.ProgressEvent_AngelViewed);
    }

    public override void Close()
    {
        base.Close();
        Ads.UpdateADCheckerOff();
    }

    protected override void OnWake()
    {
        Balances.Watch(this, () => UpdateDiaText(Progress.dia));
        // One subscription covers both prayer buttons, and ShowLoadingIcon itself checks that the
        // window is live.
        Ads.OnAdStarted.Add(ShowLoadingIcon);
    }

    /// <summary>
    /// Answers whether the ad can be shown and, when it cannot, also raises the refusal notice, so
    /// callers just return.
    /// </summary>
    static bool IsReady(E_ADType type, string refusalIcon)
    {
        if (!Ads.isAdReady(type)) PopupManager.Shared.CreatePopup_Refusal("T_TOAST_AD_COOLTIME", refusalIcon);
        return Ads.isAdReady(type);
    }

    /// <summary>Ten weapons by the better chances, for rubies; a full rack and too few rubies are refused with their notices.</summary>
    static void OnClickGachaByDiaButton() => Progress.WeaponGacha10_ByDia();

    static void OnClickPetGachaByDiaButton() => Progress.PetGacha_ByDia();

    void OnClickRateToggleButton() => rateObject.Active = !rateObject.Active;

    void OnClickRateToggleButton_Over3Star() => rateObject_over3star.Active = !rateObject_over3star.Active;

    void OnClickRateToggleButton_Pet() => rateObject_pet.Active = !rateObject_pet.Active;

    static void ShowTuroDialogue() => DialogueManager.Shared.PlayDialogue("DLG_TUTO_UI_ANGELSHOP")?.LeaveOnBack();

    void OnClickGetGoldButton()
    {
        if (!IsReady(E_ADType.GOLD, "ui_icon_tech_gold")) return;
        Pray(E_ADType.GOLD, () =>
        {
            Progress.GetAdReward_Gold();
            goldGetFx.CreateGoldFx();
        });
    }

    void OnClickGetWeaponButton()
    {
        if (!IsReady(E_ADType.WEAPON, Config.TexName_Weapon)) return;
        // Looked at before the ad, so that nobody sits through one for weapons that have no room.
        // A cooldown is reported ahead of a full rack.
        if (Progress.CheckWeaponInventoryMaxed()) PopupManager.Shared.CreatePopup_WeaponMaxed();
        else Pray(E_ADType.WEAPON, () => Progress.GetAdReward_Weapons());
    }

    void Pray(E_ADType type, Action grant) => Ads.ShowAd(type, earned =>
    {
        if (!earned) return;
        grant();
        // Shows the new cooldown at once instead of at the loop's next turn, up to half a second
        // later.
        Refresh();
    });

    void OpenShop()
    {
        Close();
        LobbySceneManager.Shared.PressUI_Shop_Resources();
    }

    void Refresh()
    {
        goldButton.Show(Ads.GetBtnDesc(E_ADType.GOLD), Ads.isAdReady(E_ADType.GOLD));
        weaponButton.Show(Ads.GetBtnDesc(E_ADType.WEAPON), Ads.isAdReady(E_ADType.WEAPON));
        goldAmount.Show(Ads.CalculateAdReward_GoldCredited());
    }

    void UpdateDiaText(int dia)
    {
        ownDia.Show(dia);
        // Having exactly the price is enough: at a price of 300, a balance of 300 is affordable
        // and 299 is not.
        weaponDrawButton.Cost.Show(Config.GachaPrice_Dia, dia >= Config.GachaPrice_Dia);
        petDrawButton.Cost.Show(Config.GachaPrice_Dia_Pet, dia >= Config.GachaPrice_Dia_Pet);
    }

    void ShowLoadingIcon()
    {
        if (!Node.IsLive) return;
        // An older countdown would hide the marks too early. If ads start at 0 and 3 seconds, the
        // marks now go at 8.2 seconds and not at 5.2.
        loadingMarks?.Stop();
        loadingMarks = Run(ShowAndHideAfterSeconds());
    }

    void ShowLoadingMarks(bool loading) => goldButton.IsLoading = weaponButton.IsLoading = loading;

    IEnumerator<Wait> ShowAndHideAfterSeconds()
    {
        ShowLoadingMarks(true);
        yield return Wait.Seconds(LoadingSeconds);
        ShowLoadingMarks(false);
    }

    IEnumerator<Wait> AdTimeUpdate()
    {
        // Has no end of its own; StopAllRoutines in Pop ends it before another is started.
        while (true)
        {
            Refresh();
            yield return Wait.Seconds(RefreshSeconds);
        }
    }
}
