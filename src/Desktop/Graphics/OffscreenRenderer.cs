/*
 * Paints a world into a bitmap on the CPU. Capture has the ScenePainter turn the world into
 * batches, and Draw then lays each batch on the canvas as Skia triangles, in list order. PixelsOf
 * finds a batch's picture, either in the glyph atlas or among the decoded pages kept from one
 * capture to the next.
 */
using SkiaSharp;
using Thurible.Desktop.Text;

namespace Thurible.Desktop.Graphics;

/// <summary>
/// Takes pictures of a world with no display. It draws with Skia, which filters triangles as a graphics card does;
/// SDL's software renderer does not.
/// </summary>
public sealed class OffscreenRenderer(IResources resources, GlyphAtlas glyphs)
{
    /// <summary>
    /// Checked only between captures, so a single capture may decode more than 40 pages and keep
    /// them until the next begins.
    /// </summary>
    const int PageBudget = 40;

    readonly ScenePainter painter = new();
    readonly Dictionary<PageKey, SKBitmap> pages = [];

    /// <summary>
    /// The caller owns the bitmap returned and must dispose of it.
    /// </summary>
    public SKBitmap Capture(World world, int width, int height)
    {
        glyphs.Trim();
        TrimPages();
        var list = painter.Paint(world, new(width, height));
        var picture = new SKBitmap(width, height, isOpaque: true);
        using var canvas = new SKCanvas(picture);
        canvas.Clear(SKColors.Black);
        foreach (var batch in list.Batches) Draw(canvas, batch.Material, list.VerticesOf(batch));
        return picture;
    }

    static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A).Clamp();

    void Draw(SKCanvas canvas, Material material, ReadOnlySpan<Vertex> quads)
    {
        // The pixmap and the image share the bitmap's memory, so the page has to outlive this
        // call. That is why TrimPages runs before the drawing starts and not in PixelsOf.
        using var pixels = PixelsOf(material)?.PeekPixels();
        using var image = pixels is null ? null : SKImage.FromPixels(pixels);
        using var shader = image?.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));
        using var paint = new SKPaint { Color = SKColors.White, Shader = shader };
        if (material.Blend == Blend.Add) paint.BlendMode = SKBlendMode.Plus;

        var corners = new Vertex[Triangles.CornerCount(quads.Length)];
        for (var i = 0; i < corners.Length; i++) corners[i] = quads[Triangles.VertexAt(i)];
        // Skia takes texture coordinates in pixels: a Uv of 0.5 on a page 1024 wide becomes 512.
        using var triangles = SKVertices.CreateCopy(SKVertexMode.Triangles,
            [.. corners.Select(corner => new SKPoint(corner.Position.X, corner.Position.Y))],
            image is null ? null : [.. corners.Select(corner => new SKPoint(corner.Uv.X * image.Width, corner.Uv.Y * image.Height))],
            [.. corners.Select(corner => ToSkia(corner.Color))]);

        canvas.Save();
        canvas.ClipRect(new(material.Clip.Min.X, material.Clip.Min.Y, material.Clip.Max.X, material.Clip.Max.Y));
        // Modulate multiplies the texture by the corner colours. With no texture, the white paint
        // leaves those colours as they are.
        canvas.DrawVertices(triangles, SKBlendMode.Modulate, paint);
        canvas.Restore();
    }

    SKBitmap? PixelsOf(Material material)
    {
        if (material.Texture is null) return null;
        // The atlas owns this bitmap, so it stays out of the dictionary, where TrimPages would
        // dispose of it.
        if (glyphs.PageOf(material.Texture) is { } glyphPage) return glyphPage.Coverage;
        var key = new PageKey(material.Texture, material.Level, material.Silhouette);
        return pages.GetValueOrDefault(key) ?? (pages[key] = key.Decode(resources));
    }

    void TrimPages()
    {
        if (pages.Count <= PageBudget) return;
        foreach (var page in pages.Values) page.Dispose();
        pages.Clear();
    }
}
