namespace Thurible.Game.Platform;

/// <param name="Channel">The game's channel that the reminder is posted on.</param>
public sealed record Reminder(string Title, string Text, DateTimeOffset DeliveryTime, string Channel = "");

/// <summary>The machine's reminders on the game's one channel. Neither member fails: what cannot be kept is dropped.</summary>
public interface INotifications
{
    /// <summary>Adds one to those scheduled.</summary>
    void Schedule(Reminder reminder);

    /// <summary>Withdraws every reminder of the game, scheduled or shown.</summary>
    void CancelAll();
}
