namespace Thurible.Engine.Widgets;

/// <summary>Ties its node to another widget's box, whose size may change with its text.</summary>
/// <param name="point">The point of the target (see <see cref="Pivots"/>) that the node follows.</param>
public sealed class Anchor(Widget target, Vector2 point, Vector2 offset = default) : Component
{
    /// <summary>When set, the node's own widget also takes the target's size plus this much on each side.</summary>
    public Vector2? Margin { get; init; }

    public void Refresh()
    {
        if (!target.Exists()) return;
        var box = target.Bounds;
        // Siblings need no world pose, which a parent scaled to nothing would lose.
        if (target.Node.Parent == Node.Parent) Node.Position = Vector2.Transform(box.At(point), target.Node.LocalMatrix);
        else Node.WorldPosition = target.Node.ToWorld(box.At(point));
        Node.Position += offset;
        if (Margin is { } margin) Node.Require<Widget>().Size = box.Size + 2 * margin;
    }

    protected override void OnEnable() => Refresh();

    protected override void OnLateUpdate() => Refresh();
}
