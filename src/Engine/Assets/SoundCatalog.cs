namespace Thurible.Engine.Assets;

public sealed class SoundCatalog(IResources resources)
{
    // SEAM: read the baked samples.
    /// <summary>The sound at a path such as "Sounds/SFX/Parry", or null.</summary>
    public Sound? Find(string path) => resources is null ? null : null;
}
