namespace Thurible.Engine.Widgets;

/// <summary>
/// A row or a column of children of any size, each measured by the first widget on its node, unscaled.
/// Across the strip they line up as its pivot does.
/// </summary>
public sealed class Strip(Axis axis, float gap) : Arrangement
{
    protected override Vector2 Measure()
    {
        var (length, breadth) = (-gap, 0f);
        foreach (var child in Node.Children)
        {
            if (!child.Active) continue;
            var size = Turned(BoxOf(child).Size);
            (length, breadth) = (length + size.X + gap, Math.Max(breadth, size.Y));
        }
        return Turned(new(Math.Max(length, 0), breadth));
    }

    protected override void Place(Vector2 topLeft)
    {
        var room = Measure();
        var next = 0f;
        foreach (var child in Node.Children)
        {
            if (!child.Active) continue;
            var box = BoxOf(child);
            var spare = room - box.Size;
            var inset = axis == Axis.Horizontal ? new Vector2(next, -spare.Y * (1 - Pivot.Y)) : new Vector2(spare.X * Pivot.X, -next);
            child.Position = topLeft + inset - box.At(Pivots.TopLeft);
            next += Turned(box.Size).X + gap;
        }
    }

    static Rect BoxOf(Node child) => child.Get<Widget>()?.Bounds ?? default;

    /// <summary>Swaps between (width, height) and (length, breadth).</summary>
    Vector2 Turned(Vector2 size) => axis == Axis.Horizontal ? size : new(size.Y, size.X);
}
