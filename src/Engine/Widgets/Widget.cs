namespace Thurible.Engine.Widgets;

/// <summary>A box in widget units. By itself it is invisible: a spacer, an anchor's target or a mask.</summary>
public class Widget : Graphic
{
    public Vector2 Size { get; set { if (field == value) return; field = value; Resized(); } }

    /// <summary>The point of the box that lies on the node; see <see cref="Pivots"/>.</summary>
    public Vector2 Pivot { get; set { if (field == value) return; field = value; Resized(); } } = Pivots.Centre;

    /// <summary>Under a canvas, nothing below this node is drawn or touched outside the box.</summary>
    public bool ClipsChildren { get; set { if (field == value) return; field = value; Resized(); } }

    public float Width { get => Size.X; set => Size = Size with { X = value }; }

    public float Height { get => Size.Y; set => Size = Size with { Y = value }; }

    public virtual Rect Bounds => BoundsOf(Size);

    public Rect WorldBounds => Bounds.Transformed(Node.WorldMatrix);

    /// <summary>What is drawn of <see cref="WorldBounds"/>; see <see cref="Seen"/>.</summary>
    public Rect SeenBounds => Seen(WorldBounds);

    /// <summary>
    /// What is drawn of <paramref name="box"/>, a part of this widget in world units: nothing while the widget is off or a node at or
    /// above it is clear, and only what the clipping widgets above it let through.
    /// </summary>
    public Rect Seen(Rect box)
    {
        if (!IsRunning) return default;
        for (var node = Node; node is not null; node = node.Parent)
        {
            if (node.Alpha <= 0) return default;
            if (node != Node && node.Get<Widget>() is { ClipsChildren: true } mask) box = box.Intersect(mask.WorldBounds);
        }
        return box;
    }

    protected Rect BoundsOf(Vector2 size) => new(-Pivot * size, (Vector2.One - Pivot) * size);

    protected internal override void Draw(in Pen pen) { }
}

/// <summary>Points of a box as fractions of its size.</summary>
public static class Pivots
{
    public static readonly Vector2 TopLeft = new(0, 1), Top = new(0.5f, 1), TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f), Centre = new(0.5f, 0.5f), Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0), Bottom = new(0.5f, 0), BottomRight = new(1, 0);

    public static T Pivoted<T>(this T widget, Vector2 pivot) where T : Widget
    {
        widget.Pivot = pivot;
        return widget;
    }
}
