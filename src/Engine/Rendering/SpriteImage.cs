namespace Thurible.Engine.Rendering;

/// <summary>
/// A page of pixels that the renderer knows by name. It exists at <paramref name="Levels"/> resolutions:
/// level 0 is <paramref name="Width"/> by <paramref name="Height"/>, and each next one is half the one before.
/// </summary>
public sealed record Texture(string Name, int Width, int Height, int Levels = 1)
{
    // A coarser level is taken a little early: slight softness looks better than shimmer.
    const float LevelBias = 0.25f;

    /// <summary>The level to draw when so many texels of level 0 fall across one pixel.</summary>
    public int LevelFor(float texelsPerPixel) => (int)Math.Clamp(MathF.Log2(Math.Max(texelsPerPixel, 1)) + LevelBias, 0, Levels - 1);

    // Pages are compared for every quad drawn, and there is only ever one object for each.
    public bool Equals(Texture? other) => ReferenceEquals(this, other);

    public override int GetHashCode() => Name.GetHashCode();
}

/// <summary>The widths of a nine-slice's fixed edges, in art units.</summary>
public readonly record struct Border(float Left, float Top, float Right, float Bottom);

/// <summary>One picture on a page.</summary>
/// <param name="Uv">Where it lies on the page, from 0 to 1, with the top left corner as Min.</param>
/// <param name="Box">Its extent around its pivot in art units, Y up.</param>
public sealed record SpriteImage(string Name, Texture Texture, Rect Uv, Rect Box, Border Border = default)
{
    public float TexelsPerUnit => Uv.Size.X * Texture.Width / Box.Size.X;
}
