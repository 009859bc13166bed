namespace Thurible.Engine.Rendering;

/// <summary>A ribbon through local points; its width and colour run from the first point to the last.</summary>
public sealed class Line : Graphic
{
    public List<Vector2> Points { get; } = [];

    /// <summary>Stretched along the line; flat colour when null.</summary>
    public SpriteImage? Picture { get; set; }

    public float StartWidth { get; set; } = 1;

    public float EndWidth { get; set; } = 1;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    protected internal override void Draw(in Pen pen)
    {
        for (var i = 1; i < Points.Count; i++) pen.Draw(Picture, Edge(i - 1, 1), Edge(i, 1), Edge(i, 0), Edge(i - 1, 0));
    }

    Corner Edge(int index, float side)
    {
        var along = index / (Points.Count - 1f);
        var heading = Points[Math.Min(index + 1, Points.Count - 1)] - Points[Math.Max(index - 1, 0)];
        var normal = heading == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(new(-heading.Y, heading.X));
        var position = Points[index] + normal * (side - 0.5f) * float.Lerp(StartWidth, EndWidth, along);
        return new(position, new(along, side), Color.Lerp(StartColor, EndColor, along) * Color);
    }
}
