/*
 * Times launches of the game from outside its process. Measure has a TestGame write one save, and
 * Launch copies that into a temporary home folder, starts the executable there and has AwaitScene
 * poll the log for the line that names a scene. The first figure is read from the stopwatch here,
 * the second from the milliseconds the game logs. Launches run one after another.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Thurible.Workshop.Bench;

/// <summary>Starts the real executable on a full save, each time in a fresh data folder, and takes the median.</summary>
sealed record Launches(double FirstFrameMs, double HubLoadMs)
{
    const int Count = 3, PollMilliseconds = 5;
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    public static Launches Measure(string executable)
    {
        using var saved = TestGame.Start(Saves.Full with { Scene = TestGame.NoScene });
        var runs = Enumerable.Range(0, Count).Select(_ => Launch(executable, saved)).ToList();
        foreach (var run in runs) Console.WriteLine($"launch: first picture {run.FirstFrameMs:0} ms, hub {run.HubLoadMs:0} ms");
        return new(Median(runs.Select(run => run.FirstFrameMs)), Median(runs.Select(run => run.HubLoadMs)));
    }

    /// <summary>
    /// Relies on exactly Count figures: with 3, index 1 of the sorted list is the middle, so 310,
    /// 290 and 400 give 310.
    /// </summary>
    static double Median(IEnumerable<double> figures) => figures.Order().ElementAt(Count / 2);

    static Launches Launch(string executable, TestGame saved)
    {
        var home = Directory.CreateTempSubdirectory("thurible-bench-");
        foreach (var store in (string[])["save.json", "prefs.json"])
            if (File.Exists(saved.Folder.PathOf(store))) File.Copy(saved.Folder.PathOf(store), Path.Combine(home.FullName, store));
        File.WriteAllText(Path.Combine(home.FullName, "settings.json"), """{"timeServers": []}""");
        var log = Path.Combine(home.FullName, "log.txt");

        var clock = Stopwatch.StartNew();
        using var game = Process.Start(new ProcessStartInfo(executable) { Environment = { ["THURIBLE_HOME"] = home.FullName } })!;
        try
        {
            AwaitScene(GameApp.FirstScene);
            // Arguments are evaluated left to right, so the clock is read before the wait for the
            // hub begins.
            return new(clock.Elapsed.TotalMilliseconds, AwaitScene(LobbySceneManager.SceneName));
        }
        finally
        {
            // The process must be gone before its home folder is deleted, since a log still open
            // could block that.
            game.Kill();
            game.WaitForExit();
            home.Delete(recursive: true);
        }

        int AwaitScene(string scene)
        {
            for (; !game.HasExited && clock.Elapsed < Patience; Thread.Sleep(PollMilliseconds))
                if (Regex.Match(Read(log), $@"Showing {scene} after (\d+) ms") is { Success: true } line)
                    return int.Parse(line.Groups[1].Value);
            throw new DriverException($"The game never showed {scene}.\n{Read(log)}");
        }
    }

    static string Read(string log)
    {
        if (!File.Exists(log)) return "";
        // Sharing for writing lets the log be read while the game still has it open.
        using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}
