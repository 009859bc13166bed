namespace Thurible.Engine.Assets;

/// <summary>Everything baked, read on first use. It holds no game state, so one library can serve many worlds.</summary>
public sealed class AssetLibrary(IResources resources)
{
    public IResources Resources { get; } = resources;

    public SpriteCatalog Sprites => field ??= new(Resources);

    public RigCatalog Rigs => field ??= new(Resources, Sprites);

    public SoundCatalog Sounds => field ??= new(Resources);
}
