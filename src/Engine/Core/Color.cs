/*
 * Does colour arithmetic channel by channel, alpha included and without clamping, so a sum or
 * product can leave the 0 to 1 range.
 */
using System.Globalization;

namespace Thurible.Engine.Core;

/// <summary>Straight (not premultiplied) colour, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    /// <summary>
    /// All four channels are 0, as default bypasses the alpha of 1 that the constructor supplies.
    /// </summary>
    public static Color Clear => default;

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color operator +(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>Reads exactly six hexadecimal digits.</summary>
    public static bool TryParse(ReadOnlySpan<char> digits, out Color color)
    {
        // The length test is needed because the parser alone also takes shorter text, such as FFF.
        // When parsing fails, rgb is 0, so the caller gets false and opaque black.
        var valid = uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var rgb) && digits.Length == 6;
        color = Hex(rgb);
        return valid;
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public Color Faded(float alpha) => this with { A = A * alpha };
}
