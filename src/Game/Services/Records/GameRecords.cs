namespace Thurible.Game.Services;

/// <summary>The game's side of achievements and the leaderboard. A failure is logged and changes nothing in play.</summary>
public static class GameRecords
{
    public static void ReportAchievement(string id) => Ask($"Reporting {id}", records => records.ReportAchievement(id));

    /// <param name="clearRate">From 0 to 1. The score is in hundredths of a percent.</param>
    public static void ReportClearRate(float clearRate)
    {
        var percent = clearRate * 100;
        Ask(FormattableString.Invariant($"Reporting {percent}%"), records => records.ReportScore((int)(percent * 100)));
    }

    public static IReadOnlyList<EarnedAchievement> ReadAchievements() => Read(records => records.ReadAchievements());

    public static IReadOnlyList<Score> ReadScores() => Read(records => records.ReadScores());

    static IReadOnlyList<T> Read<T>(Func<IGameRecords, IReadOnlyList<T>> read)
    {
        IReadOnlyList<T> entries = [];
        Ask("Reading the records", records => entries = read(records));
        return entries;
    }

    static void Ask(string what, Action<IGameRecords> request)
    {
        if (Host.Current.Records is not { } records) return;
        try
        {
            request(records);
            Log.Info($"{what} succeeded.");
        }
        catch (StoreUnavailableException fault)
        {
            Log.Warn($"{what} failed: {fault.Message}");
        }
    }
}
