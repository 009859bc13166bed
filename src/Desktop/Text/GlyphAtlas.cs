using SkiaSharp;

namespace Thurible.Desktop.Text;

/// <summary>Pictures of glyphs, drawn on first use at one of a few sizes to the octave.</summary>
public sealed class GlyphAtlas
{
    public const int PageBudget = 6;
    const int SizesPerOctave = 6;
    const float SmallestSize = 8;
    const float LargestSize = 256;
    const float OutlineSteps = 100;
    const float WidestOutline = 0.5f;

    // Keeps filtering from reaching into the neighbour.
    const int Margin = 2;

    readonly Dictionary<Request, SpriteImage?> pictures = [];
    readonly List<GlyphPage> pages = [];
    int pagesInUse;
    int? pagesOfOnePicture;

    public int PageCount => pages.Count;

    /// <summary>Starts afresh when over budget. Only between pictures: a draw list points into the pages.</summary>
    public void Trim()
    {
        // A picture that needs more than the budget by itself must not be drawn anew every time.
        pagesOfOnePicture ??= pagesInUse;
        if (pagesInUse <= Math.Max(PageBudget, pagesOfOnePicture.Value + 1)) return;
        pictures.Clear();
        (pagesInUse, pagesOfOnePicture) = (0, null);
    }

    internal GlyphPage? PageOf(Texture texture)
    {
        foreach (var page in pages)
            if (page.Texture == texture) return page;
        return null;
    }

    internal SpriteImage? Picture(FontFace face, int glyph, float pixelSize, float outline)
    {
        var step = (int)MathF.Ceiling(MathF.Log2(Math.Clamp(pixelSize, SmallestSize, LargestSize)) * SizesPerOctave);
        var request = new Request(face.Index, glyph, step, (int)MathF.Round(Math.Min(outline, WidestOutline) * OutlineSteps));
        if (!pictures.TryGetValue(request, out var picture)) pictures[request] = picture = Draw(face, request);
        return picture;
    }

    SpriteImage? Draw(FontFace face, Request request)
    {
        var size = MathF.Pow(2, (float)request.SizeStep / SizesPerOctave);
        using var path = face.Contours(request.Glyph, size);
        if (path is null || path.IsEmpty) return null;
        var growth = request.OutlineStep / OutlineSteps * size;
        var box = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, growth + Margin, growth + Margin), outwards: true);

        SKRectI cell = default;
        while (pagesInUse == 0 || !pages[pagesInUse - 1].TryReserve(box.Size, out cell)) OpenPage();
        var page = pages[pagesInUse - 1];
        page.Paint(path, growth, cell, box.Location);
        return new("glyph", page.Texture,
            new(new Vector2(cell.Left, cell.Top) / GlyphPage.Side, new Vector2(cell.Right, cell.Bottom) / GlyphPage.Side),
            new(new Vector2(box.Left, -box.Bottom) / size, new Vector2(box.Right, -box.Top) / size));
    }

    void OpenPage()
    {
        if (pagesInUse == pages.Count) pages.Add(new($"glyphs{pages.Count}"));
        pages[pagesInUse++].Clear();
    }

    readonly record struct Request(int Face, int Glyph, int SizeStep, int OutlineStep);
}
