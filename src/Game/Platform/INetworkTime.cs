namespace Thurible.Game.Platform;

public interface INetworkTime
{
    /// <summary>Empty when no one is to be asked.</summary>
    IReadOnlyList<string> Servers { get; }

    /// <summary>Returns at once. The task fails, before long, unless the server tells the time.</summary>
    Task<DateTimeOffset> Ask(string server);
}
