namespace Thurible.Game.Lobby;

/// <summary>
/// Lets touches through to one button only, and to the "?" buttons, and points at it. It follows the button, and mutes the back key
/// unless the button is itself the way back, which the back key then takes as the button would.
/// </summary>
public sealed class UI_FocusCurtain : Component
{
    const float Margin = 10, Far = 2 * Canvas.Width;
    const float HandSize = 130, HandReach = 70, HandBob = 12;
    const int TicksBetweenLooks = 15;
    const float PlateShare = 0.8f;

    static readonly Rect Screen = Rect.Around(default, Canvas.Size);

    /// <summary>Where the hand may come from: its side or corner of the opening and its turn. Below or above first, by where the button is.</summary>
    static readonly Way[] Outside =
    [
        new(Pivots.Bottom, 0), new(Pivots.Top, 180), new(Pivots.Right, 90), new(Pivots.Left, -90),
        new(Pivots.BottomRight, 45), new(Pivots.BottomLeft, -45), new(Pivots.TopRight, 135), new(Pivots.TopLeft, -135),
    ];

    /// <summary>Among close neighbours, such as the tiles of a grid, the hand may lie on the button itself, pointing at its top.</summary>
    static readonly Way OnTheButton = new(Pivots.Top, 0, Inside: true);

    /// <summary>Where the hand covers something, a smaller one is tried.</summary>
    static readonly float[] Sizes = [1, 0.75f, 0.6f];

    readonly (HitArea Wall, Image Dark)[] sides = [.. Enumerable.Range(0, 4).Select(_ => Side())];
    readonly Image frame = Kit.Selection(0, 0);
    readonly Node hand = new("Hand", Kit.Icon("ui_icon_pointer", HandSize).At(0, -HandReach).Bobbing(HandBob, 0.35f));
    readonly Node marks;
    (Way Way, float Size) approach = (Outside[0], 1);
    Rect lookedAt, handBox;
    int ticksToLook;
    bool darkens, holds, isCovered;

    /// <summary>
    /// The "?" buttons on show, which answer through the curtain while it points at something. They stay in the dark with the rest:
    /// only what the player is asked to click is lit.
    /// </summary>
    readonly List<Button> helps = [];

    UI_FocusCurtain()
    {
        marks = new Node("Marks", frame, hand);
        // Notices keep off the opening and the hand, which the player must see to go on.
        frame.Node.Add(new KeepClear());
        hand.Add(new KeepClear(() => handBox));
        foreach (var (wall, _) in sides) wall.LetsThrough = point => !holds || isCovered || IsHelpAt(point);
    }

    /// <summary>What the player is asked to click, if anything.</summary>
    public HitArea? Target { get; private set; }

    public static UI_FocusCurtain Build()
    {
        var curtain = new UI_FocusCurtain();
        var root = Kit.Layer("focusCurtain", Layers.FocusCurtain, [.. curtain.sides.Select(side => side.Wall), curtain.marks]).Hidden();
        root.Add<BackKeyGuard>();
        return root.Add(curtain);
    }

    /// <param name="focus">A button, or a part of one.</param>
    /// <param name="holds">
    /// Whether the player is held to that button; if not, the hand only shows the way, and the rest of the screen answers too.
    /// </param>
    public void Show(Node focus, bool showBlackBG = true, bool holds = true) =>
        Raise(focus.FindAbove<HitArea>() ?? focus.Find<HitArea>(Among.All), showBlackBG, holds);

    /// <summary>
    /// Unseen and without an opening: between two steps of a lesson, a stray click could close what the next one points at.
    /// </summary>
    public void Block() => Raise(null, showBlackBG: false, holds: true);

    public void Hide() => (Target, Node.Active) = (null, false);

    protected override void OnLateUpdate()
    {
        KeepTargetInView();
        var hole = Target is null ? default : Rect.Around(Target.WorldBounds.Centre, Target.WorldBounds.Size + new Vector2(2 * Margin));
        Cover(0, new(new(-Far), new(hole.Min.X, Far)));
        Cover(1, new(new(hole.Max.X, -Far), new(Far)));
        Cover(2, new(new(hole.Min.X, -Far), new(hole.Max.X, hole.Min.Y)));
        Cover(3, new(new(hole.Min.X, hole.Max.Y), new(hole.Max.X, Far)));
        // Whatever opens over the button, such as the dialogue of a "?", lifts the curtain until it has gone: the hand and the frame
        // would be drawn over it, and the dark and the walls over a popup that opens beneath the curtain.
        isCovered = Target is not null && !World.Current.Widgets.IsReachable(Target);
        marks.Active = Target is not null && !isCovered;
        foreach (var (_, dark) in sides) dark.Enabled = darkens && !isCovered;
        (frame.Node.Position, frame.Size) = (hole.Centre, hole.Size + new Vector2(2 * Margin));
        // The texts around can move or change, but they are looked for only now and then.
        if (ticksToLook-- <= 0 || hole != lookedAt) (approach, lookedAt, ticksToLook) = (Approach(hole), hole, TicksBetweenLooks);
        (hand.Position, hand.Rotation, hand.Scale) = (approach.Way.At(hole, approach.Size), approach.Way.Rotation, new(approach.Size));
        // A notice that came up before the hand steps aside for it.
        var box = Target is null ? default : approach.Way.HandBox(hole, approach.Size);
        if (box == handBox) return;
        handBox = box;
        if (Target is not null) ClearSpot.MakeWay(frame.WorldBounds, box);
    }

    /// <summary>
    /// The first way in at which the hand covers no button and no text on show, nor the target's own texts and pictures, such as its
    /// caption, countdown or icon; or else the way that does least harm.
    /// </summary>
    (Way, float) Approach(Rect hole)
    {
        Way[] ways = hole.Centre.Y < 0 ? [Outside[1], Outside[0], .. Outside[2..], OnTheButton] : [.. Outside, OnTheButton];
        helps.Clear();
        if (Target is null) return (ways[0], 1);
        var blockers = Blockers();
        var (best, least) = ((ways[0], 1f), Harm.Worst);
        // Beside the button first, at every size, since on it the hand hides much of the button's face.
        var tries = from inside in (bool[])[false, true] from size in Sizes from way in ways where way.Inside == inside select (way, size);
        foreach (var (way, size) in tries)
        {
            var box = way.HandBox(hole, size);
            if (!Screen.Contains(box.Min) || !Screen.Contains(box.Max)) continue;
            var harm = Harm.Of(box, blockers);
            if (harm == default) return (way, size);
            if (harm.CompareTo(least) < 0) (best, least) = ((way, size), harm);
        }
        return best;
    }

    /// <summary>What the hand should leave uncovered, and how badly it would hide each; it notes the "?" buttons on show on the way.</summary>
    List<(Rect Box, Hides Hides)> Blockers()
    {
        List<(Rect, Hides)> found = [];
        var own = Target!.WorldBounds;
        foreach (var widget in OnShow.Beneath(Node.FindAbove<Canvas>()!))
        {
            if (widget is Button button && button.Node.Get<Explains>() is not null) helps.Add(button);
            var box = widget.WorldBounds;
            var isTargets = widget.Node.IsWithin(Target.Node) || Target.Node.IsWithin(widget.Node)
                || widget is Label && own.Contains(box.Centre);
            // On the target itself its writing and its pictures count, which make it known: the hand may lie on its plate.
            if (!isTargets) found.Add((box, widget is Label ? Hides.Text : Hides.Button));
            else if (widget is Label label) found.Add((label.TextBounds.Transformed(label.Node.WorldMatrix), Hides.OwnFace));
        }
        foreach (var image in Target.Node.FindAll<Image>(Among.Active))
            if (IsPicture(image.WorldBounds, own)) found.Add((image.WorldBounds, Hides.OwnFace));
        return found;
    }

    /// <summary>A picture on the button, such as its icon, rather than the plate that fills it.</summary>
    static bool IsPicture(Rect box, Rect button) => box.Size.X * box.Size.Y < PlateShare * button.Size.X * button.Size.Y;

    bool IsHelpAt(Vector2 point)
    {
        foreach (var help in helps)
            if (help.IsRunning && help.Contains(point)) return true;
        return false;
    }

    static (HitArea, Image) Side()
    {
        var dark = new Image { Solid = true, Color = Theme.Night.Faded(0.6f) };
        var wall = dark.OnNode("Side").Node.Add<HitArea>();
        return (wall, dark);
    }

    void Raise(HitArea? target, bool showBlackBG, bool holds)
    {
        (Target, ticksToLook) = (target, 0);
        Node.Require<BackKeyGuard>().Enabled = holds && target?.Node.Get<WayBack>() is null;
        (darkens, this.holds) = (showBlackBG, holds);
        Node.Active = true;
        OnLateUpdate();
    }

    // The wheel or a drag can scroll the button away, and behind the curtain nothing else could bring it back.
    void KeepTargetInView()
    {
        if (Target?.Node.FindAbove<ScrollView>() is not { IsMoving: false, IsPressed: false } view) return;
        if (!World.Current.Widgets.IsReachable(Target)) view.SpringTo(view.OffsetOf(Target.Node));
    }

    void Cover(int index, Rect area)
    {
        var (wall, dark) = sides[index];
        wall.Node.Position = area.Centre;
        wall.Size = dark.Size = area.Size;
    }

    /// <summary>A way in for the hand, which points up when unturned.</summary>
    readonly record struct Way(Vector2 Side, float Rotation, bool Inside = false)
    {
        /// <summary>Where the hand's pivot goes: the fingertip, just inside the opening's top edge when it lies on the button.</summary>
        public Vector2 At(Rect hole, float size) =>
            hole.At(Side) - (Inside ? new Vector2(0, (HandBob + HandSize / 2 - HandReach) * size + Margin) : default);

        /// <summary>The room that the hand takes as it bobs.</summary>
        public Rect HandBox(Rect hole, float size) =>
            Rect.Around(new Vector2(0, -HandReach) * size, new Vector2(HandSize, HandSize + 2 * HandBob) * size)
                .Transformed(Matrix3x2.CreateRotation(Rotation * MathF.PI / 180) * Matrix3x2.CreateTranslation(At(hole, size)));
    }

    enum Hides { OwnFace, Text, Button }

    /// <summary>
    /// The room that a hand covers of each kind of blocker. Any of the target's own writing or pictures is worse than any other text, and any text
    /// worse than any button, for a button's edge can still be read and pressed.
    /// </summary>
    readonly record struct Harm(float OwnFace, float Texts, float Buttons) : IComparable<Harm>
    {
        public static readonly Harm Worst = new(float.MaxValue, float.MaxValue, float.MaxValue);

        public static Harm Of(Rect hand, List<(Rect Box, Hides Hides)> blockers)
        {
            var harm = default(Harm);
            foreach (var (box, hides) in blockers)
                if (hand.Intersect(box) is { IsEmpty: false, Size: var size })
                    harm = hides switch
                    {
                        Hides.OwnFace => harm with { OwnFace = harm.OwnFace + size.X * size.Y },
                        Hides.Text => harm with { Texts = harm.Texts + size.X * size.Y },
                        _ => harm with { Buttons = harm.Buttons + size.X * size.Y },
                    };
            return harm;
        }

        public int CompareTo(Harm other) => (OwnFace, Texts, Buttons).CompareTo((other.OwnFace, other.Texts, other.Buttons));
    }
}
