/*
 * Holds a picture as an array of packed pixels and does the pixel work of the atlases. Render has
 * Skia draw straight into the array, Place copies a picture into a larger one, Halved makes the
 * next coarser level, and ToPng encodes the result. Skia reaches the array only through Pinned,
 * which fixes its address for the length of one callback.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Thurible.Bake.Pictures;

/// <summary>Premultiplied RGBA, red in the lowest byte.</summary>
public sealed class Pixels(int width, int height)
{
    const uint Opaque = 0xFF000000;

    public int Width { get; } = width;

    public int Height { get; } = height;

    public uint[] Data { get; } = new uint[width * height];

    /// <summary>What <paramref name="paint"/> draws inside <paramref name="box"/>, at so many pixels per unit.</summary>
    public static Pixels Render(SKRect box, float density, Action<SKCanvas> paint)
    {
        // Sizes are rounded but never fall below one pixel: a width of 10.3 at density 2 gives 21.
        var pixels = new Pixels(Math.Max(1, (int)MathF.Round(box.Width * density)), Math.Max(1, (int)MathF.Round(box.Height * density)));
        pixels.Pinned(pixels.Data, SKAlphaType.Premul, map =>
        {
            using var surface = SKSurface.Create(map);
            // Scales by the rounded size rather than by density, so that the box fills the picture
            // exactly: 21 / 10.3 in that example.
            surface.Canvas.Scale(pixels.Width / box.Width, pixels.Height / box.Height);
            surface.Canvas.Translate(-box.Left, -box.Top);
            paint(surface.Canvas);
            return true;
        });
        return pixels;
    }

    public Span<uint> Row(int y) => Data.AsSpan(y * Width, Width);

    /// <summary>Fills <paramref name="cell"/> with the picture, repeating its outermost pixels over the margin.</summary>
    public void Place(Pixels picture, SKRectI cell, int margin)
    {
        for (var y = 0; y < cell.Height; y++)
        {
            // Rows above and below the picture clamp to its first and last row. The cell must be
            // at least the margin wider than the picture, or the copy does not fit.
            var from = picture.Row(Math.Clamp(y - margin, 0, picture.Height - 1));
            var to = Row(cell.Top + y).Slice(cell.Left, cell.Width);
            to[..margin].Fill(from[0]);
            from.CopyTo(to[margin..]);
            to[(margin + from.Length)..].Fill(from[^1]);
        }
    }

    public Pixels Halved()
    {
        // Each sum holds two channels in 16-bit lanes. Four times 255 plus the rounding 2 is 1022,
        // so no lane spills into the next. Values 255, 255, 0 and 0 give 512 >> 2 = 128.
        const uint Lanes = 0x00FF00FF, Rounding = 0x00020002;
        // An odd last column or row is dropped.
        var half = new Pixels(Width / 2, Height / 2);
        for (var y = 0; y < half.Height; y++)
            for (var x = 0; x < half.Width; x++)
            {
                var at = 2 * (y * Width + x);
                var (a, b, c, d) = (Data[at], Data[at + 1], Data[at + Width], Data[at + Width + 1]);
                var redBlue = (a & Lanes) + (b & Lanes) + (c & Lanes) + (d & Lanes) + Rounding;
                var greenAlpha = (a >> 8 & Lanes) + (b >> 8 & Lanes) + (c >> 8 & Lanes) + (d >> 8 & Lanes) + Rounding;
                half.Data[y * half.Width + x] = redBlue >> 2 & Lanes | (greenAlpha >> 2 & Lanes) << 8;
            }
        return half;
    }

    /// <summary>
    /// With straight alpha, compressed hard. Of the row filters, those that predict from the left or from above pack the pages
    /// tightest, and decode faster than the others.
    /// Clear pixels take a neighbour's colour, or filtering would darken every edge.
    /// </summary>
    public byte[] ToPng()
    {
        var straight = new uint[Data.Length];
        // A clear pixel borrows only the colour of its neighbour; its alpha stays zero.
        for (var i = 0; i < Data.Length; i++) straight[i] = Data[i] == 0 ? Straighten(StrongestBeside(i)) & ~Opaque : Straighten(Data[i]);
        return Pinned(straight, SKAlphaType.Unpremul, map =>
        {
            using var png = map.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub | SKPngEncoderFilterFlags.Up, zLibLevel: 9));
            return png!.ToArray();
        });
    }

    static uint Straighten(uint pixel)
    {
        var alpha = pixel >> 24;
        // Zero would divide by zero below, and at 255 both forms are the same.
        if (alpha is 0 or 255) return pixel;
        return Channel(0) | Channel(8) | Channel(16) | pixel & Opaque;

        // Rounds to nearest: 64 at alpha 128 gives (16320 + 64) / 128 = 128. The cap keeps a
        // channel from running into the next one.
        uint Channel(int shift) => Math.Min(255, ((pixel >> shift & 255) * 255 + alpha / 2) / alpha) << shift;
    }

    uint StrongestBeside(int at)
    {
        // Leaves out pixels whose neighbours would fall outside the array.
        if (at <= Width || at >= Data.Length - Width - 1) return 0;
        var strongest = 0u;
        // Alpha is the top byte, so the largest number is the most opaque pixel.
        for (var row = at - Width; row <= at + Width; row += Width)
            strongest = Math.Max(Math.Max(strongest, Data[row]), Math.Max(Data[row - 1], Data[row + 1]));
        return strongest;
    }

    T Pinned<T>(uint[] data, SKAlphaType alpha, Func<SKPixmap, T> use)
    {
        // The collector must not move the array while Skia holds its address, so the callback must
        // not keep the map or anything that points into it.
        using var pin = new PinnedGCHandle<uint[]>(data);
        using var map = new SKPixmap(new(Width, Height, SKColorType.Rgba8888, alpha), Marshal.UnsafeAddrOfPinnedArrayElement(data, 0));
        return use(map);
    }
}
