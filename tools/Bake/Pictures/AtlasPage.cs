using SkiaSharp;

namespace Thurible.Bake.Pictures;

/// <summary>One texture, filled shelf by shelf.</summary>
sealed class AtlasPage(string name)
{
    // A page is loaded whole for the sake of one sprite, so small pages mean less waiting and less memory.
    const int MaxSide = 1024;
    // At their natural size, sprites take level 0 in windows more than about 1280 pixels high, and level 2 in the smallest,
    // 360 pixels high. Anything drawn smaller still takes level 2, which a coarser level would hardly improve.
    const int Levels = 3;

    // One pixel of the coarsest level. Cells lie on this grid and have this margin, so no level mixes two sprites.
    const int Grid = 1 << (Levels - 1);

    readonly List<(Cutout Sprite, SKRectI Cell)> cells = [];
    readonly List<SKRectI> shelves = [];

    int Width => shelves.Max(shelf => shelf.Right);

    int Height => shelves[^1].Bottom;

    /// <summary>The sprites of one file share a page where they can, so that a figure is drawn in one batch.</summary>
    public static List<AtlasPage> Pack(string atlas, IEnumerable<Cutout> sprites)
    {
        List<List<Cutout>> sharing = [];
        foreach (var file in sprites.GroupBy(sprite => sprite.Source))
            if (sharing.Find(others => Shelve(atlas, 0, others.Concat(file)).Count == 1) is { } roomy) roomy.AddRange(file);
            else sharing.Add([.. file]);
        List<AtlasPage> pages = [];
        foreach (var group in sharing) pages.AddRange(Shelve(atlas, pages.Count, group));
        return pages;
    }

    public void Save(Products products)
    {
        var pixels = new Pixels(Width, Height);
        foreach (var (sprite, cell) in cells) pixels.Place(sprite.Pixels, cell, Grid);
        for (var level = 0; level < Levels; level++, pixels = pixels.Halved()) products.Add($"Atlases/{name}.{level}.png", pixels.ToPng());
    }

    public void WriteIndex(BinaryWriter index)
    {
        var texture = new Texture(name, Width, Height, Levels);
        var size = new Vector2(Width, Height);
        SpriteCatalog.WritePage(index, texture, [.. cells.Select(placed =>
        {
            var (sprite, box) = (placed.Sprite, placed.Sprite.Box);
            var corner = new Vector2(placed.Cell.Left + Grid, placed.Cell.Top + Grid);
            var uv = new Rect(corner / size, (corner + new Vector2(sprite.Pixels.Width, sprite.Pixels.Height)) / size);
            return new SpriteImage(sprite.Name, texture, uv, new(new(box.Left, -box.Bottom), new(box.Right, -box.Top)), sprite.Border);
        })]);
    }

    static List<AtlasPage> Shelve(string atlas, int firstNumber, IEnumerable<Cutout> sprites)
    {
        var pages = new List<AtlasPage>();
        foreach (var sprite in sprites.OrderByDescending(sprite => sprite.Pixels.Height))
        {
            if (pages.Any(page => page.TryAdd(sprite))) continue;
            pages.Add(new($"{atlas}-{firstNumber + pages.Count}"));
            pages[^1].TryAdd(sprite);
        }
        return pages;
    }

    static int CellSide(int pixels) => (pixels + 3 * Grid - 1) / Grid * Grid;

    /// <summary>Sprites must come tallest first. An empty page takes one of any size.</summary>
    bool TryAdd(Cutout sprite)
    {
        var (width, height) = (CellSide(sprite.Pixels.Width), CellSide(sprite.Pixels.Height));
        if (cells.Count > 0 && Math.Max(Math.Max(Width, width), Height) > MaxSide) return false;
        var at = shelves.FindIndex(shelf => shelf.Right + width <= MaxSide);
        if (at < 0)
        {
            var top = cells.Count > 0 ? Height : 0;
            if (top > 0 && top + height > MaxSide) return false;
            at = shelves.Count;
            shelves.Add(SKRectI.Create(0, top, 0, height));
        }
        cells.Add((sprite, SKRectI.Create(shelves[at].Right, shelves[at].Top, width, height)));
        shelves[at] = shelves[at] with { Right = shelves[at].Right + width };
        return true;
    }
}
