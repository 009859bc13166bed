namespace Thurible.Game.Services;

/// <summary>Schedules two reminders whenever the player leaves the game, and withdraws them on the player's return.</summary>
public sealed class NotifyManager : SceneSingleton<NotifyManager>
{
    /// <summary>The one channel that every reminder goes out on.</summary>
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
        Service?.Schedule(new(title, body, deliveryTime, channel_ID));
    }

    public static void RemoveAllNotifications() => Service?.CancelAll();

    protected override void OnAppPause(bool paused) => OnFocusChanged(hasFocus: !paused);

    protected override void OnQuitting() => OnFocusChanged(hasFocus: false);

    // Leaving before the hub has started is an ordinary way out, and only noted.
    void OnFocusChanged(bool hasFocus)
    {
        if (!IsInitialized(asError: false)) return;
        RemoveAllNotifications();
        if (hasFocus) return;
        Log.Warn("Registing NotificationManager...");
        Remind(days: 1, "T_PUSH_NOTI_ADREADY");
        Remind(days: 7, "T_PUSH_NOTI_AFTERNOON1");
    }

    bool IsInitialized(bool asError = true)
    {
        if (initialized) return true;
        const string NotReady = "!!!NotifyManager not initialized!!!";
        if (asError) Log.Error(NotReady);
        else Log.Info(NotReady);
        return false;
    }

    // Five past noon on the device's clock that day, summer time or not.
    void Remind(int days, string textId)
    {
        var device = Host.Current.Device;
        var delivery = device.Now.Date.AddDays(days) + JustPastNoon;
        SendNotification(Texts.Get("T_APP_TITLE"), Texts.Get(textId), new(delivery, device.TimeZone.GetUtcOffset(delivery)));
    }
}
