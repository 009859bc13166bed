namespace Thurible.Engine.Rendering;

/// <summary>What a graphic draws with: its place on the screen and the colours that its ancestors lend it.</summary>
public readonly record struct Pen(DrawList List, Matrix3x2 ToPixels, Color Tint, Color Glow, Rect Clip, Blend Blend = Blend.Normal)
{
    public float PixelsPerUnit => MathF.Sqrt(MathF.Abs(ToPixels.GetDeterminant()));

    /// <summary>How much more X than Y is stretched where a sliced picture keeps its edges at their own size; they choose the level.</summary>
    public float EdgeStretch { get; init; } = 1;

    public Pen Moved(Matrix3x2 local) => this with { ToPixels = local * ToPixels };

    /// <summary>Stretches the whole image over <paramref name="box"/>; with no image, fills it.</summary>
    public void Draw(SpriteImage? image, Rect box, Color color) => Draw(image, box, new Rect(Vector2.Zero, Vector2.One), color);

    /// <summary>Stretches <paramref name="part"/> of the image (fractions, Y up) over <paramref name="box"/>.</summary>
    public void Draw(SpriteImage? image, Rect box, Rect part, Color color)
    {
        if (box.IsEmpty) return;
        Draw(image,
            new Corner(new(box.Min.X, box.Max.Y), new(part.Min.X, part.Max.Y), color),
            new Corner(box.Max, part.Max, color),
            new Corner(new(box.Max.X, box.Min.Y), new(part.Max.X, part.Min.Y), color),
            new Corner(box.Min, part.Min, color));
    }

    public void Draw(SpriteImage? image, in Corner first, in Corner second, in Corner third, in Corner fourth)
    {
        var (a, b, c, d) = (Project(image, first), Project(image, second), Project(image, third), Project(image, fourth));
        if (a.Color.A <= 0 && c.Color.A <= 0) return;
        var min = Vector2.Min(Vector2.Min(a.Position, b.Position), Vector2.Min(c.Position, d.Position));
        var max = Vector2.Max(Vector2.Max(a.Position, b.Position), Vector2.Max(c.Position, d.Position));
        if (new Rect(min, max).Intersect(Clip).IsEmpty) return;

        var material = new Material(image?.Texture, image is null ? 0 : LevelOf(image, a, b, d), Blend, false, Clip);
        List.Add(material, a, b, c, d);
        if (image is null || Glow.R + Glow.G + Glow.B <= 0) return;
        var glow = new Color(Math.Min(Glow.R, 1), Math.Min(Glow.G, 1), Math.Min(Glow.B, 1), a.Color.A);
        List.Add(material with { Blend = Blend.Add, Silhouette = true },
            a with { Color = glow }, b with { Color = glow }, c with { Color = glow }, d with { Color = glow });
    }

    /// <summary>Judged by the picture's natural size, so that all pieces of a sliced picture agree.</summary>
    int LevelOf(SpriteImage image, in Vertex topLeft, in Vertex topRight, in Vertex bottomLeft)
    {
        var page = image.Texture;
        if (page.Levels == 1) return 0;
        return page.LevelFor(image.Border != default
            ? image.TexelsPerUnit * MathF.Sqrt(EdgeStretch) / PixelsPerUnit
            : Math.Min(Squeeze(topLeft, topRight, page), Squeeze(topLeft, bottomLeft, page)));
    }

    static float Squeeze(in Vertex from, in Vertex to, Texture page) =>
        ((to.Uv - from.Uv) * new Vector2(page.Width, page.Height)).Length() / Math.Max((to.Position - from.Position).Length(), 1e-3f);

    Vertex Project(SpriteImage? image, in Corner corner) =>
        new(Vector2.Transform(corner.Position, ToPixels), corner.Color * Tint,
            image?.Uv.At(new(corner.Part.X, 1 - corner.Part.Y)) ?? default);
}

/// <summary>A local point and the point of the picture (fractions, Y up) that is shown there.</summary>
public readonly record struct Corner(Vector2 Position, Vector2 Part, Color Color);
