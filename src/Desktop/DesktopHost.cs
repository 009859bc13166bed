using Thurible.Desktop.Services;
using Thurible.Desktop.Storage;

namespace Thurible.Desktop;

/// <summary>The desktop's side of every service that the game asks for. The window and the headless driver both start here.</summary>
public static class DesktopHost
{
    public static Host Create(DataFolder folder, Settings settings, IDevice device) => new()
    {
        Device = device,
        Developer = settings.Developer,
        Preferences = folder.Store("prefs.json"),
        SaveFile = folder.Store("save.json"),
        NetworkTime = new DaytimeClient(settings.TimeServers),
        Analytics = new AnalyticsFile(folder.PathOf("analytics.jsonl"), device),
        RewardedVideo = new PrayerVideo(),
        Ledger = new LedgerFile(folder.PathOf("purchases.json")),
        SavedGames = new CloudFolder(settings.CloudFolder),
        Records = new RecordFiles(folder, settings.LeaderboardId, device),
        Notifications = new NotificationFile(folder.PathOf("notifications.json")),
        StorePage = WebPage.At(settings.StorePage),
    };
}
