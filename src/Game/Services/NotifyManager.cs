namespace Thurible.Game.Services;

/// <summary>Schedules two reminders whenever the player leaves the game, and withdraws them on the player's return.</summary>
public sealed class NotifyManager : SceneSingleton<NotifyManager>
{
    public const string channel_ID = "channel_id";

    static readonly TimeSpan JustPastNoon = new(12, 5, 0);

    bool initialized;

    static INotifications? Service => Host.Current.Notifications;

    /// <summary>The hub calls it as it starts; only the first call does anything.</summary>
    public void Init()
    {
        if (initialized) return;
        RemoveAllNotifications();
        initialized = true;
    }

    public void SendNotification(string title, string body, DateTimeOffset deliveryTime)
    {
        if (!IsInitialized()) return;
        Service?.Schedule(new(title, body, deliveryTime));
    }

    public static void RemoveAllNotifications() => Service?.CancelAll();

    protected override void OnAppPause(bool paused) => OnFocusChanged(hasFocus: !paused);

    protected override void OnQuitting() => OnFocusChanged(hasFocus: false);

    void OnFocusChanged(bool hasFocus)
    {
        if (!IsInitialized()) return;
        RemoveAllNotifications();
        if (hasFocus) return;
        Log.Warn("Registing NotificationManager...");
        Remind(days: 1, "T_PUSH_NOTI_ADREADY");
        Remind(days: 7, "T_PUSH_NOTI_AFTERNOON1");
    }

    bool IsInitialized()
    {
        if (!initialized) Log.Error("!!!NotifyManager not initialized!!!");
        return initialized;
    }

    // Five past noon on the device's clock that day, summer time or not.
    void Remind(int days, string textId)
    {
        var device = Host.Current.Device;
        var delivery = device.Now.Date.AddDays(days) + JustPastNoon;
        SendNotification(Texts.Get("T_APP_TITLE"), Texts.Get(textId), new(delivery, device.TimeZone.GetUtcOffset(delivery)));
    }
}
