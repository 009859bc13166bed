using SkiaSharp;

namespace Thurible.Desktop.Text;

/// <summary>A square of coverage values, filled shelf by shelf.</summary>
sealed class GlyphPage(string name)
{
    public const int Side = 1024;

    SKRectI shelf;

    public Texture Texture { get; } = new(name, Side, Side);

    public SKBitmap Coverage { get; } = new(Side, Side, SKColorType.Alpha8, SKAlphaType.Premul);

    /// <summary>What was painted since the renderer last took the pixels.</summary>
    public SKRectI Changed { get; set; }

    public void Clear()
    {
        Coverage.Erase(SKColors.Transparent);
        shelf = default;
        Changed = SKRectI.Create(Side, Side);
    }

    public bool TryReserve(SKSizeI size, out SKRectI cell)
    {
        if (shelf.Right + size.Width > Side) shelf = SKRectI.Create(0, shelf.Bottom, 0, 0);
        cell = SKRectI.Create(new(shelf.Right, shelf.Top), size);
        if (cell.Bottom > Side) return false;
        shelf = SKRectI.Union(shelf, cell);
        return true;
    }

    /// <param name="corner">The point of the path that lands on the cell's top left.</param>
    public void Paint(SKPath path, float growth, SKRectI cell, SKPointI corner)
    {
        using var canvas = new SKCanvas(Coverage);
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = 2 * growth };
        canvas.Translate(cell.Location - corner);
        canvas.DrawPath(path, paint);
        paint.IsStroke = true;
        if (growth > 0) canvas.DrawPath(path, paint);
        Changed = Changed.IsEmpty ? cell : SKRectI.Union(Changed, cell);
    }
}
