namespace Thurible.Game.Services;

/// <summary>Schedules two reminders whenever the player leaves the game, and withdraws them on the player's return.</summary>
public sealed class NotifyManager : SceneSingleton<NotifyManager>
{
    static readonly TimeSpan JustPastNoon = new(12, 5, 0);

    bool initialized;

    public void Init()
    {
        if (!initialized) RemoveAllNotifications();
        initialized = true;
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused) ScheduleReminders();
        else RemoveAllNotifications();
    }

    protected override void OnQuitting() => ScheduleReminders();

    static void RemoveAllNotifications() => Host.Current.Notifications?.Schedule();

    static void ScheduleReminders() =>
        Host.Current.Notifications?.Schedule(InDays(1, "T_PUSH_NOTI_ADREADY"), InDays(7, "T_PUSH_NOTI_AFTERNOON1"));

    static Reminder InDays(int days, string textId)
    {
        var now = Host.Current.Device.Now;
        return new(Texts.Get("T_APP_TITLE"), Texts.Get(textId), new(now.Date.AddDays(days) + JustPastNoon, now.Offset));
    }
}
