using System.Runtime.CompilerServices;
using Thurible.Desktop;
using Thurible.Desktop.Storage;
using Thurible.Desktop.Text;

namespace Thurible.Workshop;

/// <summary>
/// The real game with no window, in a data folder of its own, stepped by hand.
/// An exception in a callback or a logged error that was not expected fails the step in which it happens.
/// </summary>
public sealed partial class TestGame : IDisposable
{
    public const string NoScene = "";

    readonly GameSetup setup;
    readonly RunLog log;

    TestGame(GameSetup setup)
    {
        this.setup = setup;
        log = new(setup.ExpectedErrors);
        Folder = new(Directory.CreateTempSubdirectory("thurible-").FullName);
        Device = new($"device-{setup.Seed}", setup.Language, setup.Now);
        if (setup.TimeZone is { } zone) Device.TimeZone = zone;
    }

    /// <summary>Shared by all runs, so that only the first pays for loading.</summary>
    public static AssetLibrary Assets { get; } = new(ContentFolder.BesideExecutable);

    public static Typesetter Typesetter { get; } = new(Assets.Resources);

    public World World { get; private set; } = null!;

    public DataFolder Folder { get; }

    public FakeDevice Device { get; }

    public string? SceneName => World.Scenes.CurrentName;

    /// <summary>Every line logged so far, at any level.</summary>
    public IReadOnlyList<string> Logged => log.Lines;

    /// <summary>Returns once the scene has loaded and started.</summary>
    public static TestGame Start(GameSetup? setup = null)
    {
        var game = new TestGame(setup ?? new());
        try
        {
            return game.Launch(game.setup);
        }
        catch
        {
            game.RemoveFolder();
            throw;
        }
    }

    /// <summary>The game installed, with no scene.</summary>
    public static TestGame Empty() => Start(new() { Scene = NoScene });

    /// <summary>Quits, and starts again on the same files and clock, in <paramref name="scene"/> or else the setup's.</summary>
    /// <param name="crash">Ends the first run with no notice, as a power cut would.</param>
    public TestGame Restart(string? scene = null, bool crash = false)
    {
        if (!crash) World.NotifyQuit();
        log.ThrowIfFailed();
        Device.Relaunch();
        return Launch(setup with { Scene = scene ?? setup.Scene, Files = null, Prepare = null });
    }

    /// <summary>From now on, errors whose message holds <paramref name="part"/> do not fail the run.</summary>
    public TestGame ExpectError(string part)
    {
        log.Expected.Add(part);
        return this;
    }

    /// <summary>Told after every tick, however the tick was asked for: to look at each frame of a game that a bot plays.</summary>
    public event Action? Ticked;

    public TestGame Step(int ticks = 1)
    {
        for (var i = 0; i < ticks; i++)
        {
            Device.Tick();
            World.Tick();
            log.ThrowIfFailed();
            Ticked?.Invoke();
        }
        return this;
    }

    public TestGame Seconds(float seconds) => Step(Time.ToTicks(seconds));

    /// <summary>Steps until the condition holds, and fails after <paramref name="limit"/> seconds of the game's time.</summary>
    public TestGame Until(Func<bool> condition, float limit = 30, [CallerArgumentExpression(nameof(condition))] string awaited = "") =>
        TryUntil(condition, limit) ? this : throw new DriverException($"Waited {limit} s in vain for {awaited}. {Describe()}");

    public TestGame LoadScene(string name)
    {
        World.Scenes.Load(name);
        return Step(2);
    }

    /// <summary>Puts a tree into the scene, in world space.</summary>
    public TestGame Place(Node node)
    {
        node.SetParent(null, keepWorldPose: false);
        return Step();
    }

    /// <summary>Puts widgets on a canvas of their own.</summary>
    public TestGame Show(params ReadOnlySpan<Node> widgets) => Place(new Canvas().OnNode("Canvas").With(widgets));

    /// <summary>Quits, which saves, and copies the player's files into a data folder that the real game can open.</summary>
    /// <exception cref="DataFolderException">That folder is held by a running game, or cannot be made.</exception>
    public void SaveTo(string folder)
    {
        if (World.Current == World) World.NotifyQuit();
        log.ThrowIfFailed();
        using var target = new DataFolder(folder);
        foreach (var file in Directory.EnumerateFiles(Folder.Root))
            if (Path.GetFileName(file) is not ("lock" or "log.txt")) File.Copy(file, target.PathOf(Path.GetFileName(file)), overwrite: true);
    }

    public void Dispose()
    {
        if (!Directory.Exists(Folder.Root)) return;
        if (World.Current == World) World.NotifyQuit();
        RemoveFolder();
        log.ThrowIfFailed();
    }

    TestGame Launch(GameSetup start)
    {
        World = new(Assets, Typesetter, start.Seed, log);
        var host = DesktopHost.Create(Folder, start.Settings, Device);
        host = start.Services?.Invoke(host) ?? host;
        start.Files?.Invoke(host);
        GameApp.Install(World, host);
        start.Prepare?.Invoke();
        return start.Scene == NoScene ? Step() : LoadScene(start.Scene ?? GameApp.FirstScene);
    }

    /// <summary>Steps until the condition holds, for at most <paramref name="limit"/> seconds of the game's time.</summary>
    /// <returns>Whether it came to hold.</returns>
    public bool TryUntil(Func<bool> condition, float limit)
    {
        for (var left = Time.ToTicks(limit); !condition(); left--)
        {
            if (left == 0) return false;
            Step();
        }
        return true;
    }

    void RemoveFolder()
    {
        Folder.Dispose();
        Directory.Delete(Folder.Root, recursive: true);
    }
}
