using System.Diagnostics;
using Thurible.Desktop.Shell;

namespace Thurible.Workshop.Bench;

/// <summary>
/// The heavy fight as the game runs it: at its own pace, drawn in the window and its music heard through the speaker, whose
/// thread mixes and decodes as the player's would. Counts what the whole process allocates, on every thread.
/// </summary>
sealed record HeardFight(long BytesPerSecond, int Gen0Collections, int Gen2Collections)
{
    // The track is decoded once, over the first few seconds it is heard.
    const int SettleSeconds = 12, MeasuredSeconds = 20;

    public static HeardFight Measure(GameWindow window)
    {
        using var screen = new Screen(window, "");
        using var game = HeavyFight.Begin(_ => { });
        using var speaker = new Speaker(game.World.Mixer);
        Play(screen, game, TimeSpan.FromSeconds(SettleSeconds));
        var (bytes, gen0, gen2) = (GC.GetTotalAllocatedBytes(precise: true), GC.CollectionCount(0), GC.CollectionCount(2));
        var played = Play(screen, game, TimeSpan.FromSeconds(MeasuredSeconds));
        bytes = GC.GetTotalAllocatedBytes(precise: true) - bytes;
        (gen0, gen2) = (GC.CollectionCount(0) - gen0, GC.CollectionCount(2) - gen2);
        Console.WriteLine($"heard: {bytes / played.TotalSeconds / 1024:0.0} KB/s in all, {gen0} gen-0 and {gen2} gen-2 collections");
        return new((long)(bytes / played.TotalSeconds), gen0, gen2);
    }

    static TimeSpan Play(Screen screen, TestGame game, TimeSpan length)
    {
        var pacer = new TickPacer();
        var clock = Stopwatch.StartNew();
        for (var last = TimeSpan.Zero; clock.Elapsed < length;)
        {
            var now = clock.Elapsed;
            var ticks = pacer.Advance(now - last);
            last = now;
            if (ticks == 0)
            {
                Thread.Sleep(pacer.UntilNextTick);
                continue;
            }
            for (; ticks > 0; ticks--) HeavyFight.Tick(game);
            screen.Show(game.World);
        }
        return clock.Elapsed;
    }
}
