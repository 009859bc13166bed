namespace Thurible.Game.Lobby;

/// <summary>Lets touches through to one button only, and points at it. It follows the button, and mutes the back key.</summary>
public sealed class UI_FocusCurtain : Component
{
    const float Margin = 10, Far = 2 * Canvas.Width;
    const float HandSize = 130, HandReach = 70;
    const int TicksBetweenLooks = 60;

    /// <summary>Where the hand may come from: its side of the opening and its turn. Below or above first, by where the button is.</summary>
    static readonly (Vector2 Side, float Rotation)[] Approaches =
        [(Pivots.Bottom, 0), (Pivots.Top, 180), (Pivots.Right, 90), (Pivots.Left, -90)];

    readonly (HitArea Wall, Image Dark)[] sides = [.. Enumerable.Range(0, 4).Select(_ => Side())];
    readonly Image frame = Kit.Selection(0, 0);
    readonly Node hand = new("Hand", Kit.Icon("ui_icon_pointer", 130).At(0, -70).Bobbing(12, 0.35f));
    readonly Node marks;
    (Vector2 Side, float Rotation) approach = Approaches[0];
    Rect lookedAt;
    int ticksToLook;

    UI_FocusCurtain() => marks = new Node("Marks", frame, hand);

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
        (hand.Position, hand.Rotation) = (hole.At(approach.Side), approach.Rotation);
    }

    /// <summary>The first way in at which the hand hides no text beside the button, such as the amount that it points at.</summary>
    (Vector2, float) Approach(Rect hole)
    {
        var fromAbove = hole.Centre.Y < 0;
        (Vector2 Side, float Rotation)[] ways = fromAbove ? [Approaches[1], Approaches[0], .. Approaches[2..]] : Approaches;
        if (Target is null) return ways[0];
        var own = Node.FindAbove<Canvas>();
        List<Rect> texts = [];
        foreach (var canvas in World.Current.Root.FindAll<Canvas>(Among.Active))
            if (canvas != own)
                foreach (var label in canvas.Node.FindAll<Label>(Among.Active))
                    if (label.CharacterCount > 0 && label.Color.A > 0) texts.Add(label.WorldBounds);
        foreach (var way in ways)
        {
            var reach = Vector2.Transform(new Vector2(0, -HandReach), Matrix3x2.CreateRotation(way.Rotation * MathF.PI / 180));
            var box = Rect.Around(hole.At(way.Side) + reach, new(HandSize));
            var onScreen = box.Min.X >= -Canvas.Width / 2 && box.Max.X <= Canvas.Width / 2
                && box.Min.Y >= -Canvas.Height / 2 && box.Max.Y <= Canvas.Height / 2;
            if (onScreen && !texts.Exists(text => !text.Intersect(box).IsEmpty && text.Intersect(hole).IsEmpty)) return way;
        }
        return ways[0];
    }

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
}
