/*
 * Builds the victory screen's node tree and the timed clip that opens it. Build creates the popup,
 * sets its labels, star items and hidden marks into named panels, and wraps them in a Screen whose
 * Animator holds the Opening clip. The clip's tracks address nodes by name, so a name given in
 * Build has to match the one used in Opening. The clip also raises an event for each
 * VictoryProcess step, which EventParser turns into reveals. LayOutBoxes comes later, from
 * OnStart, once the boxes are known.
 */
namespace Thurible.Game.Battle.Hud;

public sealed partial class BattleVictoryPopup
{
    const string OpeningClip = nameof(BattleVictoryPopup);
    /// <summary>
    /// Also the last entry of Moments, so FINISHED falls on the clip's end, and the divisor by
    /// which TouchSkip turns a moment into a fraction of the clip.
    /// </summary>
    const float Length = 5;
    const float BoxesWidth = 640, BoxCell = 190, StarSpacing = 340;

    /// <summary>The second at which each <see cref="VictoryProcess"/> comes.</summary>
    static readonly float[] Moments = [0, 1.22f, 1.5f, 1.8f, 2.1f, 2.26f, 2.45f, 3.35f, 3.7f, 4, 4.3f, 4.52f, 4.74f, 4.92f, Length];

    static readonly Color[] ConfettiColors = [Theme.Gold, Theme.Red, Theme.Blue, Theme.Green];

    /// <summary>
    /// Built with the popup itself, so the stage must already be current when Build is called.
    /// Index 0 is the first star.
    /// </summary>
    readonly StarRewardItem_Result[] starRewardItems = StarRewards();

    readonly Label goldText = Kit.Value("0", 60, 250).Colored(Theme.Gold).At(50, -24).Named("goldText");
    readonly Node fx_gold_reveal = Kit.Burst(220, Theme.Gold).At(0, -24).Hidden();
    readonly Node fx_goldDouble = DoublerMark().At(120, 66), fx_goldDouble2 = DoublerMark().At(186, 50);
    readonly Grid itemBoxGrid = Kit.Grid(BoxCell, BoxCell).At(0, -24);
    readonly Node noBoxLabel = Kit.Row(20, Kit.Icon(Config.IronBox_Texture, 90).Tinted(Theme.Mist.Faded(0.4f)),
        Kit.Text("T_RESULT_NO_BOX", 30).Colored(Theme.Mist)).At(0, -24);
    readonly TextButton RetryBtn;

    /// <summary>
    /// Assigned here because a field initializer cannot call the instance method Exit.
    /// </summary>
    BattleVictoryPopup() => RetryBtn = Kit.Button("T_RESULT_RETRY", Tone.Blue, Exit(() => Shell.Retry()), 320, 104);

    public static BattleVictoryPopup Build()
    {
        var popup = new BattleVictoryPopup();
        var heading = Banners.Heading("hud_victory", "hud_ribbon_win", Kit.Text("T_RESULT_VICTORY", 92, Banners.WordWidth).Colored(Theme.Gold));
        var stars = Kit.Panel(1120, 400).With([.. popup.starRewardItems]).At(0, 88).Named("stars").PoppingIn();
        var gold = Section("gold", "T_RESULT_GOLD", 464, -328,
            Kit.Icon(Config.TexName_Gold, 100).At(-132, -24).Pulsing(),
                popup.goldText, popup.fx_gold_reveal, popup.fx_goldDouble, popup.fx_goldDouble2);
        // The label and the grid share one spot; LayOutBoxes leaves the label on only when there
        // are no boxes.
        var boxes = Section("boxes", "T_RESULT_BOXES", BoxesWidth, 240, popup.noBoxLabel, popup.itemBoxGrid);
        // Confirm also hurries the opening, but TouchSkip ignores it from NEXT_BTN_APPEARING on,
        // when these buttons come in.
        var onward = Kit.Button("T_RESULT_CONTINUE", Tone.Go, popup.Exit(popup.SaveAndGoLobby), 380, 104).WithHotkey(Key.Confirm);
        // OfferGifts looks this node up by the name "exits" too, and relies on finding it.
        var exits = Kit.Group(0, 0, Kit.Row(popup.RetryBtn, onward).At(0, -456)).Named("exits").SlidingIn(0, -70);
        var fanfare = new Node("fanfare", Kit.Rays(1300, Theme.Gold.Faded(0.6f)).At(0, 60), Kit.Burst(800, Theme.Gold, 60));
        // Later children are drawn over earlier ones, so the fanfare and confetti stay behind the
        // panels.
        return Screen(OpeningClip, popup.Opening(),
            [fanfare, .. ConfettiColors.Select(Confetti), stars, gold, boxes, heading, exits]).Add(popup);
    }

    /// <summary>
    /// The step's number is the index, so Moments needs one entry per step, in the order of the
    /// enum.
    /// </summary>
    static float MomentOf(VictoryProcess step) => Moments[(int)step];

    /// <summary>
    /// Each star over what it is given for. Stars that come for the same thing share one caption, written once across them: all
    /// three of a trial come with the win, and those of time where the clock stands still. The last of them bears it, since each
    /// star is drawn over the one before.
    /// </summary>
    static StarRewardItem_Result[] StarRewards()
    {
        // In the order in which stars are won: OnStart gives the second star below
        // StageStar2_LimitSecond and the third below StageStar1_LimitSecond.
        string[] goals = [Texts.Get("T_RESULT_STAR_CLEAR"), TimeGoal(Config.StageStar2_LimitSecond), TimeGoal(Config.StageStar1_LimitSecond)];
        var rewards = new StarRewardItem_Result[goals.Length];
        for (var first = 0; first < goals.Length;)
        {
            // Stretches the run over neighbours with the same text. In a challenge all three
            // match, so star 2 bears the caption with a reach of 2 * 340 = 680. Without a time
            // limit star 0 stands alone and star 2 speaks for stars 1 and 2, with a reach of 340.
            var last = first;
            while (last + 1 < goals.Length && goals[last + 1] == goals[first]) last++;
            for (var star = first; star <= last; star++)
                rewards[star] = StarRewardItem_Result.Build(star == last ? goals[first] : null, (last - first) * StarSpacing);
            first = last + 1;
        }
        // Centres the middle star: x is -340, 0 and 340.
        for (var star = 0; star < rewards.Length; star++) rewards[star].Node.At((star - 1) * StarSpacing, 0);
        return rewards;
    }

    /// <summary>
    /// The time that must still be on the battle's clock, which counts down, when a star of time is won within
    /// <paramref name="seconds"/>. A stage without a time limit says so, or its stars of time would seem given in error.
    /// </summary>
    static string TimeGoal(float seconds) =>
        IsChallenge ? Texts.Get("T_RESULT_STAR_CLEAR")
        : !Stage.HasTimeLimit ? Texts.Get("T_RESULT_STAR_NO_LIMIT")
        : Texts.Format("T_RESULT_STAR_TIME", TextFormatter.BattleTime((int)(Config.StageStar3_LimitSecond - seconds)));

    static Node Section(string name, string titleId, float width, float x, params ReadOnlySpan<Node> content) =>
        Kit.Panel(width, 260).With(Kit.Text(titleId, 30, width - 200).At(0, 84)).With(content).At(x, -254).Named(name).SlidingIn(0, -80);

    /// <summary>
    /// The tween is tied to being shown, so DoubleGold has only to activate the mark for it to
    /// bounce in.
    /// </summary>
    static Node DoublerMark()
    {
        var mark = Kit.Plate(78, 54, Theme.Red).With(Kit.Value("x2", 34)).Rotated(-12).Hidden();
        Tween.Scale(mark, 3, 1, 0.3f, Ease.Bounce).WhenShown();
        return mark;
    }

    /// <summary>
    /// The emitter is a line as wide as the canvas, 20 above its top edge, so pieces start out of
    /// view.
    /// </summary>
    static Node Confetti(Color color) => new ParticleEmitter(new("hud_confetti")
    {
        Burst = 14,
        Rate = 3,
        Area = new(Canvas.Width, 0),
        Life = (4, 6),
        Angle = (250, 290),
        Speed = (140, 380),
        Size = (18, 30),
        Spin = (-320, 320),
        Color = color,
    }).OnNode("Confetti").At(0, Canvas.Height / 2 + 20);

    Clip Opening()
    {
        var risen = MomentOf(VictoryProcess.STAR_APPEARING);
        // Heading and fanfare share these keys so that the rays travel with the words. With
        // STAR_APPEARING at 1.22 the rise runs from 0.92 to 1.22 and ends as the stars show.
        Keyframe[] rise = [(risen - 0.3f, -40), (risen, 322)];
        var clip = new Clip(OpeningClip, Length)
            .Scale("heading", (0, 3), (0.25f, 1.35f, Ease.In), (0.4f, 1.45f), (risen - 0.3f, 1.4f), (risen, 0.78f))
            .Alpha("heading", (0, 0), (0.15f, 1))
            .Glow("heading", (0.2f, 0), (0.25f, 0.9f), (0.6f, 0))
            .Y("heading", rise)
            .Y("fanfare", rise)
            .Show("fanfare", 0.25f)
            .Show("stars", risen)
            .Show("gold", MomentOf(VictoryProcess.GOLD_APPEARING))
            .Show("boxes", MomentOf(VictoryProcess.ITEM_APPEARING))
            .Show("exits", MomentOf(VictoryProcess.NEXT_BTN_APPEARING));
        // The event text is the step's name, which EventParser parses back.
        foreach (var step in Enum.GetValues<VictoryProcess>()) clip.Event(MomentOf(step), step.ToString());
        return clip;
    }

    void LayOutBoxes()
    {
        noBoxLabel.Active = itemBoxes.Count == 0;
        // Shrinks the row to fit, never enlarging it: three boxes need 570 of the 580 available
        // and keep their size, four need 760 and scale to about 0.76. Max keeps the divisor above
        // zero when there are none.
        itemBoxGrid.With([.. itemBoxes]).Scaled(Math.Min(1, (BoxesWidth - 60) / (BoxCell * Math.Max(1, itemBoxes.Count))));
    }
}
