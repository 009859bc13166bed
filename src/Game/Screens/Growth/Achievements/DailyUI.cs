namespace Thurible.Game.Screens.Growth;

/// <summary>The day's missions, and the time left until they start over.</summary>
public sealed partial class DailyUI : MenuScreen
{
    DateTime nextResetTime;
    float pastTime;

    public override void Init()
    {
        base.Init();
        achvTab.Init(AchieveCategory.DAILY);
    }

    public override void Pop()
    {
        base.Pop();
        RefreshData();
        achvTab.ToTop();
        UpdateRemainTimeText();
    }

    /// <summary>Does nothing: the developer's next day is the camp's own.</summary>
    public void Test_GoNextDay() { }

    protected override void OnUpdate()
    {
        pastTime += Time.Delta;
        if (pastTime <= 1) return;
        pastTime -= 1;
        UpdateRemainTimeText();
    }

    void RefreshData()
    {
        // Through the hub, so that a midnight spent on this screen also counts as a day visited.
        LobbySceneManager.Shared.CheckAlertOn_And_UpdateLastConnectTime();
        nextResetTime = PlayerDataManager.Shared.lastConnectedTime.Date.AddDays(1);
        achvTab.RefreshData();
        summary.Show(AchieveCategory.DAILY);
        achv_AlertIcon.Active = PlayerDataManager.Shared.CheckAlertOn_Daily();
    }

    void UpdateRemainTimeText()
    {
        if (nextResetTime < TimeManager.GetRealTime) RefreshData();
        // A clock set back by a time server can leave more than a day to wait, and the hours keep the whole days.
        var left = nextResetTime - TimeManager.GetRealTime;
        remainTimeText.SetLocaleText("T_DAILY_RESET_TIME", TextFormatter.Countdown(left));
    }
}
