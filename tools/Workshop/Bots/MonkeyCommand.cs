/*
 * Defines the monkey command, which plays a series of seeded random runs and reports them. Run
 * gives each consecutive seed to Play, which picks a starting save, lets a Monkey act on a fresh
 * TestGame and turns any exception into a failed Outcome. Run then prints the totals as JSON and
 * sets the exit code.
 */
using System.CommandLine;
using System.Text.Json;

namespace Thurible.Workshop.Bots;

static class MonkeyCommand
{
    const int InputsPerRun = 5000, InputsPerLook = 20;

    static readonly (string Name, GameSetup Setup)[] Starts =
    [
        ("new", new()), ("mid-game", Saves.MidGame), ("full", Saves.Full),
        // Chance alone seldom wins the battles that lead to the later lessons.
        ("untaught", Saves.MidGame.Then(progress => progress.playerData.progressEventList.RemoveAll(IsLaterLesson))),
    ];

    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The first run's seed; the next runs count on from it.", Required = true };
        var runs = new Option<int>("--runs") { Description = $"Runs of {InputsPerRun} inputs.", DefaultValueFactory = _ => Starts.Length };
        var command = new Command("monkey", "Gives random input to several saves in turn. The last line is a summary in JSON.")
        {
            seed, runs,
        };
        command.SetAction(given => Run(given.GetValue(seed), given.GetValue(runs)));
        return command;
    }

    /// <summary>
    /// True for all flags but these three, so RemoveAll strips the rest from the untaught save.
    /// </summary>
    static bool IsLaterLesson(string flag) =>
        flag is not (Config.ProgressEvent_TutoClear or Config.ProgressEvent_Tuto2Clear or Config.ProgressEvent_Tuto3Clear);

    static int Run(int firstSeed, int runs)
    {
        // The list makes the runs happen once, here; the sums and the filter below would otherwise
        // replay them.
        var outcomes = Enumerable.Range(firstSeed, runs).Select(Play).ToList();
        var failedSeeds = outcomes.Where(run => run.Failed).Select(run => run.Seed).ToList();
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            runs,
            inputs = outcomes.Sum(run => run.Inputs),
            restarts = outcomes.Sum(run => run.Restarts),
            failedSeeds,
        }));
        return failedSeeds.Count == 0 ? 0 : 1;
    }

    static Outcome Play(int seed)
    {
        // The seed alone decides the save, so a failure can be repeated with one run. Seed 6 gives
        // index 2, the full save; the cast keeps the index from going negative, so -1 gives 3.
        var (name, setup) = Starts[(uint)seed % Starts.Length];
        // Declared outside the try so that the catch can print its trail; still null if the game
        // failed to start.
        Monkey? monkey = null;
        var inputs = 0;
        try
        {
            using var game = TestGame.Start(setup with { Seed = seed });
            monkey = new(game, seed);
            var watchdog = new Watchdog(game);
            while (inputs < InputsPerRun)
            {
                monkey.Act();
                // The count rises after Act returns, so a fault in the 21st input is reported as
                // after 20. The watchdog looks 250 times in a full run.
                if (++inputs % InputsPerLook == 0) watchdog.Look();
            }
            Console.WriteLine($"Seed {seed}, {name} save: {inputs} inputs.");
            return new(seed, inputs, monkey.Restarts, Failed: false);
        }
        catch (Exception fault)
        {
            Console.WriteLine($"Seed {seed}, {name} save: FAILED after {inputs} inputs. {fault}");
            foreach (var input in monkey?.Trail ?? []) Console.WriteLine($"  {input}");
            return new(seed, inputs, monkey?.Restarts ?? 0, Failed: true);
        }
    }

    sealed record Outcome(int Seed, int Inputs, int Restarts, bool Failed);
}
