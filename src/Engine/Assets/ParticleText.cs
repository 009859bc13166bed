/*
 * Turns one line of text into a ParticleStyle: the first word names the sprite, and each later
 * word is folded into the style by With, which returns a changed copy. The small parsers below
 * With turn a word's value into a number, range, vector or color, and bring lengths from art units
 * to world units. Whatever they can't read ends in an exception, so no setting is silently
 * dropped.
 */
using System.Globalization;

namespace Thurible.Engine.Assets;

/// <summary>A particle style as a rig writes it, with lengths in art units: "kit_spark burst=8 speed=200~500 color=ffd84a add".</summary>
public static class ParticleText
{
    /// <exception cref="FormatException">A word is not understood.</exception>
    public static ParticleStyle Parse(string text)
    {
        // A null separator splits at any white space, and runs of it leave no empty words.
        var words = text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        if (words.Length == 0) throw new FormatException("Particles need a sprite.");
        // Words apply from left to right, so a repeated setting takes its last value: "rate=5
        // rate=9" gives 9.
        return words.Skip(1).Aggregate(new ParticleStyle(words[0]), With);
    }

    /// <summary>
    /// The number of pieces matters as well as the name: "add" is one piece and "burst=8" two, so
    /// "add=1" and a bare "burst" both reach the exception.
    /// </summary>
    static ParticleStyle With(ParticleStyle style, string word) => word.Split('=') switch
    {
        ["add"] => style with { Blend = Blend.Add },
        ["prewarm"] => style with { Prewarm = true },
        ["aim"] => style with { FaceHeading = true },
        ["burst", var value] => style with { Burst = (int)Number(value) },
        ["rate", var value] => style with { Rate = Number(value) },
        ["for", var value] => style with { Duration = Number(value) },
        ["life", var value] => style with { Life = Range(value) },
        ["area", var value] => style with { Area = Pair(value) },
        ["radius", var value] => style with { Radius = Lengths(value) },
        ["angle", var value] => style with { Angle = Range(value) },
        ["speed", var value] => style with { Speed = Lengths(value) },
        ["gravity", var value] => style with { Gravity = Pair(value) },
        ["drag", var value] => style with { Drag = Number(value) },
        ["size", var value] => style with { Size = Lengths(value) },
        ["grow", var value] => style with { EndScale = Number(value) },
        ["turn", var value] => style with { Rotation = Range(value) },
        ["spin", var value] => style with { Spin = Range(value) },
        ["color", var value] => style with { Color = Hex(value) },
        ["to", var value] => style with { EndColor = Hex(value) },
        ["fadein", var value] => style with { FadeIn = Number(value) },
        ["fadeout", var value] => style with { FadeOut = Number(value) },
        _ => throw new FormatException($"Particles have no setting \"{word}\"."),
    };

    /// <summary>
    /// The invariant culture keeps "0.5" a half on machines whose decimal sign is a comma.
    /// </summary>
    static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// "200~500" gives 200 and 500 as its ends, in the order written; a lone number converts to a
    /// Between by itself.
    /// </summary>
    static Between Range(string text) => text.Split('~') is [var min, var max] ? new Between(Number(min), Number(max)) : Number(text);

    static Between Lengths(string text)
    {
        var (min, max) = Range(text);
        return new(min / Sprite.ArtUnitsPerWorldUnit, max / Sprite.ArtUnitsPerWorldUnit);
    }

    static Vector2 Pair(string text) => text.Split(',') is [var x, var y]
        ? new Vector2(Number(x), Number(y)) / Sprite.ArtUnitsPerWorldUnit
        : throw new FormatException($"\"{text}\" is not x,y.");

    static Color Hex(string text) => Color.TryParse(text, out var color) ? color : throw new FormatException($"\"{text}\" is not RRGGBB.");
}
