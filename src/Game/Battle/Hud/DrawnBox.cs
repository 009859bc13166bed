namespace Thurible.Game.Battle.Hud;

/// <summary>
/// Where a part of the HUD stands on the screen once it has come to rest: the box round its pictures and texts, those that are
/// still fading or sliding in among them, but for the glows, which may lie under a notice.
/// </summary>
public static class DrawnBox
{
    const string GlowSprite = "kit_glow";

    /// <returns>Nothing while the part is off.</returns>
    public static Rect Of(Node root)
    {
        if (!root.IsLive) return default;
        Rect? all = null;
        void Add(Rect box)
        {
            if (!box.IsEmpty) all = all is { } some ? some.Union(box) : box;
        }
        using var widgets = Scratch<Widget>.Rent();
        using var sprites = Scratch<Sprite>.Rent();
        foreach (var widget in root.FindAll(Among.Active, widgets.List))
            switch (widget)
            {
                case Label { CharacterCount: > 0 } label: Add(label.TextBounds.Transformed(label.Node.WorldMatrix)); break;
                case Image { SpriteName: not null and not GlowSprite } image: Add(image.WorldBounds); break;
            }
        foreach (var sprite in root.FindAll(Among.Active, sprites.List)) Add(sprite.Bounds.Transformed(sprite.Node.WorldMatrix));
        return all?.Moved(-Sliding(root)) ?? default;
    }

    /// <summary>How far the part stands off its place while the HUD slides it in or out.</summary>
    static Vector2 Sliding(Node root)
    {
        var offset = Vector2.Zero;
        for (var node = root; node.Parent is { } parent; node = parent)
            if (parent.Get<Slide>() is { } slide && slide.Content == node) offset += node.Position;
        return offset;
    }

    /// <summary>
    /// The box of a picture or a text that swells by <paramref name="by"/> round its node, as a counter does when it counts, at its
    /// largest.
    /// </summary>
    public static Rect Swollen(Widget widget, float by)
    {
        if (!widget.Node.IsLive) return default;
        var rest = (widget is Label label ? label.TextBounds : widget.Bounds).Transformed(widget.Node.WorldMatrix);
        var centre = widget.Node.WorldPosition;
        return new Rect(centre + (rest.Min - centre) * by, centre + (rest.Max - centre) * by).Moved(-Sliding(widget.Node));
    }
}
