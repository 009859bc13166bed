namespace Thurible.Game.Screens.Common;

/// <summary>
/// Finds a place for a notice where it covers nothing that the player presses or reads on the screen in front: no button, no title
/// ribbon, no text and nothing marked <see cref="KeepClear"/>. Pictures and empty art may be covered.
/// </summary>
public static class ClearSpot
{
    const string RibbonSprite = "kit_ribbon";

    /// <summary>The steps of the search over the whole screen when none of the notice's own places is free.</summary>
    const float StepX = 40, StepY = 20;

    static Rect Screen => Rect.Around(default, Canvas.Size);

    /// <summary>
    /// Moves <paramref name="notice"/> to the first of <paramref name="heights"/> at which the boxes that <paramref name="covers"/>
    /// gives touch nothing, or else to the free place on the screen nearest the first of them, or else to the place at which they
    /// touch least. The boxes move with the notice.
    /// </summary>
    public static void Place(Node notice, IReadOnlyList<float> heights, Func<IEnumerable<Rect>> covers)
    {
        var blockers = Blockers(notice);
        var home = notice.Position with { Y = heights[0] };
        notice.Position = home;
        List<Rect> boxes = [.. covers()];
        var from = notice.WorldPosition;
        var (best, least) = (home, float.MaxValue);
        foreach (var place in Places(home, heights))
        {
            notice.Position = place;
            var covered = Covered(boxes, notice.WorldPosition - from, blockers);
            if (covered == 0)
            {
                best = place;
                break;
            }
            if (covered < least) (best, least) = (place, covered);
        }
        notice.Position = best;
    }

    /// <summary>The notice's own places, then every step of the screen from the nearest to the farthest.</summary>
    static IEnumerable<Vector2> Places(Vector2 home, IReadOnlyList<float> heights)
    {
        foreach (var height in heights) yield return home with { Y = height };
        List<Vector2> steps = [];
        for (var x = home.X - MathF.Floor((home.X + Canvas.Width / 2) / StepX) * StepX; x <= Canvas.Width / 2; x += StepX)
            for (var y = home.Y - MathF.Floor((home.Y + Canvas.Height / 2) / StepY) * StepY; y <= Canvas.Height / 2; y += StepY)
                steps.Add(new(x, y));
        steps.Sort((a, b) => Vector2.DistanceSquared(a, home).CompareTo(Vector2.DistanceSquared(b, home)));
        foreach (var step in steps) yield return step;
    }

    /// <summary>How much of the blockers the boxes cover when moved by <paramref name="offset"/>; a box off the screen covers all.</summary>
    static float Covered(List<Rect> boxes, Vector2 offset, List<Rect> blockers)
    {
        var covered = 0f;
        foreach (var box in boxes)
        {
            var moved = box.Moved(offset);
            if (moved.Intersect(Screen) != moved) return float.PositiveInfinity;
            foreach (var blocker in blockers) covered += Area(moved.Intersect(blocker));
        }
        return covered;
    }

    static float Area(Rect overlap) => overlap.IsEmpty ? 0 : overlap.Size.X * overlap.Size.Y;

    /// <summary>
    /// What the notice must not cover, on the canvases from the frontmost one that stops every touch, but for its own and for those
    /// that are fading away, such as a prayer that has just been answered.
    /// </summary>
    static List<Rect> Blockers(Node notice)
    {
        var own = notice.FindAbove<Canvas>();
        var shown = Canvas.Shown;
        bool Counts(Canvas canvas) => canvas != own && canvas.Node.Alpha >= 1;
        var front = 0;
        for (var i = shown.Count - 1; i > 0 && front == 0; i--)
            if (Counts(shown[i]) && Parts<HitArea>(shown[i]).Any(StopsEveryTouch)) front = i;
        List<Rect> found = [];
        for (var i = front; i < shown.Count; i++)
            if (Counts(shown[i])) AddBlockers(shown[i], found);
        found.RemoveAll(box => box.IsEmpty);
        return found;
    }

    static bool StopsEveryTouch(HitArea area) => area.IsRunning && area.Size.X >= Canvas.Width && area.Size.Y >= Canvas.Height;

    static void AddBlockers(Canvas canvas, List<Rect> found)
    {
        foreach (var button in Parts<Button>(canvas))
        {
            // A touch area over the whole screen is no button that a player sees.
            var box = button.SeenBounds;
            if (button.Interactable && box.Size.X < Canvas.Width / 2) found.Add(box);
        }
        foreach (var image in Parts<Image>(canvas))
            if (image.SpriteName == RibbonSprite) found.Add(image.SeenBounds);
        // Whatever is written is read: titles, speech, hints, the rows of a list, amounts.
        foreach (var label in Parts<Label>(canvas))
            if (label.CharacterCount > 0) found.Add(label.Seen(label.TextBounds.Transformed(label.Node.WorldMatrix)));
        foreach (var kept in Parts<KeepClear>(canvas)) found.Add(kept.Box);
    }

    /// <summary>The active <typeparamref name="T"/> of a canvas, leaving out those of the canvases within it, which stand apart.</summary>
    static List<T> Parts<T>(Canvas canvas) where T : class
    {
        List<T> found = [];
        Collect(canvas.Node, found);
        return found;
    }

    static void Collect<T>(Node node, List<T> found) where T : class
    {
        foreach (var component in node.Components)
            if (component is T part) found.Add(part);
        foreach (var child in node.Children)
            if (child.Active && child.Get<Canvas>() is null) Collect(child, found);
    }
}
