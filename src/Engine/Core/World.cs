using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Thurible.Engine.Core;

/// <summary>One run of the engine. The newest world is the current one; game code reaches it through the static facades.</summary>
public sealed class World
{
    static World? current;
    static int lastId;
    readonly ConcurrentQueue<Action> posted = new();
    readonly Action routeInput;

    public World(AssetLibrary assets, ITypesetter typesetter, int seed, ILogger? logger = null)
    {
        current = this;
        Assets = assets;
        Typesetter = typesetter;
        Logger = logger ?? NullLogger.Instance;
        Random = new Dice(seed);
        CosmeticRandom = new Dice(~seed);
        Scenes = new(Root);
        routeInput = () => Widgets.Route(Input);
    }

    /// <summary>An exception escaped from a callback. It has been logged.</summary>
    public event Action<Exception>? Faulted;

    public static World Current => current ?? throw new InvalidOperationException("No world has been made yet.");

    public Node Root { get; } = Node.NewRoot();

    public AssetLibrary Assets { get; }

    public ITypesetter Typesetter { get; }

    /// <summary>How labels write numbers: the decimal mark and the thousands separator.</summary>
    public IFormatProvider Numbers { get; set; } = System.Globalization.CultureInfo.InvariantCulture;

    public ILogger Logger { get; }

    /// <summary>The stream that the rules draw from.</summary>
    public IDice Random { get; set; }

    /// <summary>The stream for what only decorates, so that it cannot change the game.</summary>
    public IDice CosmeticRandom { get; }

    public SceneLoader Scenes { get; }

    public TemplateLibrary Templates { get; } = new();

    public ContactFinder Contacts { get; } = new();

    public InputState Input { get; } = new();

    public WidgetRouter Widgets { get; } = new();

    public Mixer Mixer { get; } = new();

    public long TickCount { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>The game asked to end; the host answers with <see cref="NotifyQuit"/>.</summary>
    public bool QuitRequested { get; private set; }

    internal int Id { get; } = ++lastId;

    internal Scheduler Scheduler { get; } = new();

    internal List<Canvas> Canvases { get; } = [];

    internal Camera? Camera { get; set; }

    /// <summary>Advances the game by 1/60 s; does nothing while paused.</summary>
    public void Tick()
    {
        if (IsPaused) return;
        TickCount++;
        Input.BeginTick();
        // A scene loaded at the end of the last tick has not started yet, and must before it takes a touch.
        Scheduler.RunStarts();
        Guard(routeInput);
        Scheduler.RunStarts();
        while (posted.TryDequeue(out var action)) Guard(action);
        Scheduler.RunDeferred();
        Scheduler.Run(Callback.PhysicsStep);
        Contacts.Step();
        Scheduler.Run(Callback.Update);
        Scheduler.RunRoutines();
        Scheduler.Run(Callback.Animate);
        Scheduler.Run(Callback.LateUpdate);
        Scheduler.Sweep();
        Scenes.LoadPending();
    }

    /// <summary>Hands work from any thread to the next tick.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    public void SetPaused(bool paused)
    {
        if (IsPaused == paused) return;
        IsPaused = paused;
        Mixer.Paused = paused;
        if (paused) Input.ReleaseAll();
        Scheduler.Run(paused ? Callback.Pause : Callback.Resume);
    }

    public void RequestQuit() => QuitRequested = true;

    /// <summary>Tells every component that the application ends, then destroys them all.</summary>
    public void NotifyQuit()
    {
        Scheduler.Run(Callback.Quit);
        Root.DestroyChildrenNow();
    }

    public void Guard(Action callback)
    {
        try
        {
            callback();
        }
        catch (Exception fault)
        {
            Report(fault);
        }
    }

    internal void Report(Exception fault)
    {
        Logger.LogError(fault, "A callback failed");
        Faulted?.Invoke(fault);
    }
}
