namespace Thurible.Game.Platform;

public sealed record Reminder(string Title, string Text, DateTimeOffset DeliveryTime);

public interface INotifications
{
    /// <summary>Replaces all that was scheduled. Never fails: a schedule that cannot be kept is dropped.</summary>
    void Schedule(params IReadOnlyList<Reminder> reminders);
}
