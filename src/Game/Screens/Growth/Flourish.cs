namespace Thurible.Game.Screens.Growth;

/// <summary>A look that is shown once and then destroyed, so that a screen closed in the middle of it does not replay it.</summary>
public sealed class Flourish(float seconds) : Component
{
    public static Node Show(Node parent, float seconds, params ReadOnlySpan<Node> look)
    {
        var flourish = new Node("Flourish", look).Add(new Flourish(seconds));
        parent.With(flourish);
        return flourish;
    }

    /// <summary>A flash, a spreading ring and a spray of sparks.</summary>
    public static Node Flash(Node parent, float radius, Color color)
    {
        var halo = new Node("Halo", Kit.Glow(radius * 2.4f, color), Kit.Icon("kit_ring", radius * 2).Colored(color));
        Tween.Scale(halo, 0.3f, 1.2f, 0.45f, Ease.Snap).WhenShown();
        Tween.Alpha(halo, 1, 0, 0.45f).WhenShown();
        return Show(parent, 1, halo, Kit.Burst(radius, color, count: (int)(radius / 6)));
    }

    /// <summary>Lifts <paramref name="look"/> from a point of the parent and fades it away.</summary>
    public static Node Rise(Node parent, Node look, float height)
    {
        Tween.Position(look, look.Position, look.Position + new Vector2(0, height), 1.2f, Ease.Snap).WhenShown();
        Tween.Scale(look, 1.5f, 1, 0.2f).WhenShown();
        Tween.Alpha(look, 1, 0, 0.3f).WhenShown(delay: 0.9f);
        return Show(parent, 1.2f, look);
    }

    protected override void OnEnable() => Defer(Node.Destroy, seconds);

    protected override void OnDisable() => Node.Destroy();
}
