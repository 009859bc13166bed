namespace Thurible.Game.Screens.Growth;

/// <summary>In the order that lists show them.</summary>
public enum AchievementStatus { CLEAR, SHOW, REWARDED }

/// <summary>The end of an achievement's row: what it pays, the button that claims it, or the stamp that it was claimed.</summary>
public sealed class AchvReward : Component
{
    readonly UIItemBox rewardItem = UIItemBox.Build(112);
    readonly TextButton clearButton;
    readonly Node claimedMark = Kit.Frame("achv_stamp", 190, 84).With(Kit.Text("T_ACHV_CLAIMED", 30, 150).Colored(Theme.Green)).Rotated(7);
    readonly Action onClaimed;
    string achvId = "";

    AchvReward(Action onClaimed)
    {
        this.onClaimed = onClaimed;
        clearButton = Kit.Button("T_ACHV_CLAIM", Tone.Go, ClickClearButton, 190, 88).Named("Claim").Pulsing(1.05f, 0.6f);
    }

    static PlayerDataManager Progress => PlayerDataManager.Shared;

    public static AchvReward Build(Action onClaimed)
    {
        var made = new AchvReward(onClaimed);
        return new Node("Reward", made.rewardItem, made.clearButton, made.claimedMark).Add(made);
    }

    public static AchievementStatus StatusOf(RawData_Achievement achv) =>
        Progress.CheckAchvRewarded(achv.id) ? AchievementStatus.REWARDED
        : Progress.CheckAchvCleared(achv.id) ? AchievementStatus.CLEAR
        : AchievementStatus.SHOW;

    public void Show(RawData_Achievement achv)
    {
        SetAchv(achv);
        ShowState(StatusOf(achv));
    }

    public void SetAchv(RawData_Achievement achv)
    {
        achvId = achv.id;
        rewardItem.SetItem(achv.RewardType, achv.rewardAmount);
    }

    /// <summary>What it pays while in progress, the claim once cleared, the stamp once claimed.</summary>
    public void ShowState(AchievementStatus status)
    {
        rewardItem.Node.Active = status == AchievementStatus.SHOW;
        clearButton.Node.Active = status == AchievementStatus.CLEAR;
        claimedMark.Active = status == AchievementStatus.REWARDED;
    }

    void ClickClearButton()
    {
        SoundManager.Shared.PlaySfx("UI_Stamp");
        Progress.GetRewardClearedAchv(achvId);
        onClaimed();
        LobbySceneManager.Shared.CheckAlertOn_And_UpdateLastConnectTime();
        Flourish.Flash(Node, 150, Theme.Gold);
    }
}
