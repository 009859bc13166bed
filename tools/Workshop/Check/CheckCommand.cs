/*
 * Runs the "check" command: it reads the packaged tables, puts them through Inspection with the
 * repository's sources, and prints the faults, the untranslated counts and a JSON summary.
 */
using System.CommandLine;
using System.Text.Json;

namespace Thurible.Workshop.Check;

static class CheckCommand
{
    public static Command Create()
    {
        var root = new Option<string>("--root") { Description = "The repository.", DefaultValueFactory = _ => Sources.FindRoot() };
        var command = new Command("check", "Reports every fault of the content. The last line is a summary in JSON.") { root };
        command.SetAction(given => Run(new Sources(given.GetRequiredValue(root))));
        return command;
    }

    static int Run(Sources sources)
    {
        // Nothing below uses this variable, but the rules look up art, sounds and templates in
        // World.Current, so the game is started before them and kept until the end.
        using var game = TestGame.Empty();
        var data = LocalData.ReadPackaged(TestGame.Assets.Resources);
        var report = Inspection.Run(data, sources);
        foreach (var fault in report.Faults) Console.WriteLine(fault);
        foreach (var (locale, count) in report.Untranslated.Where(language => language.Value > 0))
        {
            Console.WriteLine($"{locale}: {count} texts are not translated");
        }
        // A header row is not counted: an array of 31 entries with a header gives 30.
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            errors = report.Faults.Count,
            untranslated = report.Untranslated.Values.Sum(),
            rows = data.objTypeNames.ToDictionary(
                table => table,
                table => JsonElement.Parse(data.TextOf(table)).GetArrayLength() - (LocalData.HasHeader(table) ? 1 : 0)),
        }));
        // Only faults fail the command; untranslated texts are reported but leave the exit code at
        // 0.
        return report.Faults.Count == 0 ? 0 : 1;
    }
}
