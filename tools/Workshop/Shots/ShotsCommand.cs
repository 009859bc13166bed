using System.CommandLine;

namespace Thurible.Workshop.Shots;

static class ShotsCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var locale = new Option<string>("--locale") { Description = "The game's language.", DefaultValueFactory = _ => "EN_US" }
            .AcceptOnlyFromAmong("EN_US", "KO_KR", "JA_JP", "TH_TH", "ES_ES", "RU_RU", "DE_DE", "FR_FR", "PT_BR");
        var only =
            new Option<string>("--only") { Description = "Takes only the shots whose name starts so.", DefaultValueFactory = _ => "" };
        var command = new Command("shots", "Writes one PNG for each screen and popup.") { folder, locale, only };
        command.SetAction(given => Run(given.GetRequiredValue(folder), given.GetRequiredValue(locale), given.GetRequiredValue(only)));
        return command;
    }

    static int Run(string folder, string locale, string prefix)
    {
        var shots = ShotList.All.Where(shot => shot.Name.StartsWith(prefix, StringComparison.Ordinal)).ToList();
        var taken = shots.Count(shot => TryTake(shot, Path.Combine(folder, $"{shot.Name}.png"), locale[..2].ToLowerInvariant()));
        Console.WriteLine($"{taken} of {shots.Count} shots taken");
        return taken > 0 && taken == shots.Count ? 0 : 1;
    }

    static bool TryTake(Shot shot, string path, string language)
    {
        try
        {
            using var game = TestGame.Start(shot.Setup with { Language = language });
            shot.Stage(game);
            if (shot.Frames > 1) game.Strip(path, shot.Frames, shot.Every);
            else game.Shot(path);
            Console.WriteLine(path);
            return true;
        }
        catch (Exception fault)
        {
            Console.Error.WriteLine($"{shot.Name} failed: {fault}");
            return false;
        }
    }
}
