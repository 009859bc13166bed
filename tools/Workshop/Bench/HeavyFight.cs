/*
 * Stages a long boss fight under fixed input and measures it in two ways. Measure times each tick
 * with its painting and counts allocations, while CompareWithBareLoop sets whole frames against
 * merely repeating one. Both start with Begin, which sets up the battle and warms it up, and
 * advance it with Tick, which keeps the hero alive and works the keys. HeardFight uses the same
 * two methods.
 */
using System.Diagnostics;
using Thurible.Desktop.Shell;

namespace Thurible.Workshop.Bench;

/// <summary>The last boss against a hero with every companion and perk. Neither side can fall.</summary>
sealed record HeavyFight(double TickP99Ms, long BytesPerSecond, int Gen2Collections)
{
    const int WarmUpSeconds = 20, MeasuredSeconds = 60, ComparedFrames = 240, TicksPerCast = 30;
    static readonly Vector2 View = new(1920, 1080);

    static BattleManager Battle => BattleManager.Shared;

    public static HeavyFight Measure()
    {
        var painter = new ScenePainter();
        // The warm-up paints with the same painter, so first-time costs fall outside the measured
        // ticks.
        using var game = Begin(world => painter.Paint(world, View));
        var ticks = new double[MeasuredSeconds * Time.TicksPerSecond];
        // Taken after the array is allocated, so that the array is not counted. The bytes are this
        // thread's alone, the collections those of the whole process.
        var (bytes, collections) = (GC.GetAllocatedBytesForCurrentThread(), GC.CollectionCount(2));
        for (var i = 0; i < ticks.Length; i++)
        {
            var start = Stopwatch.GetTimestamp();
            painter.Paint(Tick(game), View);
            ticks[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        (bytes, collections) = (GC.GetAllocatedBytesForCurrentThread() - bytes, GC.CollectionCount(2) - collections);
        Array.Sort(ticks);
        Console.WriteLine($"fight: the median tick took {ticks[ticks.Length / 2]:0.000} ms, the slowest {ticks[^1]:0.0} ms");
        // Needs the sorted array: of 1000 ticks it takes index 990, so the slowest nine are left
        // out.
        return new(ticks[ticks.Length * 99 / 100], bytes / MeasuredSeconds, collections);
    }

    public static double CompareWithBareLoop(GameWindow window)
    {
        using var screen = new Screen(window, "");
        using var game = Begin(_ => { });
        // Shows one frame before the clocks run, which keeps the cost of the first out of the
        // comparison.
        screen.Show(game.World);
        var (whole, bare) = (new Stopwatch(), new Stopwatch());
        // The two kinds of frame alternate, so a change in the machine's speed touches both about
        // equally.
        for (var i = 0; i < ComparedFrames; i++)
        {
            whole.Start();
            screen.Show(Tick(game));
            whole.Stop();
            bare.Start();
            screen.Repeat();
            bare.Stop();
        }
        Console.WriteLine($"frames: {whole.Elapsed.TotalMilliseconds / ComparedFrames:0.0} ms each with {screen.Renderer.Name}");
        // A result of 1.25 means that a whole frame takes a quarter longer than a repeated one.
        return whole.Elapsed / bare.Elapsed;
    }

    internal static TestGame Begin(Action<World> afterTick)
    {
        var game = TestGame.Start(Saves.Full.AgainstOn("STAGE_TUNER_BOSS", "UNIT_E_BOSS_TUNER")
            .Then(save => save.isBattleReplaying = true));
        // The enemy list must be filled before its first entry is changed below.
        game.Until(() => Battle.enemies.Count > 0 && Battle.battlePhase == E_BattlePhase.INBATTLE);
        Battle.enemies[0].hp = Battle.enemies[0].originStat.maxHp = 1_000_000_000;
        for (var i = 0; i < WarmUpSeconds * Time.TicksPerSecond; i++) afterTick(Tick(game));
        return game;
    }

    internal static World Tick(TestGame game)
    {
        // Figures from a finished battle would no longer describe a heavy fight, so the run is
        // abandoned.
        if (Battle.gameOver) throw new DriverException("The heavy fight ended early.");
        // Health is refilled before each step, so damage never adds up over ticks.
        Battle.player.hp = Battle.player.originStat.maxHp;
        var isClose = Battle.player.isEnemyInRange_Melee;
        // True for a single tick in 30, so the cast keys go down on tick 60 and up on tick 61, and
        // each cast is a new press.
        var casts = isClose && game.World.TickCount % TicksPerCast == 0;
        Hold(game.World.Input, Key.J, isClose);
        Hold(game.World.Input, Key.L, casts);
        Hold(game.World.Input, Key.I, casts);
        return game.Step().World;
    }

    static void Hold(InputState input, Key key, bool down)
    {
        // Only changes are sent, so a key held over many ticks counts as one press.
        if (down == input.IsDown(key)) return;
        if (down) input.KeyDown(key);
        else input.KeyUp(key);
    }
}
