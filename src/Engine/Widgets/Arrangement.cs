namespace Thurible.Engine.Widgets;

/// <summary>A widget that places its active children and takes the size that they need; it does so again every tick.</summary>
public abstract class Arrangement : Widget
{
    /// <summary>Room left free on each side.</summary>
    public Vector2 Padding { get; set { if (field == value) return; field = value; Resized(); } }

    public sealed override Rect Bounds => BoundsOf(Measure() + 2 * Padding);

    /// <summary>Places the children now, active in the world or not.</summary>
    public void Arrange() => Place(Bounds.At(Pivots.TopLeft) + Padding with { Y = -Padding.Y });

    protected abstract Vector2 Measure();

    protected abstract void Place(Vector2 topLeft);

    protected override void OnEnable() => Arrange();

    protected override void OnLateUpdate() => Arrange();
}
