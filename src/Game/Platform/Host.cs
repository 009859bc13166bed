namespace Thurible.Game.Platform;

/// <summary>The services that the machine lends the game.</summary>
public sealed record Host
{
    static readonly PerWorld<Host?> current = new();

    public static Host Current
    {
        get => current.Value ?? throw new InvalidOperationException("The game has not been started.");
        set => current.Value = value;
    }

    public required IDevice Device { get; init; }

    /// <summary>Turns on the developer's shortcuts; off for players.</summary>
    public bool Developer { get; init; }

    public required IKeyValueStore Preferences { get; init; }

    public required IKeyValueStore SaveFile { get; init; }

    /// <summary>Null keeps the game clock on the device's time.</summary>
    public INetworkTime? NetworkTime { get; init; }

    /// <summary>Null drops the events.</summary>
    public IAnalytics? Analytics { get; init; }

    /// <summary>Null on a machine with nothing to shake.</summary>
    public IHaptics? Haptics { get; init; }

    /// <summary>Null when there is nothing to show, so that only free rewards are granted.</summary>
    public IRewardedVideo? RewardedVideo { get; init; }

    /// <summary>Null keeps the store shut.</summary>
    public IPurchaseLedger? Ledger { get; init; }

    /// <summary>Null makes signing in fail.</summary>
    public ISavedGames? SavedGames { get; init; }

    /// <summary>Null drops achievements and scores.</summary>
    public IGameRecords? Records { get; init; }

    /// <summary>Null drops the reminders.</summary>
    public INotifications? Notifications { get; init; }

    /// <summary>Null when the game has no such page.</summary>
    public IStorePage? StorePage { get; init; }
}
