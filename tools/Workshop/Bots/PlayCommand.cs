/*
 * Builds the "play" command and runs one whole game for it with a bot. Create declares the options
 * and hands their parsed values to Run. Run starts a test game from the seed, lets a Campaign
 * drive it with the chosen Fighter until the goal stage, then leaves the save if asked and prints
 * the summary.
 */
using System.CommandLine;
using System.Text.Json;

namespace Thurible.Workshop.Bots;

static class PlayCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The same seed plays the same game.", Required = true };
        var style = new Option<Style>("--style") { Description = "How the bot fights.", DefaultValueFactory = _ => Style.Skilled };
        var until = new Option<string>("--until") { Description = "The stage to clear.", DefaultValueFactory = _ => "STAGE_HOLYGOD_BOSS" };
        var saveTo = new Option<DirectoryInfo?>("--save-to")
        {
            Description = "A data folder to leave the final save in, so that the game can go on from there in the window.",
        };
        var command = new Command("play", "Plays from a new save by input alone. The last line is a summary in JSON.")
        {
            seed, style, until, saveTo,
        };
        command.SetAction(given =>
            Run(given.GetValue(seed), given.GetValue(style), given.GetRequiredValue(until), given.GetValue(saveTo)));
        return command;
    }

    static int Run(int seed, Style style, string goal, DirectoryInfo? saveTo)
    {
        using var game = TestGame.Start(new() { Seed = seed });
        // The seed goes to the fighter as well as to the game, so one number settles both.
        // Progress goes to standard output, ahead of the summary.
        var campaign = new Campaign(game, Fighter.Of(style, game, seed), Console.Out);
        var errors = 0;
        try
        {
            campaign.PlayUntil(goal);
        }
        catch (DriverException fault)
        {
            Console.Error.WriteLine(fault);
            errors++;
        }
        // Comes after the catch, so a game that a DriverException broke off still leaves its save
        // and its summary.
        if (saveTo is not null) game.SaveTo(saveTo.FullName);
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            reached = PlayerDataManager.Shared.CheckStageCleared(goal),
            lastCleared = Campaign.LastCleared,
            battles = campaign.Battles,
            defeats = campaign.Defeats,
            playMinutes = Math.Round(game.Device.SecondsSinceStart / 60, 1),
            errors,
        }));
        // Becomes the exit code: 0 after a full run, 1 after a DriverException.
        return errors;
    }
}
