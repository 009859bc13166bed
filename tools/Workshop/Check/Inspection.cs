/*
 * Runs the rule families one after another over a shared Inspection, which gives them the tables,
 * the sources, the names that exist and the report. A rule gets a Subject from About or Rows, and
 * its faults land in the one list of that report. Run returns the report with repeated faults
 * removed.
 */
namespace Thurible.Workshop.Check;

public sealed record Report(List<string> Faults, Dictionary<string, int> Untranslated);

/// <summary>One pass of every rule over the tables and the current world's assets and templates.</summary>
public sealed class Inspection
{
    static readonly Action<Inspection>[] families =
    [
        TextRules.Run, CodeRules.Run, StageRules.Run, WaveRules.Run, StoryRules.Run, WeaponRules.Run, GrowthRules.Run,
        PerkRules.Run, AchievementRules.Run, CompletionRules.Run, UnitRules.Run, SkillRules.Run, ClipRules.Run, UsageRules.Run,
    ];

    Inspection(DesignTables tables, Sources sources, Report report) =>
        (Tables, Sources, Report, Known) = (tables, sources, report, new(tables, sources));

    public DesignTables Tables { get; }

    public Sources Sources { get; }

    public Report Report { get; }

    public Known Known { get; }

    public static Report Run(LocalData data, Sources sources)
    {
        var report = new Report([], []);
        try
        {
            var inspection = new Inspection(new DesignTables(data), sources, report);
            // Parses what is left before any rule runs, so that a broken table is met here.
            inspection.Tables.ParseRemaining();
            foreach (var family in families) family(inspection);
        }
        catch (InvalidDataException fault)
        {
            // Unreadable data becomes a fault of its own. Faults filed before it are kept, but the
            // families still to come do not run.
            report.Faults.Add($"The tables do not load: {fault.Message}");
        }
        return report with { Faults = [.. report.Faults.Distinct()] };
    }

    public Subject About(string name) => new(name, Report.Faults);

    /// <summary>Each row with the subject that its faults are filed under, such as "Unit UNIT_PLAYER".</summary>
    public IEnumerable<(T Row, Subject Check)> Rows<TKey, T>(string table, Dictionary<TKey, T> rows) where TKey : notnull =>
        rows.Select(row => (row.Value, About($"{table} {row.Key}")));
}
