/*
 * Keeps the reward button, its countdown and the alert dot in step with the player's progress.
 * Enabling the card refreshes it at once, and OnUpdate then does so about once a second, which is
 * how the button wakes when the reset time comes while the card is open. Claiming refreshes
 * without waiting for that tick. The points are read only on enabling.
 */
namespace Thurible.Game.Lobby;

/// <summary>The challenge points, and the daily reward that they earn.</summary>
public sealed partial class GalaxyPointUI : Component
{
    const float RefreshSeconds = 1;

    float pastTime;

    static PlayerDataManager Progress => PlayerDataManager.Shared;

    protected override void OnEnable()
    {
        chalPointLabel.ShowNumber(Progress.ChalPoint, "D");
        rateFormular.Active = false;
        Refresh();
    }

    protected override void OnUpdate()
    {
        pastTime += Time.Delta;
        if (pastTime <= RefreshSeconds) return;
        // Subtracting keeps the remainder, so the ticks do not drift: 1.02 seconds leaves 0.02
        // towards the next. After a frame of 3.5 seconds the surplus is worked off by one refresh
        // in each of the next frames.
        pastTime -= RefreshSeconds;
        Refresh();
    }

    void Refresh()
    {
        var isReady = Progress.IsDailyChalRewardReady();
        Galaxy_AlertIcon.Active = isReady;
        resetTimerLabel.Node.Active = !isReady;
        rewardButton.Tone = isReady ? Tone.Gold : Tone.Quiet;
        dailyRewardLabel.Color = isReady ? Color.White : Theme.Mist;
        dailyRewardLabel.Text = isReady ? $"{Progress.GetCenserIncreasedByPerk(Progress.CalculateDailyChalReward_Censer())}" : Texts.Get("T_GALAXY_C_DAILY_EARNED");
        if (isReady) return;
        var left = Progress.GetDailyChalReward_NextResetTime() - TimeManager.GetRealTime;
        resetTimerLabel.SetLocaleText("T_GALAXY_C_DAILY_TIMER", TextFormatter.Countdown(left));
    }

    void GetDailyChalReward_Censer()
    {
        // The button still takes taps while it looks quiet, so readiness is asked again here, and
        // an early tap gets a refusal that names the time of the next day.
        if (!Progress.IsDailyChalRewardReady())
        {
            PopupManager.Shared.CreatePopup_Refusal("T_GALAXY_C_DAILY_WARN", Config.TexName_Censer,
                LocaleFormats.Now.TimeOf(TimeManager.NextDayOnPlayersClock));
            return;
        }
        Progress.GetDailyChalReward_Censer();
        // Comes after the claim, so that the lobby's alerts are checked against the reward already
        // taken.
        LobbySceneManager.Shared.CheckAlertOn_And_UpdateLastConnectTime();
        Refresh();
    }

    void ToggleDailyRewardFormular() => rateFormular.Active = !rateFormular.Active;
}
