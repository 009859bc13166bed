namespace Thurible.Desktop.Graphics;

/// <summary>The pages that every session comes to draw: the hub's first, then the battle's controls and the menus.</summary>
static class PageForecast
{
    static readonly string[] Atlases =
    [
        "art-hub", "art-kit", "art-ambience", "rigs-friends", "rigs-hero", "rigs-companions", "art-battle", "art-hud",
        "art-map_normal", "art-map_marks", "art-growth", "art-forge", "art-achievements", "art-shop",
    ];

    /// <summary>Each at the level of its sprites' natural size in a view so high, and at the next, for those drawn smaller.</summary>
    public static IEnumerable<PageKey> For(SpriteCatalog sprites, int viewHeight)
    {
        var byAtlas = sprites.All.ToLookup(sprite => sprite.Texture.Name[..sprite.Texture.Name.LastIndexOf('-')]);
        return Atlases.SelectMany(atlas => byAtlas[atlas]).SelectMany(KeysOf).Distinct();

        IEnumerable<PageKey> KeysOf(SpriteImage sprite)
        {
            var texelsPerPixel = sprite.TexelsPerUnit * Canvas.Height / viewHeight;
            yield return new(sprite.Texture, sprite.Texture.LevelFor(texelsPerPixel), Silhouette: false);
            yield return new(sprite.Texture, sprite.Texture.LevelFor(2 * texelsPerPixel), Silhouette: false);
        }
    }
}
