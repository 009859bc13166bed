namespace Thurible.Engine.Assets;

public sealed class SpriteCatalog(IResources resources)
{
    // SEAM: read the baked index of sprites.
    public SpriteImage? Find(ReadOnlySpan<char> name) => resources is null ? null : null;
}
