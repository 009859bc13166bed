using Thurible.Desktop.Storage;

namespace Thurible.Desktop.Services;

/// <summary>This machine's achievements, and a leaderboard on which the player's days compete with one another.</summary>
public sealed class RecordFiles(DataFolder folder, string leaderboard, IDevice device) : IGameRecords
{
    readonly JsonList<EarnedAchievement> achievements = new(folder.PathOf("achievements.json"), ListFormats.Default.ListEarnedAchievement);
    readonly JsonList<Score> scores = new(folder.PathOf("leaderboard.json"), ListFormats.Default.ListScore);

    DateOnly Today => DateOnly.FromDateTime(device.Now.DateTime);

    public void ReportAchievement(string id)
    {
        var earned = achievements.Read();
        if (!earned.Exists(entry => entry.Id == id)) achievements.Write([new(id, Today), .. earned]);
    }

    public IReadOnlyList<EarnedAchievement> ReadAchievements() => achievements.Read();

    /// <summary>Keeps the best of each day, and a score only for the day on which it was first reached.</summary>
    public void ReportScore(int points)
    {
        var (all, today) = (scores.Read(), Today);
        if (all.Exists(old => old.Leaderboard == leaderboard && (old.Points == points || old.Date == today && old.Points > points))) return;
        all.RemoveAll(old => old.Leaderboard == leaderboard && old.Date == today);
        scores.Write([.. all, new(leaderboard, points, today)]);
    }

    public IReadOnlyList<Score> ReadScores() =>
        [.. scores.Read().Where(score => score.Leaderboard == leaderboard).OrderByDescending(score => score.Points)];
}
