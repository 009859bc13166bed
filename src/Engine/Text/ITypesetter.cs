namespace Thurible.Engine.Text;

public enum TextAlign { Centre, Left, Right }

/// <param name="Font">A font's resource path, such as "Fonts/NOTOSANS"; null takes the default.</param>
/// <param name="WrapWidth">Lines break to stay within it; infinite for no wrapping.</param>
public readonly record struct TextStyle(string? Font, float Size, float WrapWidth, TextAlign Align);

/// <param name="Origin">The glyph's point on the baseline, from the top left of the text's own box, Y down.</param>
/// <param name="Character">The index in the text of the first character of its cluster.</param>
public readonly record struct Glyph(int Face, int Id, Vector2 Origin, int Character);

/// <summary>Shaped text. Its box is as wide as the longest line, and the lines are aligned within that.</summary>
public sealed class TextLayout
{
    public List<Glyph> Glyphs { get; } = [];

    public Vector2 Size { get; set; }

    /// <summary>A word was wider than the wrap width and had to be split.</summary>
    public bool SplitsWord { get; set; }
}

/// <summary>Shapes text and draws its glyphs; the host supplies it with the fonts.</summary>
public interface ITypesetter
{
    /// <summary>Replaces the content of <paramref name="layout"/>. Setting a plain number makes no garbage.</summary>
    void Shape(ReadOnlySpan<char> text, in TextStyle style, TextLayout layout);

    /// <summary>A white picture of the glyph, sharp at about <paramref name="pixelSize"/>; null for a blank.</summary>
    /// <param name="outline">How far the shape is grown on every side, as a share of the font size.</param>
    /// <returns>A sprite whose box is measured in font sizes from the glyph's origin.</returns>
    SpriteImage? Picture(in Glyph glyph, float pixelSize, float outline);
}
