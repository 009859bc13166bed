using SkiaSharp;
using Svg.Skia;

namespace Thurible.Bake.Pictures;

/// <summary>Vector art, ready to paint, in art units with Y down.</summary>
public sealed class Drawing(SKSvg svg, float stageOrigin) : IDisposable
{
    public void Paint(SKCanvas canvas, SKPaint? paint = null)
    {
        if (svg.Picture is { } picture) canvas.DrawPicture(picture, -stageOrigin, -stageOrigin, paint);
    }

    public void Dispose() => svg.Dispose();
}
