namespace Thurible.Game.Foundation;

/// <summary>A manager that is made on first use and outlives scene loads.</summary>
public abstract class SceneSingleton<T> : Component where T : SceneSingleton<T>, new()
{
    static readonly PerWorld<T?> instance = new();
    bool quitting;

    public static T Shared => Current ?? Create();

    /// <summary>The instance, without bringing it up. It goes on answering while the application is torn down.</summary>
    public static T? Current => instance.Value is { } held && (held.Exists() || held.quitting) ? held : null;

    /// <summary>Discards the instance, so that the next <see cref="Shared"/> is a fresh one.</summary>
    public static void DeleteShared()
    {
        Current?.Node.DestroyNow();
        instance.Value = null;
    }

    /// <summary>Runs once, before <see cref="Shared"/> first returns.</summary>
    protected virtual void InitSingleton() { }

    protected virtual void OnQuitting() { }

    protected sealed override void OnWake()
    {
        if (Current is { } other && other != this)
        {
            Log.Error($"Another instance of {typeof(T).Name} is already exist! Destroying self.");
            DestroyNow();
            return;
        }
        instance.Value = (T)this;
        if (Node.Parent != World.Current.Root) Node.KeepAcrossScenes();
        InitSingleton();
    }

    protected sealed override void OnAppQuit()
    {
        quitting = true;
        OnQuitting();
    }

    static T Create()
    {
        var manager = new Node(typeof(T).Name).Add<T>();
        manager.Node.KeepAcrossScenes();
        return manager;
    }
}
