namespace Thurible.Desktop.Services;

/// <summary>Writes the schedule down. Nothing on a desktop shows it while the game is closed.</summary>
public sealed class NotificationFile(string path) : INotifications
{
    readonly JsonList<Reminder> file = new(path, ListFormats.Default.ListReminder);

    public void Schedule(Reminder reminder) => Keep(() => file.Write([.. file.Read(), reminder]));

    public void CancelAll() => Keep(() =>
    {
        if (File.Exists(path)) file.Write([]);
    });

    static void Keep(Action change)
    {
        try
        {
            change();
        }
        catch (StoreUnavailableException fault)
        {
            Log.Warn(fault.Message);
        }
    }
}
