using SkiaSharp;

namespace Thurible.Desktop.Text;

/// <summary>One shipped font file, read on first use.</summary>
/// <param name="linePitch">The distance between baselines, in font sizes.</param>
sealed class FontFace(IResources resources, int index, string name, string file, float linePitch)
{
    const float MeasuringSize = 1000;

    readonly Dictionary<char, (int Id, float Advance)> measured = [];

    public int Index { get; } = index;

    public string Name { get; } = name;

    public float LinePitch { get; } = linePitch;

    public SKTypeface Typeface => field ??= Load();

    SKFont Ruler => field ??= new(Typeface, MeasuringSize) { LinearMetrics = true, Subpixel = true, Hinting = SKFontHinting.None };

    public bool Has(int codePoint) => Ruler.ContainsGlyph(codePoint);

    /// <summary>The glyph of a character that needs no shaping, and its advance in font sizes.</summary>
    public (int Id, float Advance) Measure(char character)
    {
        if (measured.TryGetValue(character, out var known)) return known;
        var id = Ruler.GetGlyph(character);
        return measured[character] = (id, Ruler.GetGlyphWidths([id])[0] / MeasuringSize);
    }

    /// <summary>The glyph's contours in pixels from its origin, Y down.</summary>
    public SKPath? Contours(int glyph, float pixelSize)
    {
        var path = Ruler.GetGlyphPath((ushort)glyph);
        path?.Transform(SKMatrix.CreateScale(pixelSize / MeasuringSize, pixelSize / MeasuringSize));
        return path;
    }

    SKTypeface Load()
    {
        using var stream = resources.Open($"Fonts/{file}") ?? throw new FileNotFoundException($"The font {file} is missing.");
        using var data = SKData.Create(stream);
        return SKTypeface.FromData(data) ?? throw new InvalidDataException($"The font {file} is damaged.");
    }
}
