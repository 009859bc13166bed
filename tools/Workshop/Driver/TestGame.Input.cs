/*
 * Feeds touches, the wheel and keys into World.Input and steps the game after each, so that it has
 * had a tick to react before the next call. What names a widget to tap, hold or drag goes through
 * Reach, which waits until PointOn finds a spot where the real hit test answers with that widget,
 * scrolling if it must, and throws with a reason if none turns up. A Hold with no duration leaves
 * the finger or key down until the matching Release.
 */
namespace Thurible.Workshop;

// Positions are in widget units from the centre of the screen, Y up.
public sealed partial class TestGame
{
    const long Finger = 0;

    /// <summary>Seconds that a tap waits for its widget, as a player waits for a popup to open.</summary>
    const float Patience = 2;

    /// <summary>
    /// Fractions of an area's bounds, which PointOn tries in this order: the centre, a point near
    /// each edge, then a corner. A widget whose middle is covered can so still be tapped at a free
    /// edge.
    /// </summary>
    static readonly Vector2[] Aims =
        [new(0.5f, 0.5f), new(0.1f, 0.5f), new(0.9f, 0.5f), new(0.5f, 0.1f), new(0.5f, 0.9f), new(0.02f, 0.02f)];

    /// <summary>Whether a tap on that widget would reach it just now.</summary>
    public bool CanTap(string path) => AreasAt(path).Any(area => PointOn(area) is not null);

    /// <summary>Taps the widget at "name" or "a/b" through the real hit test, scrolling it into view first.</summary>
    public TestGame Tap(string path) => TapAt(Reach(path, () => AreasAt(path)));

    public TestGame Tap(Node widget) => TapAt(Reach(widget.Path, () => AreaOf(widget) is { } area ? [area] : []));

    public TestGame TapAt(float x, float y) => TapAt(new Vector2(x, y));

    public TestGame TapAt(Vector2 point) => Hold(point).Release(point);

    /// <summary>Keeps a finger on the widget for that long.</summary>
    public TestGame Hold(string path, float seconds)
    {
        var point = Reach(path, () => AreasAt(path));
        return Hold(point).Seconds(seconds).Release(point);
    }

    public TestGame Hold(Vector2 point, long finger = Finger)
    {
        World.Input.PointerDown(finger, point);
        return Step();
    }

    public TestGame Release(Vector2 point, long finger = Finger)
    {
        World.Input.PointerUp(finger, point);
        return Step();
    }

    public TestGame Drag(Vector2 from, Vector2 to, int ticks = 12)
    {
        Hold(from);
        for (var i = 1; i <= ticks; i++)
        {
            // Since i runs from 1 to ticks, 12 ticks move the finger a twelfth of the way at a
            // time and bring it to the end before the release.
            World.Input.PointerMove(Finger, Vector2.Lerp(from, to, (float)i / ticks));
            Step();
        }
        return Release(to);
    }

    public TestGame Drag(string path, Vector2 by, int ticks = 12)
    {
        var from = Reach(path, () => AreasAt(path));
        return Drag(from, from + by, ticks);
    }

    /// <summary>Turns the wheel over a point; positive notches are away from the player.</summary>
    public TestGame Wheel(Vector2 point, float notches)
    {
        World.Input.PointerMove(InputState.Mouse, point);
        World.Input.TurnWheel(notches);
        return Step();
    }

    /// <summary>
    /// Goes by Find and not Reach, so it neither waits nor scrolls, and a missing widget throws at
    /// once.
    /// </summary>
    public TestGame Wheel(string path, float notches) => Wheel(Find(path).WorldPosition, notches);

    public TestGame Press(Key key) => Hold(key).Release(key);

    public TestGame Hold(Key key)
    {
        World.Input.KeyDown(key);
        return Step();
    }

    public TestGame Release(Key key)
    {
        World.Input.KeyUp(key);
        return Step();
    }

    /// <summary>
    /// An area on or below the node comes first, then one above, so a label with none of its own
    /// resolves to the widget around it.
    /// </summary>
    static HitArea? AreaOf(Node node) => node.Find<HitArea>(Among.Active) ?? node.FindAbove<HitArea>();

    IEnumerable<HitArea> AreasAt(string path) => NodesAt(path).Where(node => node.IsLive).Select(AreaOf).OfType<HitArea>();

    Vector2? PointOn(HitArea area)
    {
        foreach (var aim in Aims)
        {
            var point = area.WorldBounds.At(aim);
            if (!Rect.Around(default, Canvas.Size).Contains(point) || World.Widgets.HitTest(point) is not { } hit) continue;
            // The items in a scroll view cover it, so a hit on anything within it counts as
            // reaching the view; any other area must be hit itself.
            if (hit == area || area is ScrollView && hit.Node.IsWithin(area.Node)) return point;
        }
        return null;
    }

    Vector2 Reach(string name, Func<IEnumerable<HitArea>> candidates)
    {
        Vector2? point = null;
        bool Found() => (point = candidates().Select(PointOn).FirstOrDefault(found => found is not null)) is not null;
        // Found goes first, so that nothing scrolls while a point is already free. After a scroll
        // it looks again at once, and failing that TryUntil steps and repeats.
        if (TryUntil(() => Found() || candidates().Any(ScrollIntoView) && Found(), Patience)) return point!.Value;

        // Only the first candidate is explained. With no candidate, NodesAt, which also finds
        // hidden nodes, tells a hidden widget from a missing one.
        var reason = candidates().FirstOrDefault() switch
        {
            null => NodesAt(name).Any() ? "it is hidden, or takes no touches" : "there is no such widget",
            var area when World.Widgets.HitTest(area.WorldBounds.Centre) is { } cover && cover != area =>
                $"it is covered by {cover.Node.Path}",
            _ => "it is disabled or off the screen",
        };
        throw new DriverException($"Cannot tap {name}: {reason}. {Describe()}");
    }

    bool ScrollIntoView(HitArea area)
    {
        // A view that cannot be touched itself, as under a popup, is not scrolled; false leaves
        // Reach to wait for a later tick.
        if (area.Node.Parent?.FindAbove<ScrollView>() is not { } view || PointOn(view) is null) return false;
        view.Offset = view.OffsetOf(area.Node);
        return true;
    }
}
