namespace Thurible.Game.Platform;

public enum VideoOutcome { Rewarded, ClosedEarly, Failed }

/// <summary>Something that the player sits through for a reward.</summary>
public interface IRewardedVideo
{
    /// <summary>A video can be shown now.</summary>
    bool IsAvailable { get; }

    /// <summary>Raised with <see cref="IsAvailable"/> whenever it changes.</summary>
    event Action<bool>? RewardedVideoAvailabilityChangedEvent;

    /// <param name="ended">Called once, on the game's thread.</param>
    void Show(string placement, Action<VideoOutcome> ended);
}
