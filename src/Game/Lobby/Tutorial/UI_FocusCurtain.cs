namespace Thurible.Game.Lobby;

/// <summary>
/// Lets touches through to one button only, and to the "?" buttons, and points at it. It follows the button, and mutes the back key.
/// </summary>
public sealed class UI_FocusCurtain : Component
{
    const float Margin = 10, Far = 2 * Canvas.Width;
    const float HandSize = 130, HandReach = 70, HandBob = 12;
    const int TicksBetweenLooks = 15;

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
    static readonly float[] Sizes = [1, 0.75f];

    readonly (HitArea Wall, Image Dark)[] sides = [.. Enumerable.Range(0, 4).Select(_ => Side())];
    readonly Image frame = Kit.Selection(0, 0);
    readonly Node hand = new("Hand", Kit.Icon("ui_icon_pointer", HandSize).At(0, -HandReach).Bobbing(HandBob, 0.35f));
    readonly Node marks;
    (Way Way, float Size) approach = (Outside[0], 1);
    Rect lookedAt;
    int ticksToLook;

    /// <summary>The "?" buttons on show, which answer through the curtain while it points at something.</summary>
    readonly List<Button> helps = [];

    UI_FocusCurtain()
    {
        marks = new Node("Marks", frame, hand);
        foreach (var (wall, _) in sides) wall.LetsThrough = IsHelpAt;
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
    public void Show(Node focus, bool showBlackBG = true) =>
        Raise(focus.FindAbove<HitArea>() ?? focus.Find<HitArea>(Among.All), showBlackBG);

    /// <summary>
    /// Unseen and without an opening: between two steps of a lesson, a stray click could close what the next one points at.
    /// </summary>
    public void Block() => Raise(null, showBlackBG: false);

    public void Hide() => (Target, Node.Active) = (null, false);

    protected override void OnLateUpdate()
    {
        KeepTargetInView();
        var hole = Target is null ? default : Rect.Around(Target.WorldBounds.Centre, Target.WorldBounds.Size + new Vector2(2 * Margin));
        Cover(0, new(new(-Far), new(hole.Min.X, Far)));
        Cover(1, new(new(hole.Max.X, -Far), new(Far)));
        Cover(2, new(new(hole.Min.X, -Far), new(hole.Max.X, hole.Min.Y)));
        Cover(3, new(new(hole.Min.X, hole.Max.Y), new(hole.Max.X, Far)));
        (frame.Node.Position, frame.Size) = (hole.Centre, hole.Size + new Vector2(2 * Margin));
        // The texts around can move or change, but they are looked for only now and then.
        if (ticksToLook-- <= 0 || hole != lookedAt) (approach, lookedAt, ticksToLook) = (Approach(hole), hole, TicksBetweenLooks);
        (hand.Position, hand.Rotation, hand.Scale) = (approach.Way.At(hole, approach.Size), approach.Way.Rotation, new(approach.Size));
    }

    /// <summary>
    /// The first way in at which the hand covers no button and no text on show but the target's own, such as its caption; or else
    /// the way that covers least.
    /// </summary>
    (Way, float) Approach(Rect hole)
    {
        Way[] ways = hole.Centre.Y < 0 ? [Outside[1], Outside[0], .. Outside[2..], OnTheButton] : [.. Outside, OnTheButton];
        helps.Clear();
        if (Target is null) return (ways[0], 1);
        List<Rect> others = [];
        var own = Target.WorldBounds;
        foreach (var widget in OnShow.Beneath(Node.FindAbove<Canvas>()!))
        {
            if (widget is Button button && button.Node.Get<Explains>() is not null) helps.Add(button);
            var box = widget.WorldBounds;
            var isTargets = widget.Node.IsWithin(Target.Node) || Target.Node.IsWithin(widget.Node)
                || widget is Label && own.Contains(box.Centre);
            if (!isTargets) others.Add(box);
        }
        var (best, least) = ((ways[0], 1f), float.MaxValue);
        // Beside the button first, at either size, since on it the hand hides the button's own caption.
        var tries = from inside in (bool[])[false, true] from size in Sizes from way in ways where way.Inside == inside select (way, size);
        foreach (var (way, size) in tries)
        {
            var box = way.HandBox(hole, size);
            if (!Screen.Contains(box.Min) || !Screen.Contains(box.Max)) continue;
            var covered = others.Sum(other => Area(other.Intersect(box)));
            if (covered == 0) return (way, size);
            if (covered < least) (best, least) = ((way, size), covered);
        }
        return best;
    }

    bool IsHelpAt(Vector2 point)
    {
        foreach (var help in helps)
            if (help.IsRunning && help.Contains(point)) return true;
        return false;
    }

    static float Area(Rect overlap) => overlap.IsEmpty ? 0 : overlap.Size.X * overlap.Size.Y;

    static (HitArea, Image) Side()
    {
        var dark = new Image { Solid = true, Color = Theme.Night.Faded(0.6f) };
        var wall = dark.OnNode("Side").Node.Add<HitArea>();
        return (wall, dark);
    }

    void Raise(HitArea? target, bool showBlackBG)
    {
        (Target, ticksToLook) = (target, 0);
        marks.Active = target is not null;
        foreach (var (_, dark) in sides) dark.Enabled = showBlackBG;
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
}
