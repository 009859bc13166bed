namespace Thurible.Engine.Scenes;

/// <summary>A built but not yet live scene. Components that the two orders do not list follow in tree order.</summary>
public sealed record Scene(Node Root)
{
    public IReadOnlyList<Component> WakeOrder { get; init; } = [];

    public IReadOnlyList<Component> StartOrder { get; init; } = [];
}

public sealed class SceneLoader
{
    readonly Dictionary<string, Func<Scene>> builders = [];
    readonly Node worldRoot;
    string? pending;

    internal SceneLoader(Node worldRoot)
    {
        this.worldRoot = worldRoot;
        worldRoot.With(Root);
    }

    public Node Root { get; private set; } = new("Empty");

    public string? CurrentName { get; private set; }

    /// <summary>Raised with the name of the next scene once the old one has gone and before the new one is built.</summary>
    public Signal<string> Changing { get; } = new();

    public void Register(string name, Func<Scene> build) => builders[name] = build;

    /// <summary>Replaces the current scene at the end of the tick.</summary>
    public void Load(string name) =>
        pending = builders.ContainsKey(name) ? name : throw new ArgumentException($"There is no scene : {name}", nameof(name));

    internal void LoadPending()
    {
        if (pending is not { } name) return;
        pending = null;
        World.Current.Guard(Replacement(name));
    }

    Action Replacement(string name) => () =>
    {
        Root.DestroyNow();
        // What is spawned while the scene is being built waits in the new root, asleep like the rest.
        Root = new Node(name);
        CurrentName = name;
        Changing.Raise(name);
        var scene = builders[name]();
        Root.With(scene.Root).EnterWorld(worldRoot, scene.WakeOrder);
        World.Current.Scheduler.StartFirst(scene.StartOrder);
    };
}
