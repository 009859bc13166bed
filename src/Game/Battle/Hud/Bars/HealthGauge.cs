namespace Thurible.Game.Battle.Hud;

/// <summary>A bar on which what has just been lost lingers in white.</summary>
public sealed class HealthGauge(Image track, Image trail, Image fill) : Component
{
    const float TrailPerSecond = 0.7f;

    /// <summary>The length of fill that a living unit keeps, however little of its health is left.</summary>
    const float LeastShown = 6;

    public static readonly Color Foe = Color.Hex(0xf0484c), Friend = Color.Hex(0x6fdc50);

    public static HealthGauge Build(float height)
    {
        var inner = height - Math.Min(16, height * 0.42f);
        var (track, trail, fill) = (Kit.Plate(0, height, Theme.Ink), Kit.Frame("kit_fill", 0, inner), Kit.Frame("kit_fill", 0, inner));
        return new HealthGauge(track, trail.Colored(Theme.Cream), fill).OnNode("Health").With(track, trail, fill);
    }

    /// <summary>Where the gauge is drawn; nothing while it is not shown.</summary>
    public Rect Box => track.SeenBounds;

    public void Reset(float width, Color color, float rate)
    {
        track.Width = width;
        trail.Width = fill.Width = width - (track.Height - fill.Height);
        fill.Color = color;
        trail.Fill = 0;
        UpdateHpRate(rate);
    }

    public void UpdateHpRate(float rate)
    {
        fill.Fill = rate > 0 && fill.Width > 0 ? Math.Clamp(Math.Max(rate, LeastShown / fill.Width), 0, 1) : 0;
        trail.Fill = Math.Max(fill.Fill, trail.Fill - TrailPerSecond * Time.Delta);
    }
}
