/*
 * Turns the x of a press or drag into a share of the filled image's world width and writes it to
 * the bar: with a track from 100 to 300, x 150 gives 0.25.
 */
namespace Thurible.Engine.Widgets;

/// <summary>Lets the player set a bar. Setting <see cref="Value"/> from code raises nothing.</summary>
public sealed class Slider : HitArea
{
    readonly ProgressBar bar;

    public Slider(ProgressBar bar)
    {
        this.bar = bar;
        TakesDrags = true;
    }

    public float Value { get => bar.Value; set => bar.Value = value; }

    public Signal<float> Changed { get; } = new();

    protected internal override void OnPress(Vector2 screenPoint)
    {
        base.OnPress(screenPoint);
        MoveTo(screenPoint);
    }

    protected internal override void OnDrag(Touch touch) => MoveTo(touch.Position);

    void MoveTo(Vector2 screenPoint)
    {
        var (track, before) = (bar.Fill.WorldBounds, Value);
        Value = (screenPoint.X - track.Min.X) / track.Size.X;
        // Compares the value after the bar's clamping, so dragging on past an end raises nothing
        // more.
        if (Value != before) Changed.Raise(Value);
    }
}
