namespace Thurible.Engine.Widgets;

/// <summary>The way an <see cref="Image"/> grows with its <see cref="Image.Fill"/>.</summary>
public enum FillDirection { Rightward, Leftward, Upward, Clockwise, Anticlockwise }

/// <summary>A picture over the widget's box: stretched, nine-sliced when the art has a border, or fitted inside it.</summary>
public sealed class Image : Widget, IPicture
{
    /// <summary>Takes the picture's natural size until it is given another.</summary>
    public Image(string? name = null)
    {
        Picture = Art.Get(name);
        Size = Picture?.Box.Size ?? default;
    }

    public SpriteImage? Picture { get; set; }

    /// <summary>Setting null or "" shows nothing.</summary>
    public string? SpriteName { get => Picture?.Name; set => Picture = Art.Get(value); }

    /// <summary>Draws flat colour while there is no picture.</summary>
    public bool Solid { get; set; }

    public bool KeepsAspect { get; set; }

    /// <summary>The share of the box that is shown, from 0 to 1.</summary>
    public float Fill { get; set; } = 1;

    public FillDirection FillDirection { get; set; }

    /// <summary>
    /// A sliced picture on a node stretched along X keeps its left and right edges at their own size, so that a bar whose length is
    /// its node's X scale still has round ends.
    /// </summary>
    public bool KeepsEnds { get; set; }

    protected internal override void Draw(in Pen pen)
    {
        if (Picture is null && !Solid || !(Fill > 0)) return;
        var box = Bounds;
        if (KeepsAspect && Picture is { Box.Size: var natural })
            box = Rect.Around(box.Centre, natural * Math.Min(Width / natural.X, Height / natural.Y));

        if (Fill < 1 && FillDirection is FillDirection.Clockwise or FillDirection.Anticlockwise) DrawFan(pen, box);
        else if (Picture is { } picture && picture.Border != default) DrawSlices(pen, picture, Crop(box));
        else pen.Draw(Picture, Crop(box), Crop(new(Vector2.Zero, Vector2.One)), Color);
    }

    Rect Crop(Rect whole) => Fill >= 1 ? whole : FillDirection switch
    {
        FillDirection.Leftward => whole with { Min = whole.At(new(1 - Fill, 0)) },
        FillDirection.Upward => whole with { Max = whole.At(new(1, Fill)) },
        _ => whole with { Max = whole.At(new(Fill, 1)) },
    };

    void DrawSlices(Pen pen, SpriteImage picture, Rect box)
    {
        var (low, high) = (new Vector2(picture.Border.Left, picture.Border.Bottom), new Vector2(picture.Border.Right, picture.Border.Top));
        // The edges' size in the box's own units.
        var (lowEdge, highEdge) = (low, high);
        if (KeepsEnds)
        {
            var stretch = new Vector2(pen.ToPixels.M11, pen.ToPixels.M12).Length() / new Vector2(pen.ToPixels.M21, pen.ToPixels.M22).Length();
            if (!(stretch > 1e-4f)) return;
            (lowEdge.X, highEdge.X) = (low.X / stretch, high.X / stretch);
            pen = pen with { EdgeStretch = stretch };
        }
        // Edges that do not fit shrink; a low box keeps its corners round by shrinking them both ways.
        var room = Vector2.Min(Vector2.One, box.Size / Vector2.Max(lowEdge + highEdge, Vector2.One));
        room.X = Math.Min(room.X, room.Y);
        ReadOnlySpan<Vector2> at = [box.Min, box.Min + lowEdge * room, box.Max - highEdge * room, box.Max];
        ReadOnlySpan<Vector2> part = [Vector2.Zero, low / picture.Box.Size, Vector2.One - high / picture.Box.Size, Vector2.One];
        for (var row = 0; row < 3; row++)
            for (var column = 0; column < 3; column++)
                pen.Draw(picture, Cell(at, column, row), Cell(part, column, row), Color);
    }

    static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
        new(new(lines[column].X, lines[row].Y), new(lines[column + 1].X, lines[row + 1].Y));

    void DrawFan(in Pen pen, Rect box)
    {
        const float Eighth = 1f / 8;
        var centre = new Corner(box.Centre, Pivots.Centre, Color);
        for (var turn = 0f; turn < Fill; turn += 2 * Eighth)
            pen.Draw(Picture, centre, Rim(box, turn), Rim(box, Math.Min(turn + Eighth, Fill)), Rim(box, Math.Min(turn + 2 * Eighth, Fill)));
    }

    /// <summary>Where a hand that has made <paramref name="turn"/> of a circle from twelve o'clock leaves the box.</summary>
    Corner Rim(Rect box, float turn)
    {
        var (sin, cos) = MathF.SinCos(turn * MathF.Tau * (FillDirection == FillDirection.Clockwise ? 1 : -1));
        var part = Pivots.Centre + new Vector2(sin, cos) / (2 * Math.Max(Math.Abs(sin), Math.Abs(cos)));
        return new(box.At(part), part, Color);
    }
}
