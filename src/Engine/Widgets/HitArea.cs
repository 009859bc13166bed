namespace Thurible.Engine.Widgets;

/// <summary>A box that takes touches. With no listeners it simply shields what is under it; disabled, it lets them through.</summary>
public class HitArea : Widget
{
    /// <summary>Only the ellipse inside the box counts.</summary>
    public bool Round { get; set; }

    /// <summary>Drags that begin on this area, or on one below it in the tree, come to it and click nothing.</summary>
    public bool TakesDrags { get; set; }

    /// <summary>Where this answers true, a touch goes through the area to what is under it.</summary>
    public Func<Vector2, bool>? LetsThrough { get; set; }

    /// <summary>A key that clicks the area while it is shown and uncovered.</summary>
    public Key Hotkey { get; set; }

    public bool IsPressed { get; private set; }

    public bool IsHovered => World.Current.Widgets.Hovered == this;

    public Signal Pressed { get; } = new();

    /// <summary>Follows every press, however it ends.</summary>
    public Signal Released { get; } = new();

    public Signal Clicked { get; } = new();

    public Signal<Touch> Dragged { get; } = new();

    public bool Contains(Vector2 screenPoint)
    {
        if (!Matrix3x2.Invert(Node.WorldMatrix, out var toLocal)) return false;
        var (point, box) = (Vector2.Transform(screenPoint, toLocal), Bounds);
        return Round ? ((point - box.Centre) / box.Size).LengthSquared() <= 0.25f : box.Contains(point);
    }

    protected internal virtual void OnPress(Vector2 screenPoint)
    {
        IsPressed = true;
        Pressed.Raise();
    }

    protected internal virtual void OnRelease()
    {
        IsPressed = false;
        Released.Raise();
    }

    protected internal virtual void OnClick() => Clicked.Raise();

    protected internal virtual void OnDrag(Touch touch) => Dragged.Raise(touch);
}
