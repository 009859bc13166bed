namespace Thurible.Desktop.Services;

/// <summary>Writes the schedule down. Nothing on a desktop shows it while the game is closed.</summary>
public sealed class NotificationFile(string path) : INotifications
{
    readonly JsonList<Reminder> file = new(path, ListFormats.Default.ListReminder);

    public void Schedule(params IReadOnlyList<Reminder> reminders)
    {
        try
        {
            if (reminders.Count > 0 || File.Exists(path)) file.Write([.. reminders]);
        }
        catch (StoreUnavailableException fault)
        {
            Log.Warn(fault.Message);
        }
    }
}
