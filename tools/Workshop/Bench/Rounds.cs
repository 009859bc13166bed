using System.Diagnostics;
using Thurible.Desktop.Graphics;
using Thurible.Desktop.Shell;

namespace Thurible.Workshop.Bench;

/// <summary>Hub and battle in turn through every stage, drawn by the software renderer.</summary>
/// <param name="GrowthMegabytes">What the live heap gained in the second half, when the caches have filled.</param>
sealed record Rounds(double SlowestLoadMs, double PeakMegabytes, double GrowthMegabytes)
{
    const double Megabyte = 1 << 20;
    const float SecondsPerScene = 3;

    public static Rounds Measure(GameWindow window, int count)
    {
        using var screen = new Screen(window, "software");
        using var game = TestGame.Start(Saves.Full);
        // As in the game, which does all this while its window opens and its start-up scene plays.
        TestGame.Typesetter.WarmUp();
        WarmUp.CompileGame().Wait();
        screen.Renderer.Textures.Expect(PageForecast.For(TestGame.Assets.Sprites, window.Letterbox.View.h));
        for (var clock = Stopwatch.StartNew(); clock.Elapsed.TotalSeconds < SecondsPerScene;) screen.Show(game.World);
        Housekeeping.CollectBetweenScenes(game.World);
        var stages = LocalDataManager.Shared.GetAllStageData_Story();
        var slowest = new Dictionary<string, double>();
        var halfway = 0L;
        for (var round = 0; round < count; round++)
        {
            if (round == count / 2) halfway = GC.GetTotalMemory(forceFullCollection: true);
            Visit(LobbySceneManager.SceneName);
            PlayerDataManager.Shared.curStage = stages[round % stages.Count].id;
            Visit(BattleScene.Name);
        }
        var growth = GC.GetTotalMemory(forceFullCollection: true) - halfway;
        foreach (var (scene, milliseconds) in slowest) Console.WriteLine($"rounds: {scene} took at most {milliseconds:0} ms");
        return new(slowest.Values.Max(), Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte, growth / Megabyte);

        void Visit(string scene)
        {
            var clock = Stopwatch.StartNew();
            screen.Show(game.LoadScene(scene).World);
            slowest[scene] = Math.Max(slowest.GetValueOrDefault(scene), clock.Elapsed.TotalMilliseconds);
            screen.Show(game.Seconds(SecondsPerScene).World);
        }
    }
}
