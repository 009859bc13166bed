namespace Thurible.Game.Services;

/// <summary>What stands for a rewarded video where there are none to be had.</summary>
public sealed class PrayerVideo : IRewardedVideo
{
    /// <summary>One prayer at a time.</summary>
    public bool IsAvailable { get; private set; } = true;

    public event Action<bool>? RewardedVideoAvailabilityChangedEvent;

    public void Show(string placement, Action<VideoOutcome> ended)
    {
        SetAvailable(false);
        PrayerScene.Open(placement, outcome =>
        {
            SetAvailable(true);
            ended(outcome);
        });
    }

    void SetAvailable(bool available)
    {
        IsAvailable = available;
        RewardedVideoAvailabilityChangedEvent?.Invoke(available);
    }
}

/// <summary>A short prayer over whatever is on screen. Leaving before the ring is full forfeits the reward.</summary>
public sealed partial class PrayerScene : BasePopup
{
    public const float Seconds = 5;
    const float BlessingSeconds = 0.7f, LiftSeconds = 0.35f;

    Action<VideoOutcome>? ended;

    public static void Open(string placement, Action<VideoOutcome> ended)
    {
        var prayer = Build(placement);
        prayer.ended = ended;
        prayer.Node.SetParent(null, keepWorldPose: false);
        prayer.Pop();
        prayer.Run(prayer.Pray());
    }

    public override void Close()
    {
        Report(VideoOutcome.ClosedEarly);
        base.Close();
        Node.Destroy();
    }

    // The scene under the prayer may be left at any time.
    protected override void OnDestroy() => Report(VideoOutcome.ClosedEarly);

    IEnumerator<Wait> Pray()
    {
        SoundManager.Shared.PlaySfx("UI_Prayer");
        for (var (tick, ticks) = (0, Time.ToTicks(Seconds)); tick <= ticks; tick++)
        {
            ShowProgress((float)tick / ticks);
            yield return Wait.NextTick;
        }

        PopupManager.UnregistLastPopup(this);
        Node.Add<BackKeyGuard>();
        SoundManager.Shared.PlaySfx("Holy");
        ShowBlessing();
        yield return Wait.Seconds(BlessingSeconds);

        Report(VideoOutcome.Rewarded);
        Tween.Alpha(Node, 1, 0, LiftSeconds).Restart();
        yield return Wait.Seconds(LiftSeconds);
        Node.Destroy();
    }

    void Report(VideoOutcome outcome)
    {
        ended?.Invoke(outcome);
        ended = null;
    }
}
