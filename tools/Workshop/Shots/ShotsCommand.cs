/*
 * Defines the command that writes the shots as PNG files. Run picks shots by name prefix, TryStage
 * plays each in a game of its own, and Take saves the picture while that game is still alive.
 * Failures are caught shot by shot, so one broken script does not stop the others, but it does
 * change the exit code.
 */
using System.CommandLine;

namespace Thurible.Workshop.Shots;

static class ShotsCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var locale = LocaleOption();
        var only =
            new Option<string>("--only") { Description = "Takes only the shots whose name starts so.", DefaultValueFactory = _ => "" };
        var command = new Command("shots", "Writes one PNG for each screen and popup.") { folder, locale, only };
        command.SetAction(given => Run(given.GetRequiredValue(folder), given.GetRequiredValue(locale), given.GetRequiredValue(only)));
        return command;
    }

    public static Option<string> LocaleOption() =>
        new Option<string>("--locale") { Description = "The game's language.", DefaultValueFactory = _ => "EN_US" }
            .AcceptOnlyFromAmong("EN_US", "KO_KR", "JA_JP", "TH_TH", "ES_ES", "RU_RU", "DE_DE", "FR_FR", "PT_BR");

    /// <summary>Plays the shot's scene up to its moment and hands the game to <paramref name="look"/>; a failure is printed.</summary>
    public static bool TryStage(Shot shot, string locale, Action<TestGame> look)
    {
        try
        {
            // The language is the first two letters in lower case: PT_BR becomes pt. The game is
            // disposed on leaving the block, so look must finish its work with it before
            // returning.
            using var game = TestGame.Start(shot.Setup with { Language = locale[..2].ToLowerInvariant() });
            shot.Stage(game);
            look(game);
            return true;
        }
        catch (Exception fault)
        {
            Console.Error.WriteLine($"{shot.Name} failed: {fault}");
            return false;
        }
    }

    static int Run(string folder, string locale, string prefix)
    {
        var shots = ShotList.All.Where(shot => shot.Name.StartsWith(prefix, StringComparison.Ordinal)).ToList();
        // Count does the work here as well as the counting: its test stages and saves each shot in
        // turn.
        var taken = shots.Count(shot => TryStage(shot, locale, game => Take(shot, game, Path.Combine(folder, $"{shot.Name}.png"))));
        Console.WriteLine($"{taken} of {shots.Count} shots taken");
        // A prefix that matches nothing also returns 1, so a mistyped name does not pass as
        // success.
        return taken > 0 && taken == shots.Count ? 0 : 1;
    }

    static void Take(Shot shot, TestGame game, string path)
    {
        // Every matters only for a strip of several frames; a single picture ignores it.
        if (shot.Frames > 1) game.Strip(path, shot.Frames, shot.Every);
        else game.Shot(path);
        Console.WriteLine(path);
    }
}
