using System.Buffers;
using Topten.RichTextKit;
using Topten.RichTextKit.Utils;

namespace Thurible.Desktop.Text;

/// <summary>Shapes and wraps text in the shipped fonts. The line box is the same for every script and centres Latin capitals.</summary>
public sealed class Typesetter(IResources resources) : ITypesetter
{
    const float LineHeight = 1.24f;
    const float CapitalHeight = 0.714f;
    const float Baseline = (LineHeight + CapitalHeight) / 2;

    // Counters and clocks change every tick, and these characters neither kern nor combine.
    static readonly SearchValues<char> Figures = SearchValues.Create("0123456789,.:+-%/x() ");

    readonly FontSet fonts = new(resources);
    readonly List<int> codePoints = [];

    /// <summary>For each code point, the index in the caller's text that it came from.</summary>
    readonly List<int> sources = [];

    public GlyphAtlas Atlas { get; } = new();

    TextBlock Block => field ??= new() { Alignment = TextAlignment.Left, BaseDirection = TextDirection.LTR };

    public bool CanDraw(System.Text.Rune character) => fonts.FaceWith(character.Value) is not null;

    /// <summary>Pays the cost of the first text ahead of time: loading the shaper, its tables and the default font.</summary>
    public void WarmUp()
    {
        var layout = new TextLayout();
        Shape("Warm up", new(null, Size: 32, WrapWidth: 100, TextAlign.Left), layout);
        Picture(layout.Glyphs[0], pixelSize: 32, outline: 0.1f);
    }

    public void Shape(ReadOnlySpan<char> text, in TextStyle style, TextLayout layout)
    {
        var face = fonts.Named(style.Font);
        layout.Glyphs.Clear();
        layout.SplitsWord = false;
        if (!text.ContainsAnyExcept(Figures))
        {
            SetFigures(text, face, style.Size, layout);
            if (layout.Size.X <= style.WrapWidth) return;
            layout.Glyphs.Clear();
        }
        SetProse(text, face, style, layout);
    }

    public SpriteImage? Picture(in Glyph glyph, float pixelSize, float outline) =>
        Atlas.Picture(fonts[glyph.Face], glyph.Id, pixelSize, outline);

    static void SetFigures(ReadOnlySpan<char> text, FontFace face, float size, TextLayout layout)
    {
        var x = 0f;
        for (var i = 0; i < text.Length; i++)
        {
            var (id, advance) = face.Measure(text[i]);
            layout.Glyphs.Add(new(face.Index, id, new(x, Baseline * size), i));
            x += advance * size;
        }
        layout.Size = new(x, LineHeight * size);
    }

    void SetProse(ReadOnlySpan<char> text, FontFace face, in TextStyle style, TextLayout layout)
    {
        var wraps = float.IsFinite(style.WrapWidth);
        Decode(text, joinsWords: wraps);
        // The library keeps these for the whole process.
        (FontMapper.Default, FontFallback.CharacterMatcher) = (fonts, fonts);
        // A line breaks only where the next word would not fit in the box, however short that leaves the last line.
        Block.Clear();
        Block.MaxWidth = wraps ? style.WrapWidth : null;
        Block.AddText(new Slice<int>([.. codePoints]), new Style { FontFamily = face.Name, FontSize = style.Size });

        var lines = Block.Lines;
        var width = lines.Max(line => line.Width);
        var side = style.Align switch { TextAlign.Left => 0, TextAlign.Right => 1, _ => 0.5f };
        for (var row = 0; row < lines.Count; row++)
        {
            var line = lines[row];
            AddLine(line, new((width - line.Width) * side, (Baseline + row * face.LinePitch) * style.Size), layout);
            if (row > 0) layout.SplitsWord |= LineBreaks.SplitsWord(codePoints[line.Start - 1], codePoints[line.Start]);
        }
        layout.Size = new(width, (LineHeight + (lines.Count - 1) * face.LinePitch) * style.Size);
    }

    void Decode(ReadOnlySpan<char> text, bool joinsWords)
    {
        codePoints.Clear();
        sources.Clear();
        var index = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            if (joinsWords && index > 0 && LineBreaks.NeedsJoiner(codePoints[^1], rune.Value))
            {
                codePoints.Add(LineBreaks.WordJoiner);
                sources.Add(sources[^1]);
            }
            codePoints.Add(rune.Value);
            sources.Add(index);
            index += rune.Utf16SequenceLength;
        }
    }

    void AddLine(TextLine line, Vector2 start, TextLayout layout)
    {
        foreach (var run in line.Runs)
        {
            if (run.RunKind != FontRunKind.Normal) continue;
            var face = fonts.Of(run.Typeface).Index;
            for (var i = 0; i < run.Glyphs.Length; i++)
            {
                var (cluster, at) = (run.Clusters[i], run.GlyphPositions[i]);
                if (run.Glyphs[i] == 0 && LineBreaks.IsInvisible(codePoints[cluster])) continue;
                var origin = start + new Vector2(at.X, at.Y - line.YCoord - line.BaseLine);
                layout.Glyphs.Add(new(face, run.Glyphs[i], origin, sources[cluster]));
            }
        }
    }
}
