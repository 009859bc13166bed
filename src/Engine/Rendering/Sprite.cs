namespace Thurible.Engine.Rendering;

/// <summary>A picture at its natural size around its own pivot, measured in world units.</summary>
public sealed class Sprite(string? name = null) : Graphic, IPicture
{
    public const float ArtUnitsPerWorldUnit = 100;

    public SpriteImage? Picture { get; set; } = Art.Get(name);

    protected internal override void Draw(in Pen pen)
    {
        if (Picture is null) return;
        pen.Draw(Picture, new Rect(Picture.Box.Min / ArtUnitsPerWorldUnit, Picture.Box.Max / ArtUnitsPerWorldUnit), Color);
    }
}

/// <summary>A graphic whose picture can be exchanged, by code or by a clip.</summary>
public interface IPicture
{
    SpriteImage? Picture { get; set; }
}
