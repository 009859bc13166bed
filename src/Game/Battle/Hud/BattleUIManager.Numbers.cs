namespace Thurible.Game.Battle.Hud;

public sealed partial class BattleUIManager
{
    /// <summary>How far beyond the screen's edges what numbers keep off reaches, in the world: further than any leap goes.</summary>
    const float Beyond = 100;

    /// <summary>
    /// What the numbers that leap from units keep off besides one another, in the world: the units' health bars, the hero's bubble
    /// while it shows, the bar along the top with all it holds, the combo counter, the buttons, a lesson's objective, the banners on
    /// show, and all beyond the screen.
    /// </summary>
    public void AddKeptOffByNumbers(List<Rect> boxes)
    {
        foreach (var child in Director.layerBattleWidgetUI.Children)
            if (child.Active && child.Get<BattleHpBar>() is { HealthBox: { IsEmpty: false } health }) boxes.Add(health);
        if (playerTalkBubble.Node.IsLive) boxes.Add(ToWorld(playerTalkBubble.Box));
        // What glides in is kept off where it stands once it has, so that a number that starts while it comes does not meet it.
        foreach (var slide in (ReadOnlySpan<Slide>)[upperUIs, tweenAnchor_combo]) AddSeenParts(boxes, slide.Content, -slide.Content.Position);
        foreach (var control in controls.Values) AddSeen(boxes, control.Anchor.Content, -control.Anchor.Content.Position);
        foreach (var held in (ReadOnlySpan<Rect>)[Objective, WaveBanner, AchievementBanner])
            if (!held.IsEmpty) boxes.Add(ToWorld(held));
        var (low, high) = (ToWorld(Rect.Around(default, Canvas.Size)).Min, ToWorld(Rect.Around(default, Canvas.Size)).Max);
        boxes.Add(new(new(low.X - Beyond, high.Y), new(high.X + Beyond, high.Y + Beyond)));
        boxes.Add(new(new(low.X - Beyond, low.Y - Beyond), new(high.X + Beyond, low.Y)));
        boxes.Add(new(new(low.X - Beyond, low.Y), new(low.X, high.Y)));
        boxes.Add(new(new(high.X, low.Y), new(high.X + Beyond, high.Y)));
    }

    /// <summary>The lesson's objective on the screen, such as the count of parries, while it shows.</summary>
    Rect Objective => tuto_label_parry_seq is { Node.IsLive: true, CharacterCount: > 0 } objective
        ? objective.Seen(objective.TextBounds.Transformed(objective.Node.WorldMatrix))
        : default;

    static Rect WaveBanner => BattleSceneManager.Current?.WaveBanner ?? default;

    static Rect AchievementBanner => BattleSceneManager.Current?.AchievementBanner ?? default;

    /// <summary>Moves the numbers in the air off <paramref name="banner"/>, on the screen, which has just come up.</summary>
    public void MakeWayForBanner(Rect banner) => DamageFontEffect.MakeWay(ToWorld(banner));

    /// <summary>Adds where <paramref name="part"/> is drawn on the screen, moved by <paramref name="offset"/>, when it shows.</summary>
    void AddSeen(List<Rect> boxes, Node part, Vector2 offset)
    {
        if (!part.IsLive || part.Parent is not { } parent || ShownUnder(parent) is not { IsEmpty: false } shown) return;
        if (Seen(part, parent.WorldMatrix, shown) is { IsEmpty: false } seen) boxes.Add(ToWorld(seen.Moved(offset)));
    }

    /// <summary>Adds where each child of <paramref name="parent"/> is drawn, as <see cref="AddSeen"/> does, walking above them once.</summary>
    void AddSeenParts(List<Rect> boxes, Node parent, Vector2 offset)
    {
        if (!parent.IsLive || ShownUnder(parent) is not { IsEmpty: false } shown) return;
        var world = parent.WorldMatrix;
        foreach (var part in parent.Children)
            if (part.IsLive && Seen(part, world, shown) is { IsEmpty: false } seen) boxes.Add(ToWorld(seen.Moved(offset)));
    }

    /// <summary>
    /// What <paramref name="part"/> takes of the screen, as <see cref="SeenUnder(Node, Matrix3x2, Rect)"/> finds it under a parent
    /// whose world matrix is <paramref name="world"/>: found again only once something under it has changed, or above it.
    /// </summary>
    Rect Seen(Node part, Matrix3x2 world, Rect shown)
    {
        if (seenParts.TryGetValue(part, out var last) && !part.ChangedSince(last.Moment) && last.World == world && last.Shown == shown)
            return last.Seen;
        var moment = Node.Moment();
        var seen = SeenUnder(part, part.LocalMatrix * world, shown);
        seenParts[part] = new(moment, world, shown, seen);
        return seen;
    }

    /// <summary>What each part of the HUD that numbers keep off was last found to take, and under what.</summary>
    readonly Dictionary<Node, SeenPart> seenParts = [];

    /// <param name="Moment">When it was found.</param>
    /// <param name="World">The world matrix of the part's parent.</param>
    /// <param name="Shown">What the clipping widgets above the part let through.</param>
    readonly record struct SeenPart(long Moment, Matrix3x2 World, Rect Shown, Rect Seen);

    /// <summary>What the clipping widgets at and above <paramref name="node"/> let through to what is under it; nothing when one is clear.</summary>
    static Rect ShownUnder(Node node)
    {
        var shown = Everywhere;
        for (var above = node; above is not null; above = above.Parent)
        {
            if (above.Alpha <= 0) return default;
            if (above.Get<Widget>() is { ClipsChildren: true } mask) shown = shown.Intersect(mask.WorldBounds);
        }
        return shown;
    }

    static readonly Rect Everywhere = new(new(float.NegativeInfinity), new(float.PositiveInfinity));

    /// <summary>
    /// What the widgets and sprites under <paramref name="node"/> that are on show take of the screen: the union of their bounds as
    /// they are seen, found in one walk down the tree rather than one up it from each.
    /// </summary>
    /// <param name="world">The node's world matrix.</param>
    /// <param name="shown">What the clipping widgets above the node let through.</param>
    static Rect SeenUnder(Node node, Matrix3x2 world, Rect shown)
    {
        if (node.Alpha <= 0) return default;
        var (seen, mask) = (default(Rect), default(Widget));
        foreach (var component in node.Components)
        {
            // The HUD's pictures count as its widgets do, such as the frame of the clock.
            var drawn = default(Rect);
            if (component is Widget widget)
            {
                mask ??= widget;
                if (widget.IsRunning) drawn = widget.Bounds;
            }
            else if (component is Sprite { IsRunning: true } sprite) drawn = sprite.Bounds;
            if (!drawn.IsEmpty && drawn.Transformed(world).Intersect(shown) is { IsEmpty: false } box) seen = seen.IsEmpty ? box : seen.Union(box);
        }
        if (mask is { ClipsChildren: true }) shown = shown.Intersect(mask.Bounds.Transformed(world));
        foreach (var child in node.Children)
            if (child.Active && SeenUnder(child, child.LocalMatrix * world, shown) is { IsEmpty: false } under)
                seen = seen.IsEmpty ? under : seen.Union(under);
        return seen;
    }
}
