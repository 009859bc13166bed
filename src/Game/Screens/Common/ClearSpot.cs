namespace Thurible.Game.Screens.Common;

/// <summary>
/// Finds a place for a notice where it covers nothing that the player presses or reads on the screen in front: no button or slider, no title
/// ribbon, no card or slip of parchment (a speech bubble, a quote, an offer), no text and nothing marked <see cref="KeepClear"/>.
/// Other pictures and empty art may be covered. A notice that answers a dialog stays on its window.
/// </summary>
public static class ClearSpot
{
    /// <summary>The sprites of what is read as a whole, its blank parts included: title ribbons and slips of parchment.</summary>
    static readonly string[] ReadSprites = ["kit_ribbon", "kit_note"];

    /// <summary>A card, whose texts count besides: where no place is free, its blank rim may be touched rather than a text.</summary>
    const string CardSprite = "kit_card";

    /// <summary>A panel, whose trim a notice keeps off.</summary>
    const string PanelSprite = "kit_panel";

    /// <summary>The steps of the search over the whole screen when none of the notice's own places is free.</summary>
    const float StepX = 40, StepY = 20;

    /// <summary>How far a notice that just clears a blocker stands from it.</summary>
    const float Gap = 4;

    /// <summary>
    /// What a blocker weighs when it is touched: a button, or anything else kept clear, most; then reading matter; then a picture so
    /// large that tapping it anywhere does, of which a corner may be hidden, and the trim of a panel, which a notice lies across where
    /// it would otherwise hide a text, though never where it could hide nothing.
    /// </summary>
    const float Pressed = 3, Read = 2, Picture = 1, Trim = 1;

    /// <summary>What another notice weighs: more than all else that a notice could hide, so that two overlap only where nothing else is left.</summary>
    const float Notice = 100;

    /// <summary>A button at least this share of the screen's width and height is a picture that can be tapped.</summary>
    const float PictureShare = 0.25f;

    /// <summary>How far a notice keeps from the edges of the screen, with all that it draws.</summary>
    public const float Margin = 16;

    /// <summary>Where a notice may lie: the screen, but for its margin.</summary>
    public static Rect Room => Rect.Around(default, Canvas.Size - new Vector2(2 * Margin));

    /// <summary>The notices placed so far, so that those still on show can make way for what comes up after them.</summary>
    static readonly PerWorld<List<Placing>> placed = new(() => []);

    /// <summary>
    /// Moves <paramref name="notice"/> to the first of its own <paramref name="places"/> at which the boxes that
    /// <paramref name="covers"/> gives touch nothing, or else to the free place on the screen nearest the first of them, or else to
    /// the place at which they hide least. The boxes move with the notice. <paramref name="drawn"/> gives what it draws beyond them,
    /// such as a glow, which may lie over anything but must stay within the screen. A notice that <paramref name="staysOnWindow"/>
    /// answers what is done on the dialog in front, and so keeps to its window where it is free, and is else beside it, never over its frame.
    /// </summary>
    /// <returns>Whether the place found hides nothing that is read or pressed; see <see cref="HidesNothingRead"/>.</returns>
    public static bool Place(
        Node notice, IReadOnlyList<Vector2> places, Func<IEnumerable<Rect>> covers, Func<Rect>? drawn = null, bool staysOnWindow = false)
    {
        var placing = new Placing(notice, places, covers, drawn, staysOnWindow);
        var all = placed.Value;
        all.RemoveAll(earlier => earlier.Notice == notice || earlier.Notice.IsDestroyed);
        all.Add(placing);
        return Find(placing) == 0 || HidesNothingRead(placing);
    }

    /// <summary>
    /// Places again each notice on show that covers one of <paramref name="boxes"/>, which have just come up and are to be kept clear,
    /// such as the hand of a lesson that points at a button.
    /// </summary>
    public static void MakeWay(params ReadOnlySpan<Rect> boxes)
    {
        foreach (var placing in placed.Value)
        {
            if (!placing.Notice.IsLive) continue;
            var covers = placing.Covers().ToList();
            foreach (var box in boxes)
                if (covers.Exists(cover => !cover.Intersect(box).IsEmpty))
                {
                    Find(placing);
                    break;
                }
        }
    }

    /// <summary>
    /// Places the notice again where what lies under it has changed since it was placed, a row drawn anew or another notice come up,
    /// so that it now hides something; it moves only to where it hides less.
    /// </summary>
    /// <returns>Whether it hides nothing that is read or pressed where it then stands.</returns>
    public static bool PlaceBetter(Node notice)
    {
        if (placed.Value.Find(each => each.Notice == notice) is not { Notice: not null } placing) return true;
        var (at, hidden) = (notice.Position, HiddenWhereItStands(placing));
        if (hidden == 0) return true;
        if (Find(placing) == 0) return true;
        if (HiddenWhereItStands(placing) >= hidden) notice.Position = at;
        return HidesNothingRead(placing);
    }

    /// <summary>
    /// Whether the notice, where it stands, keeps off every button, text, title, slip of parchment and other notice: it may touch
    /// only the blank rim of a card, the corner of a large picture that can be tapped, or what is dimmed behind a window.
    /// </summary>
    static bool HidesNothingRead(Placing placing)
    {
        var (blockers, _) = Surroundings(placing.Notice);
        AddOtherNotices(placing.Notice, blockers);
        foreach (var box in placing.Covers())
        {
            if (!Fits(box)) return false;
            foreach (var (blocker, weight) in blockers)
                if (weight < 0 ? -weight >= Trim && Crosses(box, blocker) : weight >= Read && !box.Intersect(blocker).IsEmpty) return false;
        }
        return true;
    }

    static float HiddenWhereItStands(Placing placing)
    {
        var (blockers, window) = Surroundings(placing.Notice);
        AddOtherNotices(placing.Notice, blockers);
        List<Rect> boxes = [.. placing.Covers()];
        return Hidden(boxes, default, blockers, float.MaxValue) + (placing.StaysOnWindow ? Strays(boxes, default, window) : 0);
    }

    // Notices keep off one another, the other toasts of a column and the banner alike, before anything else.
    static void AddOtherNotices(Node notice, List<(Rect Box, float Weight)> blockers)
    {
        foreach (var other in placed.Value)
            if (other.Notice != notice && other.Notice.IsLive)
                foreach (var box in other.Covers()) blockers.Add((box, Notice));
    }

    readonly record struct Placing(
        Node Notice, IReadOnlyList<Vector2> Places, Func<IEnumerable<Rect>> Covers, Func<Rect>? Drawn, bool StaysOnWindow);

    /// <returns>How much the notice hides where it is put: nothing when it found a free place.</returns>
    static float Find(Placing placing)
    {
        var (notice, places, covers, drawn) = (placing.Notice, placing.Places, placing.Covers, placing.Drawn);
        var (blockers, window) = Surroundings(notice);
        if (!placing.StaysOnWindow) window = null;
        AddOtherNotices(notice, blockers);
        var home = places[0];
        notice.Position = home;
        List<Rect> boxes = [.. covers()];
        var whole = drawn?.Invoke();
        var from = notice.WorldPosition;
        var (best, least) = (home, float.MaxValue);
        foreach (var place in Candidates(places, from - home, boxes, blockers))
        {
            notice.Position = place;
            var offset = notice.WorldPosition - from;
            var hidden = whole is { } all && !Fits(all.Moved(offset)) ? float.PositiveInfinity
                : Hidden(boxes, offset, blockers, least) + Strays(boxes, offset, window);
            if (hidden == 0)
            {
                (best, least) = (place, 0);
                break;
            }
            if (hidden < least) (best, least) = (place, hidden);
        }
        notice.Position = best;
        return least;
    }

    /// <summary>
    /// The notice's own places, then every step of the screen from the nearest to the first of them to the farthest. Besides the
    /// steps down the screen, the rows at which the notice's boxes just clear a blocker's top or bottom are tried, so that a gap
    /// between a screen's title and its first row that the steps pass over is found. The places are the notice's own, from
    /// <paramref name="origin"/>, where its parent stands on the screen; the steps cover the screen wherever that is.
    /// </summary>
    static IEnumerable<Vector2> Candidates(
        IReadOnlyList<Vector2> places, Vector2 origin, List<Rect> boxes, List<(Rect Box, float Weight)> blockers)
    {
        foreach (var place in places) yield return place;
        var home = places[0];
        var at = origin + home;
        var rows = new SortedSet<float>();
        for (var y = at.Y - MathF.Floor((at.Y + Canvas.Height / 2) / StepY) * StepY; y <= Canvas.Height / 2; y += StepY) rows.Add(y - origin.Y);
        if (boxes.Count > 0)
        {
            var (bottom, top) = (boxes.Min(box => box.Min.Y), boxes.Max(box => box.Max.Y));
            foreach (var (blocker, weight) in blockers)
            {
                rows.Add(home.Y + blocker.Max.Y + Gap - bottom);
                rows.Add(home.Y + blocker.Min.Y - Gap - top);
                if (weight >= 0) continue;
                // Just within a panel's trim, too.
                rows.Add(home.Y + blocker.Min.Y + Frame + Gap - bottom);
                rows.Add(home.Y + blocker.Max.Y - Frame - Gap - top);
            }
        }
        List<Vector2> steps = [];
        for (var x = at.X - MathF.Floor((at.X + Canvas.Width / 2) / StepX) * StepX; x <= Canvas.Width / 2; x += StepX)
            foreach (var y in rows)
                steps.Add(new(x - origin.X, y));
        steps.Sort((a, b) => Vector2.DistanceSquared(a, home).CompareTo(Vector2.DistanceSquared(b, home)));
        foreach (var step in steps) yield return step;
    }

    /// <summary>
    /// How much the boxes hide when moved by <paramref name="offset"/>: each blocker that they touch counts its weight, and the share
    /// of it that they cover besides, so that the corner of a large picture that can be tapped counts for less than a name; a panel,
    /// whose weight is given as less than nothing, counts it once for a box that lies across its trim. A box that leaves the
    /// <see cref="Room"/> hides everything. The count stops once it reaches <paramref name="limit"/>.
    /// </summary>
    static float Hidden(List<Rect> boxes, Vector2 offset, List<(Rect Box, float Weight)> blockers, float limit)
    {
        var hidden = 0f;
        foreach (var box in boxes)
        {
            var moved = box.Moved(offset);
            if (!Fits(moved)) return float.PositiveInfinity;
            foreach (var (blocker, weight) in blockers)
            {
                if (weight < 0)
                {
                    if (Crosses(moved, blocker)) hidden -= weight;
                }
                else if (moved.Intersect(blocker) is { IsEmpty: false } overlap) hidden += weight * (1 + Area(overlap) / Area(blocker));
                if (hidden >= limit) return hidden;
            }
        }
        return hidden;
    }

    static bool Fits(Rect box) => box.Intersect(Room) == box;

    /// <summary>
    /// What it weighs that a notice is not wholly on the window of the dialog in front: less than a text that it would hide there, so
    /// that on a full window it goes beside the window, above it or onto a free band of the screen, and more than nothing, so that a
    /// free place on the window comes first.
    /// </summary>
    const float Astray = 0.5f;

    /// <summary>What it weighs besides that a notice lies across the window's frame, the trim all round its panel: as much as a text.</summary>
    const float OverFrame = Read;

    /// <summary>How far the window's frame, with the ornaments at its corners, reaches in from the window's edge.</summary>
    const float Frame = 40;

    /// <summary>
    /// What the boxes moved by <paramref name="offset"/> weigh for where they lie against <paramref name="window"/>: nothing wholly
    /// within its frame, a little wholly off it, and more across its frame.
    /// </summary>
    static float Strays(List<Rect> boxes, Vector2 offset, Rect? window)
    {
        if (window is not { } on || boxes.Count == 0) return 0;
        var all = boxes.Aggregate((all, box) => all.Union(box)).Moved(offset);
        var inner = new Rect(on.Min + new Vector2(Frame), on.Max - new Vector2(Frame));
        if (all.Intersect(inner) == all) return 0;
        return all.Intersect(on).IsEmpty ? Astray : Astray + OverFrame;
    }

    static float Area(Rect box) => box.Size.X * box.Size.Y;

    /// <summary>
    /// What the notice must not cover, on the canvases from the frontmost one that stops every touch and on those seen behind it, but
    /// for its own and for those that are fading away, such as a prayer that has just been answered.
    /// </summary>
    static (List<(Rect Box, float Weight)> Blockers, Rect? Window) Surroundings(Node notice)
    {
        var own = notice.FindAbove<Canvas>();
        var shown = Canvas.Shown;
        bool Counts(Canvas canvas) => CountsFor(own, canvas);
        var front = Front(shown, Counts);
        List<(Rect Box, float Weight)> found = [];
        // What lies behind the screen in front is still seen, through a shield that does not dim it or dimly through a dark wash:
        // the first counts in full, the second for little, so that a notice keeps off it where it can.
        var veil = 0f;
        for (var i = shown.Count - 1; i >= 0 && veil < Unseen; i--)
        {
            if (!Counts(shown[i])) continue;
            AddBlockers(shown[i], found, i >= front || veil < Faint ? 1 : Dimmed);
            veil = 1 - (1 - veil) * (1 - Veil(shown[i]));
        }
        found.RemoveAll(blocker => blocker.Box.IsEmpty);
        return (found, front > 0 ? WindowOn(shown, front, Counts) : null);
    }

    /// <summary>
    /// The window of the frontmost dialog or sheet on the canvases from <paramref name="front"/> on: where the touch area that stops
    /// touches on its panel lies, its buttons aside.
    /// </summary>
    static Rect? WindowOn(ListView<Canvas> shown, int front, Func<Canvas, bool> counts)
    {
        for (var i = shown.Count - 1; i >= front; i--)
        {
            if (!counts(shown[i])) continue;
            foreach (var window in Parts<TopWindow>(shown[i]))
            {
                Rect? box = null;
                foreach (var area in window.Node.FindAll<HitArea>(Among.Active))
                    if (area is not Button && area.IsRunning && area.Size.X < Canvas.Width && !area.SeenBounds.IsEmpty)
                        box = box is { } all ? all.Union(area.SeenBounds) : area.SeenBounds;
                if (box is not null) return box;
            }
        }
        return null;
    }

    /// <summary>Whether a dialog or a sheet that stops every touch stands in front of what the notice is shown over.</summary>
    public static bool BehindWindow(Node notice) => Front(Canvas.Shown, canvas => CountsFor(notice.FindAbove<Canvas>(), canvas)) > 0;

    /// <summary>The frontmost of the canvases that count whose touch area stops every touch; 0 when there is none.</summary>
    static int Front(ListView<Canvas> shown, Func<Canvas, bool> counts)
    {
        for (var i = shown.Count - 1; i > 0; i--)
            if (counts(shown[i]) && Parts<HitArea>(shown[i]).Any(StopsEveryTouch)) return i;
        return 0;
    }

    /// <summary>How dark a wash must be to dim what is behind it, and to hide it.</summary>
    const float Faint = 0.2f, Unseen = 0.9f;

    /// <summary>What a blocker dimmed behind a wash weighs beside one in plain sight.</summary>
    const float Dimmed = 0.05f;

    /// <summary>How much the darkest wash over the whole screen on a canvas hides of what is drawn behind it.</summary>
    static float Veil(Canvas canvas)
    {
        var veil = 0f;
        foreach (var image in Parts<Image>(canvas))
        {
            var box = image.SeenBounds;
            if (image.SpriteName is not null || box.Size.X < Canvas.Width || box.Size.Y < Canvas.Height) continue;
            var alpha = image.Color.A;
            for (var node = image.Node; node is not null && node != canvas.Node.Parent; node = node.Parent) alpha *= node.Alpha;
            veil = MathF.Max(veil, alpha);
        }
        return veil;
    }

    /// <summary>
    /// Tells apart the sets of canvases that a notice keeps off: it changes when a window opens or closes, or has faded in, so that
    /// a notice that shows meanwhile may be placed again.
    /// </summary>
    public static int Front(Node notice)
    {
        var own = notice.FindAbove<Canvas>();
        var front = new HashCode();
        foreach (var canvas in Canvas.Shown)
            if (CountsFor(own, canvas)) front.Add(canvas);
        return front.ToHashCode();
    }

    static bool CountsFor(Canvas? own, Canvas canvas) => canvas != own && canvas.Node.Alpha >= 1;

    static bool StopsEveryTouch(HitArea area) => area.IsRunning && area.Size.X >= Canvas.Width && area.Size.Y >= Canvas.Height;

    static void AddBlockers(Canvas canvas, List<(Rect, float)> found, float scale)
    {
        foreach (var button in Parts<Button>(canvas))
        {
            // A touch area over the whole screen is no button that a player sees; a card that leads on, however large, is one.
            var box = button.SeenBounds;
            if (!button.Interactable || box.Size.X >= Canvas.Width && box.Size.Y >= Canvas.Height) continue;
            var isPicture = box.Size.X >= Canvas.Width * PictureShare && box.Size.Y >= Canvas.Height * PictureShare;
            found.Add((box, (isPicture ? Picture : Pressed) * scale));
        }
        // A slider is pressed and dragged as a button is.
        foreach (var slider in Parts<Slider>(canvas)) found.Add((slider.SeenBounds, Pressed * scale));
        foreach (var image in Parts<Image>(canvas))
            if (ReadSprites.Contains(image.SpriteName)) found.Add((image.SeenBounds, Read * scale));
            else if (image.SpriteName == CardSprite) found.Add((image.SeenBounds, Picture * scale));
            else if (image.SpriteName == PanelSprite && !image.SeenBounds.IsEmpty) found.Add((image.SeenBounds, -Trim * scale));
        // Whatever is written is read: titles, speech, hints, the rows of a list, amounts.
        foreach (var label in Parts<Label>(canvas))
            if (label.CharacterCount > 0) found.Add((label.Seen(label.TextBounds.Transformed(label.Node.WorldMatrix)), Read * scale));
        foreach (var kept in Parts<KeepClear>(canvas)) found.Add((kept.Box, Pressed * scale));
    }

    /// <summary>
    /// Whether the box lies across the trim all round the panel, with the ornaments at its corners, rather than wholly within it or
    /// wholly beside the panel, as a notice on a dialog's window does.
    /// </summary>
    static bool Crosses(Rect box, Rect panel)
    {
        var inner = new Rect(panel.Min + new Vector2(Frame), panel.Max - new Vector2(Frame));
        return !box.Intersect(panel).IsEmpty && (inner.IsEmpty || box.Intersect(inner) != box);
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
