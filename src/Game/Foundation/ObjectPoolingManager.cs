namespace Thurible.Game.Foundation;

/// <summary>The current scene's pools, by template name. It empties itself when the scene changes, since the copies die with it.</summary>
public sealed class ObjectPoolingManager
{
    static readonly PerWorld<ObjectPoolingManager> instance = new(() => new());
    readonly Dictionary<string, ObjectPool> pools = [];

    ObjectPoolingManager() => World.Current.Scenes.Changing.Add(_ => ReleasePool());

    public static ObjectPoolingManager Instance => instance.Value;

    /// <returns>False when there is no template, or its pool exists already.</returns>
    public bool CreatePool(Template? template, int initialPoolSize, int maxPoolSize, Node? parent)
    {
        if (template is null)
        {
            Log.Info("CreateObjectPool : Cannot create obj pool! Target Object is null!");
            return false;
        }
        if (CheckPoolExists(template.Name)) return false;
        pools[template.Name] = new(template, initialPoolSize, maxPoolSize, parent);
        return true;
    }

    public bool CreatePool(string templatePath, int initialPoolSize, int maxPoolSize, Node? parent) =>
        CreatePool(World.Current.Templates.Find(templatePath), initialPoolSize, maxPoolSize, parent);

    public bool CheckPoolExists(string name) => pools.ContainsKey(name);

    /// <summary>A free copy, switched on; null when there is no such pool.</summary>
    public Node? GetObject(string name) => pools.GetValueOrDefault(name)?.GetObject();

    /// <summary>Also null when the pool is spent.</summary>
    public Node? TryGetObject(string name) => pools.GetValueOrDefault(name)?.TryGetObject();

    public void ReleasePool() => pools.Clear();
}
