namespace Thurible.Engine.Assets;

/// <summary>The baked figures and effects, each read when it is first built.</summary>
public sealed class RigCatalog
{
    public const string IndexPath = "Rigs/rigs.index";

    readonly IResources resources;
    readonly SpriteCatalog sprites;
    readonly OrderedDictionary<string, Rig?> rigs = [];

    public RigCatalog(IResources resources, SpriteCatalog sprites)
    {
        (this.resources, this.sprites) = (resources, sprites);
        using var index = new StreamReader(resources.Open(IndexPath) ?? Stream.Null);
        while (index.ReadLine() is { } name) rigs.Add(name, null);
        Names = [.. rigs.Keys];
    }

    public IReadOnlyList<string> Names { get; }

    public static string PathOf(string name) => $"Rigs/{name}.rig";

    /// <summary>A detached figure in world units, with an <see cref="Animator"/> on its root; null when there is no such rig.</summary>
    public Node? Build(string name) => rigs.TryGetValue(name, out var rig) ? (rig ?? Load(name)).Build(sprites) : null;

    Rig Load(string name)
    {
        using var file = new BinaryReader(resources.Open(PathOf(name)) ?? throw new FileNotFoundException(null, PathOf(name)));
        return rigs[name] = Rig.Read(name, file);
    }
}
