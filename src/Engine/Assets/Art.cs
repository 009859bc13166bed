namespace Thurible.Engine.Assets;

/// <summary>The current world's sprites. Names are unique, so only the last step of a resource path counts.</summary>
public static class Art
{
    public static SpriteImage? Find(ReadOnlySpan<char> path) => World.Current.Assets.Sprites.Find(path[(path.LastIndexOf('/') + 1)..]);

    /// <summary>Like <see cref="Find"/>, but a name without a sprite is logged as an error. No name gives no sprite.</summary>
    public static SpriteImage? Get(string? path)
    {
        if (string.IsNullOrEmpty(path)) return null;
        var sprite = Find(path);
        if (sprite is null) Log.Error($"There is no sprite : {path}");
        return sprite;
    }
}
