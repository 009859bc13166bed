namespace Thurible.Game.Screens.Common;

/// <summary>Finds a height at which a notice covers no button and no title on the screen.</summary>
public static class ClearSpot
{
    const string RibbonSprite = "kit_ribbon";

    /// <summary>
    /// Moves <paramref name="notice"/> to the first of <paramref name="heights"/> at which the boxes that <paramref name="covers"/>
    /// gives touch nothing, or else to the one at which they touch least.
    /// </summary>
    public static void Place(Node notice, IReadOnlyList<float> heights, Func<IEnumerable<Rect>> covers)
    {
        var blockers = Blockers(notice);
        var (best, least) = (heights[0], float.MaxValue);
        foreach (var height in heights)
        {
            notice.Y = height;
            var covered = covers().Sum(box => blockers.Sum(blocker => Area(box.Intersect(blocker))));
            if (covered == 0) return;
            if (covered < least) (best, least) = (height, covered);
        }
        notice.Y = best;
    }

    static float Area(Rect overlap) => overlap.IsEmpty ? 0 : overlap.Size.X * overlap.Size.Y;

    /// <summary>The buttons, titles, title ribbons and kept-clear widgets on show in screen space, but for the notice's own.</summary>
    static List<Rect> Blockers(Node notice)
    {
        var screen = new Rect(-Canvas.Size / 2, Canvas.Size / 2);
        var own = notice.FindAbove<Canvas>();
        List<Rect> found = [];
        foreach (var canvas in World.Current.Root.FindAll<Canvas>(Among.Active))
        {
            if (canvas == own) continue;
            foreach (var button in canvas.Node.FindAll<Button>(Among.Active))
            {
                // A touch area over the whole screen is no button that a player sees.
                var box = button.WorldBounds;
                if (button.Interactable && box.Size.X < screen.Size.X / 2) found.Add(box);
            }
            foreach (var image in canvas.Node.FindAll<Image>(Among.Active))
                if (image.SpriteName == RibbonSprite) found.Add(image.WorldBounds);
            // The names of things: a mission's, a stage's, a popup's.
            foreach (var label in canvas.Node.FindAll<Label>(Among.Active))
                if (label.Node.Name.Contains("title", StringComparison.OrdinalIgnoreCase) && label.Text != "") found.Add(label.WorldBounds);
            foreach (var kept in canvas.Node.FindAll<KeepClear>(Among.Active))
                if (kept.Node.Get<Widget>() is { } widget) found.Add(widget.WorldBounds);
            foreach (var title in canvas.Node.FindAll<ScreenTitle>(Among.Active))
                if (title.Node.Alpha > 0 && title.Node.Get<Widget>() is { } widget) found.Add(widget.WorldBounds);
        }
        return found;
    }
}
