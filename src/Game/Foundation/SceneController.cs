namespace Thurible.Game.Foundation;

/// <summary>A component of which its scene has exactly one. It can be reached from the moment the layout makes it.</summary>
public abstract class SceneController<T> : Component where T : SceneController<T>
{
    static readonly PerWorld<T?> instance = new();

    protected SceneController() => instance.Value = (T)this;

    /// <summary>
    /// Also answers while the scene is being torn down, for the sake of its other components. Asked for in another scene, it
    /// logs an error and answers null: code that may run there asks <see cref="Current"/> instead.
    /// </summary>
    public static T Shared
    {
        get
        {
            if (instance.Value is { } held) return held;
            Log.Error($"{typeof(T).Name} instance does not exist");
            return null!;
        }
    }

    /// <summary>Null outside its scene.</summary>
    public static T? Current => instance.Value.Exists() ? instance.Value : null;
}
