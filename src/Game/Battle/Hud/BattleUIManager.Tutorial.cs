namespace Thurible.Game.Battle.Hud;

// What the first battle teaches with: a curtain with a hole for one button, and notes beside the buttons.
public sealed partial class BattleUIManager
{
    public const string TutoParrySeqClip = "BattleTutoParrySeq";

    const float CurtainHole = 420, RingFit = 1.15f;
    const float NoteShift = 150, NoteSlide = 120, NoteRise = 140, TailReach = 190, TailY = -97, LevelGap = 40;

    static readonly Vector2 NoteSize = new(480, 170);

    readonly Image focusRing = Kit.Icon("kit_ring", 270).Colored(Theme.Gold).Pulsing(1.06f, 0.4f).FadingIn().Named("focusRing").Hidden();

    readonly Node focusCurtain = FocusCurtain();

    /// <summary>The parent of the lessons' popups.</summary>
    public Node tuto_anchor { get; } = new(nameof(tuto_anchor));

    public Node tuto_label_atk => field ??= Lesson(bt_atk, "T_HUD_LESSON_ATTACK");

    public Node tuto_label_parry => field ??= Lesson(bt_guard, "T_HUD_LESSON_PARRY");

    public Node tuto_label_skill => field ??= Lesson(bt_skill1, "T_HUD_LESSON_SKILL");

    /// <summary>The count of parries; its animator plays <see cref="TutoParrySeqClip"/>.</summary>
    public Label tuto_label_parry_seq { get; } = ParryCount();

    /// <summary>It only darkens: touches and keys go through it. Its ring fits the button, and misses the buttons beside it.</summary>
    public void ShowTutoCurtain(BattleUIButton button)
    {
        var look = ControlLook.All.First(look => look.Name == button.Node.Name);
        focusCurtain.Active = true;
        focusCurtain.Position = button.Node.Position + look.Home;
        // Over the face, under the charge and the key, which the lesson names.
        focusRing.Node.SetParent(button.Node, keepWorldPose: false);
        focusRing.Node.SetSiblingIndex(button.Node.Children.TakeWhile(child => child != button.Face).Count() + 1);
        (focusRing.Node.Position, focusRing.Size, focusRing.Node.Active) = (default, new(look.Size * RingFit), true);
    }

    /// <summary>Points at the button with its lesson's note beside it.</summary>
    public void ShowLesson(BattleUIButton button, Node lesson)
    {
        ShowTutoCurtain(button);
        ShowNote(button, lesson);
    }

    /// <summary>
    /// Shows the lesson's note by its button, on a side where it covers no other button, no foe and not the hero: above or below
    /// it, slid along the buttons' row no farther than its tail reaches, or else level with it. Failing that it may cover the hero,
    /// and last of all a foe; it never leaves the button to find room.
    /// </summary>
    public void ShowNote(BattleUIButton button, Node lesson)
    {
        lesson.Active = true;
        var note = lesson.Children[0];
        var buttons = OnShow.Beneath(lesson.Get<Canvas>()!)
            .Where(widget => widget is not Label && widget != button).Select(widget => widget.WorldBounds).ToList();
        var foes = UnitsOnScreen(Director.enemies);
        var hero = UnitsOnScreen([Director.player]);
        var above = button.WorldBounds.Centre.Y < 0;
        var toLeft = button.WorldBounds.Centre.X > 0;
        NotePlace[] places =
        [
            .. from shift in (float[])[NoteShift, NoteShift + NoteSlide]
               from side in ((bool Above, bool Left)[])[(above, toLeft), (above, !toLeft), (!above, toLeft), (!above, !toLeft)]
               select new NotePlace(side.Above, side.Left, shift),
            new(above, toLeft, 0, Level: true), new(above, !toLeft, 0, Level: true),
        ];
        var screen = Rect.Around(default, Canvas.Size);
        foreach (var avoided in (List<Rect>[])[[.. buttons, .. foes, .. hero], [.. buttons, .. foes], buttons])
            foreach (var place in places)
            {
                PlaceNote(button, note, place);
                var box = Rect.Around(note.WorldPosition, NoteSize);
                if (screen.Contains(box.Min) && screen.Contains(box.Max) && avoided.TrueForAll(other => other.Intersect(box).IsEmpty)) return;
            }
        PlaceNote(button, note, places[0]);
    }

    public void HideTutoCurtain() => focusCurtain.Active = focusRing.Node.Active = false;

    /// <summary>Each living unit's figure with the bars over its head, where the HUD draws.</summary>
    List<Rect> UnitsOnScreen(IEnumerable<Unit> units)
    {
        var view = Director.camera.View;
        List<Rect> found = [];
        foreach (var unit in units)
        {
            if (!unit.isAlive) continue;
            var world = unit.FigureBounds;
            if (GetUnitHpBar(unit.unitUid) is { } bar)
                foreach (var part in bar.Node.FindAll<Widget>(Among.Active))
                    world = world.IsEmpty ? part.WorldBounds : world.Union(part.WorldBounds);
            if (!world.IsEmpty) found.Add(new(view.WorldToWidget(world.Min), view.WorldToWidget(world.Max)));
        }
        return found;
    }

    static Node FocusCurtain()
    {
        const float Far = 2 * Canvas.Width, Edge = (Far + CurtainHole) / 2;
        var curtain = Kit.Group(0, 0, Kit.Frame("hud_hole", CurtainHole, CurtainHole),
            Dark(Far, 2 * Far).At(-Edge, 0), Dark(Far, 2 * Far).At(Edge, 0),
                Dark(CurtainHole, Far).At(0, Edge), Dark(CurtainHole, Far).At(0, -Edge));
        return Kit.Group(0, 0, curtain.Tinted(Theme.Night.Faded(0.6f))).Named(nameof(focusCurtain)).FadingIn().Hidden();

        static Image Dark(float width, float height) => new Image { Solid = true, Size = new(width, height) }.OnNode("Dark");
    }

    static Node Lesson(BattleUIButton button, string textId)
    {
        var text = Kit.Body(null, 420, 130, 32).Inked();
        text.SetLocaleText(textId, BattleButtons.KeyOf(button.Node.Name));
        var note = Kit.Note(NoteSize.X, NoteSize.Y).With(text, Kit.Picture("kit_tail").Named("Tail")).Bobbing(6, 0.5f);
        var lesson = Kit.Layer(textId, Layers.Screens, new Node("Place", note.PoppingIn().Node)).Hidden();
        button.With(lesson);
        return lesson;
    }

    /// <summary>Where a note goes: above or below its button and to one side, <see cref="Shift"/> off its middle, or level with it.</summary>
    readonly record struct NotePlace(bool Above, bool Left, float Shift, bool Level = false);

    /// <summary>Puts the note where <paramref name="at"/> says, with its tail on the button.</summary>
    static void PlaceNote(BattleUIButton button, Node place, NotePlace at)
    {
        var tail = place.Find("Tail", Among.All)!;
        var side = at.Left ? -1 : 1;
        if (at.Level)
        {
            place.Position = new(side * (button.Width / 2 + NoteSize.X / 2 + LevelGap), 0);
            (tail.Position, tail.Rotation, tail.Scale) = (new(-side * (NoteSize.X / 2 - TailY - NoteSize.Y / 2), 0), side * 90, Vector2.One);
            return;
        }
        place.Position = new(side * at.Shift, (at.Above ? 1 : -1) * (button.Height / 2 + NoteRise));
        var tailX = Math.Min(at.Shift, TailReach);
        (tail.Position, tail.Rotation) = (new(-side * tailX, at.Above ? TailY : -TailY), 0);
        tail.Scale = new(at.Left ? 1 : -1, at.Above ? 1 : -1);
    }

    static Label ParryCount()
    {
        var label = Kit.Value("", 64, 1400).Colored(Theme.Gold).At(0, 300).Named(nameof(tuto_label_parry_seq)).Hidden();
        label.Node.Add(new Animator(new Clip(TutoParrySeqClip, 0.4f).Scale("", (0, 1.6f), (0.4f, 1, Ease.Back))));
        return label;
    }
}
