namespace Thurible.Game.Platform;

public sealed record EarnedAchievement(string Id, DateOnly Date);

public sealed record Score(string Leaderboard, int Points, DateOnly Date);

/// <summary>
/// Achievements and scores, which outlast any one save. Every member throws <see cref="StoreUnavailableException"/> when it fails.
/// </summary>
public interface IGameRecords
{
    /// <summary>Only the first report of an achievement counts.</summary>
    void ReportAchievement(string id);

    /// <summary>The newest first.</summary>
    IReadOnlyList<EarnedAchievement> ReadAchievements();

    void ReportScore(int points);

    /// <summary>The best first.</summary>
    IReadOnlyList<Score> ReadScores();
}
