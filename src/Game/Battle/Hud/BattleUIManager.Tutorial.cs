namespace Thurible.Game.Battle.Hud;

// What the first battle teaches with: a curtain with a hole for one button, and notes beside the buttons.
public sealed partial class BattleUIManager
{
    public const string TutoParrySeqClip = "BattleTutoParrySeq";

    const float CurtainHole = 420;

    readonly Node focusCurtain = FocusCurtain();

    /// <summary>The parent of the lessons' popups.</summary>
    public Node tuto_anchor { get; } = new(nameof(tuto_anchor));

    public Node tuto_label_atk => field ??= Lesson(bt_atk, "T_HUD_LESSON_ATTACK");

    public Node tuto_label_parry => field ??= Lesson(bt_guard, "T_HUD_LESSON_PARRY");

    public Node tuto_label_skill => field ??= Lesson(bt_skill1, "T_HUD_LESSON_SKILL");

    /// <summary>The count of parries; its animator plays <see cref="TutoParrySeqClip"/>.</summary>
    public Label tuto_label_parry_seq { get; } = ParryCount();

    /// <summary>It only darkens: touches and keys go through it.</summary>
    public void ShowTutoCurtain(BattleUIButton button)
    {
        focusCurtain.Active = true;
        focusCurtain.Position = button.Node.Position + ControlLook.All.First(look => look.Name == button.Node.Name).Home;
    }

    public void HideTutoCurtain() => focusCurtain.Active = false;

    static Node FocusCurtain()
    {
        const float Far = 2 * Canvas.Width, Edge = (Far + CurtainHole) / 2;
        var curtain = Kit.Group(0, 0, Kit.Frame("hud_hole", CurtainHole, CurtainHole),
            Dark(Far, 2 * Far).At(-Edge, 0), Dark(Far, 2 * Far).At(Edge, 0),
                Dark(CurtainHole, Far).At(0, Edge), Dark(CurtainHole, Far).At(0, -Edge));
        var ring = Kit.Icon("kit_ring", 270).Colored(Theme.Gold).Pulsing(1.12f, 0.4f);
        return Kit.Group(0, 0, curtain.Tinted(Theme.Night.Faded(0.6f)), ring).Named(nameof(focusCurtain)).FadingIn().Hidden();

        static Image Dark(float width, float height) => new Image { Solid = true, Size = new(width, height) }.OnNode("Dark");
    }

    static Node Lesson(BattleUIButton button, string textId)
    {
        var text = Kit.Body(null, 420, 130, 32).Inked();
        text.SetLocaleText(textId, BattleButtons.KeyOf(button.Node.Name));
        var note = Kit.Note(480, 170).With(text, Kit.Picture("kit_tail").At(150, -97)).At(-150, button.Height / 2 + 140).Bobbing(6, 0.5f);
        var lesson = Kit.Layer(textId, Layers.Screens, note.PoppingIn()).Hidden();
        button.With(lesson);
        return lesson;
    }

    static Label ParryCount()
    {
        var label = Kit.Value("", 64, 1400).Colored(Theme.Gold).At(0, 300).Named(nameof(tuto_label_parry_seq)).Hidden();
        label.Node.Add(new Animator(new Clip(TutoParrySeqClip, 0.4f).Scale("", (0, 1.6f), (0.4f, 1, Ease.Back))));
        return label;
    }
}
