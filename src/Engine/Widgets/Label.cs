using System.Runtime.InteropServices;

namespace Thurible.Engine.Widgets;

/// <summary>
/// Text with <c>[RRGGBB]...[-]</c> colours. A width or height of 0 is free; text that exceeds a given one shrinks to fit.
/// It sits in its box as the <see cref="Widget.Pivot"/> does, and its lines align with that side too.
/// </summary>
public sealed class Label : Widget
{
    const float ShrinkStep = 0.94f;
    const float SmallestSize = 10;

    readonly List<char> source = [];
    readonly MarkedText marked = new();
    readonly TextLayout layout = new();
    (TextStyle Style, Vector2 Box)? shapedFor;
    string? text = "";
    float fittedSize;

    public string? Text
    {
        get => text ??= new string(CollectionsMarshal.AsSpan(source));
        set
        {
            Show(value);
            text = value ?? "";
        }
    }

    public string? Font { get; set { if (field == value) return; field = value; Resized(); } }

    public float FontSize { get; set { if (field == value) return; field = value; Resized(); } } = 32;

    /// <summary>Breaks lines at the label's width.</summary>
    public bool Wraps { get; set { if (field == value) return; field = value; Resized(); } }

    /// <summary>The outline's thickness as a share of the font size.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>For a typewriter: clusters that start at or after this index are not drawn. The layout does not move.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>The length of the text without its tags.</summary>
    public int CharacterCount => marked.Plain.Length;

    /// <summary>The size of the text as it is drawn.</summary>
    public Vector2 TextSize => Shaped().Size;

    /// <summary>The font size after shrinking.</summary>
    public float FittedFontSize
    {
        get
        {
            Shaped();
            return fittedSize;
        }
    }

    /// <summary>Even the smallest size did not fit.</summary>
    public bool Overflows => !Fits(Shaped());

    public override Rect Bounds => BoundsOf(new(Width > 0 ? Width : TextSize.X, Height > 0 ? Height : TextSize.Y));

    /// <summary>The box that the text itself takes, in the label's units, which may be smaller than <see cref="Bounds"/>.</summary>
    public Rect TextBounds => BoundsOf(TextSize);

    /// <summary>Sets the text without making a string of it.</summary>
    public void Show(ReadOnlySpan<char> characters)
    {
        if (characters.SequenceEqual(CollectionsMarshal.AsSpan(source))) return;
        source.Clear();
        source.AddRange(characters);
        marked.Read(characters);
        (text, shapedFor) = (null, null);
        Resized();
    }

    /// <summary>Shows a whole number, by default with its thousands grouped as <see cref="World.Numbers"/> does, and makes no garbage.</summary>
    public void ShowNumber(long number, string format = "N0")
    {
        Span<char> digits = stackalloc char[48];
        number.TryFormat(digits, out var length, format, World.Current.Numbers);
        Show(digits[..length]);
    }

    protected internal override void Draw(in Pen pen)
    {
        var box = TextBounds;
        if (box.Transformed(pen.ToPixels).Intersect(pen.Clip).IsEmpty) return;
        var topLeft = box.At(Pivots.TopLeft);
        if (Outline > 0) DrawGlyphs(pen, topLeft, Outline);
        DrawGlyphs(pen, topLeft, 0);
    }

    void DrawGlyphs(in Pen pen, Vector2 topLeft, float outline)
    {
        var typesetter = World.Current.Typesetter;
        var pixelSize = fittedSize * pen.PixelsPerUnit;
        foreach (var glyph in layout.Glyphs)
        {
            if (glyph.Character >= VisibleCharacters || typesetter.Picture(glyph, pixelSize, outline) is not { } picture) continue;
            var origin = topLeft + new Vector2(glyph.Origin.X, -glyph.Origin.Y);
            var color = (outline > 0 ? OutlineColor : marked.ColorAt(glyph.Character))?.Faded(Color.A) ?? Color;
            pen.Draw(picture, new Rect(origin + picture.Box.Min * fittedSize, origin + picture.Box.Max * fittedSize), color);
        }
    }

    TextLayout Shaped()
    {
        var align = Pivot.X < 0.5f ? TextAlign.Left : Pivot.X > 0.5f ? TextAlign.Right : TextAlign.Centre;
        var style = new TextStyle(Font, FontSize, Wraps && Width > 0 ? Width : float.PositiveInfinity, align);
        if (shapedFor == (style, Size)) return layout;
        shapedFor = (style, Size);
        for (fittedSize = FontSize; ; fittedSize = Math.Max(SmallestSize, MathF.Floor(fittedSize * NextShrink())))
        {
            World.Current.Typesetter.Shape(marked.Plain, style with { Size = fittedSize }, layout);
            if (Fits(layout) || fittedSize <= SmallestSize) return layout;
        }
    }

    // One line scales with its font, so it can go straight to the size that fits.
    float NextShrink() => !Wraps && Width > 0 && layout.Size.X > Width ? Width / layout.Size.X : ShrinkStep;

    bool Fits(TextLayout shaped) =>
        !shaped.SplitsWord && (Width <= 0 || shaped.Size.X <= Width + 0.5f) && (Height <= 0 || shaped.Size.Y <= Height + 0.5f);
}
