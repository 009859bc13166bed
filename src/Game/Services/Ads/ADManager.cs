namespace Thurible.Game.Services;

public enum E_ADType { GOLD, WEAPON, RESURRECTION }

/// <summary>The rewards that are earned by a prayer: which of them are ready, and the way from asking to being paid.</summary>
public sealed class ADManager : SceneSingleton<ADManager>
{
    /// <summary>Carries the kind of reward that it speaks of.</summary>
    public sealed class MyADTypeEvent : Signal<E_ADType>;

    const float RewardDelay = 0.3f;

    /// <summary>The wait of <see cref="GiveRewardAfterSec"/>.</summary>
    const float RewardAfterSec = 0.2f;

    public static readonly E_ADType[] Types = Enum.GetValues<E_ADType>();

    static readonly string[] Placements = ["GoldAd", "WeaponAd", "ResurrectionAd"];

    readonly bool[] ready = [true, true, true];
    CommonUI_ADChecker_Cherubim? ui_ADChecker;

    public MyADTypeEvent OnAdReady { get; } = new();

    /// <summary>The reward was taken, or its cool-down was found running.</summary>
    public MyADTypeEvent OnAdRewarded { get; } = new();

    /// <summary>A reward has been asked for, whatever comes of it.</summary>
    public Signal OnAdStarted { get; } = new();

    /// <summary>From the start of a prayer until it is paid or given up. A countdown under it should stand still.</summary>
    public bool IsShowing { get; private set; }

    static PlayerDataManager Progress => PlayerDataManager.Shared;

    static bool GrantsAtOnce => Progress.isNoAd || !Progress.CheckProgressEvent(Config.ProgressEvent_AngelShopTuto);

    public bool isAdReady(E_ADType type) => ready[(int)type];

    public bool isAllCherubimADsInCooltime() => !isAdReady(E_ADType.GOLD) && !isAdReady(E_ADType.WEAPON);

    public void SetAdReady(E_ADType type) => ready[(int)type] = true;

    public void SetAdInCoolTime(E_ADType type) => ready[(int)type] = false;

    public void SetAdRewarded(E_ADType type)
    {
        SetAdInCoolTime(type);
        OnAdRewarded.Raise(type);
    }

    /// <summary>Negative once the cool-down is over.</summary>
    public TimeSpan GetAdCoolTime(E_ADType type) =>
        Progress.GetLastAdTime(type) - TimeManager.GetRealTime + TimeSpan.FromMinutes(Progress.GetAdCoolTimeMin());

    public int CalculateAdReward_Gold() => Progress.CalculateAdReward_Gold();

    /// <summary>The gold that the prayer credits now, doublers and all, which is what the offers show.</summary>
    public int CalculateAdReward_GoldCredited() => Progress.GetGoldIncreasedByDoublers(CalculateAdReward_Gold());

    public string GetBtnDesc(E_ADType type) =>
        !isAdReady(type) ? GetADCoolTimeString(type) : Texts.Get(GrantsAtOnce ? "T_GET_IMMEDIATELY" : "T_AD_BR_PRAY");

    public string GetADCoolTimeString(E_ADType type) => TextFormatter.Countdown(GetAdCoolTime(type));

    public void UpdateADReady()
    {
        if (PlayerDataManager.Current is not { isSaveDataCreationFinished: true }) return;
        foreach (var type in Types)
        {
            var left = GetAdCoolTime(type);
            if (isAdReady(type) && left > TimeSpan.Zero) SetAdRewarded(type);
            else if (!isAdReady(type) && left < TimeSpan.Zero)
            {
                SetAdReady(type);
                OnAdReady.Raise(type);
            }
        }
    }

    /// <param name="callback">Hears true when the reward is earned, and grants it. Not called otherwise.</param>
    /// <returns>Whether the reward was granted at once or the prayer has begun.</returns>
    public bool ShowAd(E_ADType type, Action<bool> callback)
    {
        if (IsShowing) return false;
        SendEvent("ADEnter", type);
        Progress.StartGlobalCoolTime_AD();
        OnAdStarted.Raise();
        if (GrantsAtOnce)
        {
            GiveReward(type, callback);
            return true;
        }
        if (!CheckTodaysAdViewLimit()) return false;
        if (Host.Current.RewardedVideo is not { IsAvailable: true } video)
        {
            Log.Info("No rewarded video is loaded.");
            Progress.StartGlobalCoolTime_AD();
            return Refuse("T_AD_ERROR_NOT_LOADED");
        }
        IsShowing = true;
        video.Show(Placements[(int)type], outcome =>
        {
            IsShowing = outcome == VideoOutcome.Rewarded;
            if (IsShowing) Defer(() => GiveReward(type, callback), RewardDelay);
            else if (outcome == VideoOutcome.Failed) Refuse("T_AD_ERROR_NOT_LOADED");
        });
        return true;
    }

    public void SetADChecker(CommonUI_ADChecker_Cherubim angel) => ui_ADChecker = angel;

    /// <summary>Forgets the angel, unless another has taken her place since.</summary>
    public void ClearADChecker(CommonUI_ADChecker_Cherubim angel)
    {
        if (ui_ADChecker == angel) ui_ADChecker = null;
    }

    public void UpdateADCheckerOff()
    {
        if (ui_ADChecker.Exists() && ui_ADChecker.Node.IsLive && isAllCherubimADsInCooltime()) ui_ADChecker.TurnOffAndShowTimer();
    }

    public void CheckADCheckerOn()
    {
        if (ui_ADChecker.Exists()) ui_ADChecker.CheckADReadyAndUpdateCherubimEnable();
    }

    protected override void InitSingleton()
    {
        InitAdNetworkSDK();
        UpdateADReady();
        Log.Info("AdManager Ready!!");
    }

    /// <summary>Listens to the video service, when the machine has one.</summary>
    void InitAdNetworkSDK()
    {
        Log.Info("InitAdNetworkSDK called");
        if (Host.Current.RewardedVideo is { } video) video.RewardedVideoAvailabilityChangedEvent += RewardedVideoAvailabilityChangedEvent;
    }

    void RewardedVideoAvailabilityChangedEvent(bool canShowAd) => Log.Info($"Rewarded video available: {canShowAd}");

    protected override void OnStart() => Run(CheckAdRemainTimeProc());

    static bool CheckTodaysAdViewLimit() => Progress.CountTodaysAds() < Config.AdMaxTryPerDay || Refuse("T_AD_ERROR_TOO_MANY_TRY");

    static bool Refuse(string textId)
    {
        PopupManager.Shared.CreatePopup_Refusal(textId, Config.TexName_Money);
        return false;
    }

    static void SendEvent(string name, E_ADType type) => Progress.SendHeroEvent(name,
        ("LastClearedStageID", Progress.GetFarthestClearedStage(E_WorldType.STORY) ?? ""), ("ADType", type.ToString()));

    IEnumerator<Wait> CheckAdRemainTimeProc()
    {
        while (true)
        {
            UpdateADReady();
            yield return Wait.Seconds(1);
        }
    }

    /// <summary>A routine that pays the reward a moment later. A prayer pays through its own, longer delay.</summary>
    public IEnumerator<Wait> GiveRewardAfterSec(E_ADType type, Action<bool> callback)
    {
        yield return Wait.Seconds(RewardAfterSec);
        GiveReward(type, callback);
    }

    void GiveReward(E_ADType type, Action<bool> callback)
    {
        IsShowing = false;
        callback(true);
        SendEvent("ADViewed", type);
        Progress.CountAdView(type);
    }
}
