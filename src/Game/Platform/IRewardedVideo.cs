namespace Thurible.Game.Platform;

public enum VideoOutcome { Rewarded, ClosedEarly, Failed }

/// <summary>Something that the player sits through for a reward.</summary>
public interface IRewardedVideo
{
    /// <param name="ended">Called once, on the game's thread.</param>
    void Show(string placement, Action<VideoOutcome> ended);
}
