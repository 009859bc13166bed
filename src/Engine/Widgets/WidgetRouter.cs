/*
 * Keeps a grip for each touch that lands on a free area, from press to release, and passes the
 * finger's movement to that area. Route handles touches first, then hover and wheel, then hotkeys.
 * A press ends as a click or becomes a drag, which may pass to an area higher up the tree. Hotkeys
 * go through the same hit test as touches, so whatever covers an area's centre blocks its key too.
 */
namespace Thurible.Engine.Widgets;

/// <summary>Finds the topmost area under each touch and turns touches, the wheel and hotkeys into its calls.</summary>
public sealed class WidgetRouter
{
    const float DragThreshold = 14;

    static readonly Key[] Keys = Enum.GetValues<Key>();

    /// <summary>
    /// By touch id. A touch that began on nothing, or on an area already pressed, has no entry, so
    /// Route ignores the rest of it.
    /// </summary>
    readonly Dictionary<long, Grip> grips = [];

    public HitArea? Hovered { get; private set; }

    /// <summary>The area clicked last; inside a click's listener, the one being clicked.</summary>
    public HitArea? LastClicked { get; private set; }

    public HitArea? HitTest(Vector2 screenPoint) => HitTestFrom(World.Current.Canvases.Count - 1, screenPoint);

    /// <summary>The area that would take a touch at the point if <paramref name="overlay"/> and all drawn after it were gone.</summary>
    public HitArea? HitTestBeneath(Canvas overlay, Vector2 screenPoint) =>
        HitTestFrom(World.Current.Canvases.IndexOf(overlay) - 1, screenPoint);

    /// <summary>The canvases drawn before <paramref name="overlay"/>, the bottom one first.</summary>
    public IEnumerable<Canvas> Beneath(Canvas overlay) => World.Current.Canvases.TakeWhile(canvas => canvas != overlay);

    /// <summary>
    /// A topmost below 0, as for the bottom canvas or one not in the list, finds nothing.
    /// </summary>
    static HitArea? HitTestFrom(int topmost, Vector2 screenPoint)
    {
        // The bars around the picture hide what has slid off it.
        if (!Rect.Around(default, Canvas.Size).Contains(screenPoint)) return null;
        var canvases = World.Current.Canvases;
        for (var i = topmost; i >= 0; i--)
            if (HitTest(canvases[i].Node, screenPoint) is { } area) return area;
        return null;
    }

    /// <summary>Shown, on the screen and uncovered at its centre.</summary>
    public bool IsReachable(HitArea area) => area.IsRunning && HitTest(area.WorldBounds.Centre) == area;

    internal void Route(InputState input)
    {
        foreach (var touch in input.Touches)
        {
            if (touch.Phase == TouchPhase.Began) Begin(touch);
            else if (grips.TryGetValue(touch.Id, out var grip)) Follow(touch, grip);
        }
        Hovered = input.Hover is { } hover ? HitTest(hover) : null;
        if (input.Wheel != 0) Hovered?.Node.FindAbove<ScrollView>()?.Wheel(input.Wheel);
        foreach (var key in Keys)
            if (input.WasPressed(key)) ClickHotkey(key);
    }

    static HitArea? HitTest(Node node, Vector2 point)
    {
        HitArea? own = null;
        foreach (var component in node.Components)
        {
            if (component is not Widget { IsRunning: true } widget) continue;
            // A mask that misses the point rules out its whole subtree, its own node's areas
            // included.
            if (widget.ClipsChildren && !widget.WorldBounds.Contains(point)) return null;
            if (widget is HitArea area && area.Contains(point) && area.LetsThrough?.Invoke(point) != true) own = area;
        }
        // Later children win over earlier ones, and all of them over the node's own area. A child
        // with its own canvas is left to the walk over the canvases.
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            var child = node.Children[i];
            if (child.Active && child.Get<Canvas>() is null && HitTest(child, point) is { } found) return found;
        }
        return own;
    }

    void Begin(Touch touch)
    {
        if (HitTest(touch.Position) is not { IsPressed: false } area) return;
        grips[touch.Id] = new(area, touch.Position, false);
        area.OnPress(touch.Position);
    }

    void Follow(Touch touch, Grip grip)
    {
        // Moves before checking for the end, so the last movement of a touch can still make it a
        // drag and rule out the click.
        if (grip.Area.IsRunning && touch.Delta != Vector2.Zero) grips[touch.Id] = grip = Move(touch, grip);
        if (touch.IsDown && grip.Area.IsRunning) return;
        grips.Remove(touch.Id);
        if (!grip.Area.Exists()) return;
        grip.Area.OnRelease();
        if (touch.Phase == TouchPhase.Ended && !grip.IsDrag && HitTest(touch.Position) == grip.Area) Click(grip.Area);
    }

    static Grip Move(Touch touch, Grip grip)
    {
        if (!grip.IsDrag)
        {
            if (Vector2.Distance(touch.Position, grip.Start) < DragThreshold || DragTaker(grip.Area.Node) is not { } taker) return grip;
            if (taker != grip.Area)
            {
                // The first area hears a release but gets no click, since the grip is a drag from
                // here on.
                grip.Area.OnRelease();
                taker.OnPress(grip.Start);
            }
            // The first drag covers the whole way from the start, so the threshold swallows
            // nothing: steps of 10 and 6 in a line give 16, not 6.
            touch = touch with { Delta = touch.Position - grip.Start };
            grip = new(taker, grip.Start, true);
        }
        grip.Area.OnDrag(touch);
        return grip;
    }

    static HitArea? DragTaker(Node? node) =>
        node is null ? null : node.Get<HitArea>() is { TakesDrags: true, IsRunning: true } area ? area : DragTaker(node.Parent);

    void ClickHotkey(Key key)
    {
        using var areas = Scratch<HitArea>.Rent();
        foreach (var area in World.Current.Root.FindAll(Among.Active, areas.List))
        {
            // A key press clicks at most one area, the first reachable one found.
            if (area.Hotkey != key || !IsReachable(area)) continue;
            Click(area);
            return;
        }
    }

    void Click(HitArea area)
    {
        LastClicked = area;
        area.OnClick();
    }

    readonly record struct Grip(HitArea Area, Vector2 Start, bool IsDrag);
}
