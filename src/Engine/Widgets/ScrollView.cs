namespace Thurible.Engine.Widgets;

public enum Axis { Horizontal, Vertical }

/// <summary>
/// A clipping window on a larger <see cref="Content"/> widget, which it places. It coasts after a drag and springs back from past its ends.
/// </summary>
public sealed class ScrollView : HitArea
{
    const float WheelNotch = 150;
    const float Friction = 4;
    const float Stiffness = 14;
    const float Give = 0.4f;
    const float Near = 0.25f;

    readonly Axis axis;
    float offset;
    float velocity;
    float dragged;
    float? target;
    float strength;

    /// <param name="content">To be made a child of this widget's node.</param>
    public ScrollView(Axis axis, Widget content)
    {
        (this.axis, Content) = (axis, content);
        ClipsChildren = TakesDrags = true;
    }

    public Widget Content { get; }

    /// <summary>How far the content has moved from its start (its top or left edge). Setting it jumps there, within the ends.</summary>
    public float Offset
    {
        get => offset;
        set
        {
            (offset, velocity, target) = (Math.Clamp(value, 0, MaxOffset), 0, null);
            Place();
        }
    }

    public float MaxOffset => Math.Max(0, Along(Content.Bounds.Size) - Along(Size));

    /// <summary>The share of the content that the window shows.</summary>
    public float VisibleShare => Along(Size) / (Along(Size) + MaxOffset);

    public bool IsMoving => target is not null || velocity != 0;

    public void SpringTo(float goal, float strength = Stiffness) =>
        (target, velocity, this.strength) = (Math.Clamp(goal, 0, MaxOffset), 0, strength);

    /// <summary>The offset that brings a descendant of the content to the middle of the window, as far as the ends allow.</summary>
    public float OffsetOf(Node item)
    {
        var fromStart = Content.Node.ToLocal(item.WorldPosition) - Content.Bounds.At(Pivots.TopLeft);
        return Math.Clamp(Along(fromStart with { Y = -fromStart.Y }) - Along(Size) / 2, 0, MaxOffset);
    }

    internal void Wheel(float notches) => SpringTo((target ?? offset) - notches * WheelNotch);

    protected override void OnEnable() => Place();

    protected internal override void OnPress(Vector2 screenPoint)
    {
        (velocity, target) = (0, null);
        base.OnPress(screenPoint);
    }

    protected internal override void OnDrag(Touch touch)
    {
        var moved = touch.Delta / Node.WorldScale;
        dragged += axis == Axis.Horizontal ? -moved.X : moved.Y;
        base.OnDrag(touch);
    }

    protected override void OnAnimate()
    {
        var inside = Math.Clamp(offset, 0, MaxOffset);
        if (IsPressed || dragged != 0)
        {
            offset += offset == inside ? dragged : dragged * Give;
            velocity = float.Lerp(velocity, dragged, 0.5f);
            dragged = 0;
        }
        else if (target is { } goal)
        {
            offset = float.Lerp(offset, goal, Spring.Pull(strength));
            if (Math.Abs(goal - offset) < Near) (offset, target) = (goal, null);
        }
        else if (offset != inside) SpringTo(inside);
        else
        {
            offset += velocity;
            velocity = Math.Abs(velocity) < Near ? 0 : velocity * (1 - Spring.Pull(Friction));
        }
        Place();
    }

    float Along(Vector2 vector) => axis == Axis.Horizontal ? vector.X : vector.Y;

    void Place()
    {
        var (side, shift) = axis == Axis.Horizontal ? (Pivots.Left, new Vector2(-offset, 0)) : (Pivots.Top, new Vector2(0, offset));
        Content.Node.Position = Bounds.At(side) - Content.Bounds.At(side) + shift;
    }
}
