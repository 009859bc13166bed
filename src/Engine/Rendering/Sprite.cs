namespace Thurible.Engine.Rendering;

/// <summary>A picture at its natural size around its own pivot, measured in world units.</summary>
public sealed class Sprite(string? name = null) : Graphic, IPicture
{
    public const float ArtUnitsPerWorldUnit = 100;

    public SpriteImage? Picture { get; set { if (field == value) return; field = value; Resized(); } } = Art.Get(name);

    /// <summary>Light added to this sprite alone, over the <see cref="Node.Glow"/> of its nodes. Its alpha is not used.</summary>
    public Color Glow { get; set; } = Color.Clear;

    /// <summary>Where the picture is drawn around the node, in its own units; nothing without a picture.</summary>
    public Rect Bounds => Picture is null ? default : new(Picture.Box.Min / ArtUnitsPerWorldUnit, Picture.Box.Max / ArtUnitsPerWorldUnit);

    protected internal override void Draw(in Pen pen)
    {
        if (Picture is null) return;
        var box = Bounds;
        if (Glow == Color.Clear) pen.Draw(Picture, box, Color);
        else (pen with { Glow = pen.Glow + Glow with { A = 0 } }).Draw(Picture, box, Color);
    }
}

/// <summary>A graphic whose picture can be exchanged, by code or by a clip.</summary>
public interface IPicture
{
    SpriteImage? Picture { get; set; }
}
