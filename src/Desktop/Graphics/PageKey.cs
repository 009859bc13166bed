using SkiaSharp;

namespace Thurible.Desktop.Graphics;

/// <summary>One level of a baked page, in colour or as its white silhouette.</summary>
readonly record struct PageKey(Texture Texture, int Level, bool Silhouette)
{
    /// <summary>The colour bits of a pixel, all set.</summary>
    public const uint White = 0x00FFFFFF;

    /// <summary>Reads the pixels, with straight alpha; safe on any thread.</summary>
    public unsafe SKBitmap Decode(IResources resources)
    {
        var path = $"Atlases/{Texture.Name}.{Level}.png";
        using var stream = resources.Open(path) ?? throw new FileNotFoundException($"The picture {path} is missing.");
        using var data = SKData.Create(stream);
        using var codec = SKCodec.Create(data) ?? throw new InvalidDataException($"The picture {path} is damaged.");
        var bitmap = SKBitmap.Decode(codec, new(codec.Info.Width, codec.Info.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul));
        if (!Silhouette) return bitmap;
        foreach (ref var pixel in new Span<uint>((void*)bitmap.GetPixels(), bitmap.Width * bitmap.Height)) pixel |= White;
        return bitmap;
    }
}
