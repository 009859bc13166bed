namespace Thurible.Engine.Assets;

public sealed class RigCatalog(IResources resources, SpriteCatalog sprites)
{
    // SEAM: read the baked rigs.
    public IEnumerable<string> Names => resources is null || sprites is null ? [] : [];

    /// <summary>A detached figure in world units, with an <see cref="Animator"/> on its root; null when there is no such rig.</summary>
    public Node? Build(string name) => null;
}
