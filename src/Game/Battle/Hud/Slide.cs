namespace Thurible.Game.Battle.Hud;

/// <summary>
/// A part of the HUD that glides in and out. While it is out its content is switched off, wherever that has been moved to.
/// </summary>
public sealed class Slide(Tween tween) : Component
{
    const float Seconds = 0.25f;

    /// <summary>What glides; it stands off its place by its position while it moves.</summary>
    public Node Content => Node.Children[0];

    public bool Shown
    {
        set
        {
            if (value) tween.PlayForward();
            else tween.PlayReverse();
        }
    }

    /// <summary>It starts out, that far from its place.</summary>
    public static Slide From(float x, float y, params ReadOnlySpan<Node> children)
    {
        var content = new Node("Content", children);
        var tween = Tween.On(new Node("Slide", content), Seconds, Ease.Out,
            t => (content.Position, content.Alpha, content.Active) = (new Vector2(x, y) * (1 - t), t, t > 0));
        tween.Rewind();
        return tween.Node.Add(new Slide(tween));
    }
}
