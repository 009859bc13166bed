/*
 * Defines the bench command, which runs the measurements one after another and prints their
 * figures as one line of JSON. Launch is timed first, then the rounds, and then the three heavy
 * fight measurements. One window serves the rounds, the heard fight and the frame comparison.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Reflection;
using System.Text.Json;
using Thurible.Desktop.Shell;

namespace Thurible.Workshop.Bench;

static class BenchCommand
{
    public static Command Create()
    {
        var game = new Option<string>("--game")
        {
            Description = "The executable whose launch is timed.",
            DefaultValueFactory = _ => Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Thurible.exe" : "Thurible"),
        };
        var rounds = new Option<int>("--rounds") { Description = "Rounds of hub and battle.", DefaultValueFactory = _ => 100 };
        var command = new Command("bench", "Measures a Release build; needs a display. The last line is JSON.") { game, rounds };
        command.SetAction(given => Run(given.GetRequiredValue(game), given.GetValue(rounds)));
        return command;
    }

    static int Run(string executable, int roundCount)
    {
        // Looks at how the game's assembly was compiled. When the attribute is absent, the run
        // goes ahead.
        if (typeof(GameApp).Assembly.GetCustomAttribute<DebuggableAttribute>() is { IsJITOptimizerDisabled: true })
        {
            Console.Error.WriteLine("The figures of a Debug build mean nothing: run this with -c Release.");
            return 1;
        }
        var launch = Launches.Measure(executable);
        var window = new GameWindow();
        window.Show(TestGame.Assets);
        // The rounds come first, before a graphics driver adds its own memory to the peak.
        var rounds = Rounds.Measure(window, roundCount);
        // This fight paints without the window, so its tick times leave out showing the frame.
        var fight = HeavyFight.Measure();
        var heard = HeardFight.Measure(window);
        var frameVsBare = HeavyFight.CompareWithBareLoop(window);
        // Must stay the last thing printed, as the command promises its readers. The measurements
        // print their own lines before it. The scene load figure is the slower of the launch's hub
        // load and the slowest load in the rounds.
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            tickP99Ms = Math.Round(fight.TickP99Ms, 3),
            allocBytesPerSecond = fight.BytesPerSecond,
            processAllocBytesPerSecond = heard.BytesPerSecond,
            gen2Collections = fight.Gen2Collections,
            frameVsBare = Math.Round(frameVsBare, 3),
            firstFrameMs = Math.Round(launch.FirstFrameMs),
            sceneLoadMs = Math.Round(Math.Max(launch.HubLoadMs, rounds.SlowestLoadMs)),
            peakMegabytes = Math.Round(rounds.PeakMegabytes),
            growthMegabytes = Math.Round(rounds.GrowthMegabytes, 1),
        }));
        return 0;
    }
}
