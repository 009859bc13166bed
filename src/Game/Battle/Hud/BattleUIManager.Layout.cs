namespace Thurible.Game.Battle.Hud;

public sealed partial class BattleUIManager
{
    const float TopRow = 474;
    const float PauseSize = 96;
    const float KnightHalfWidth = 130, KnightHeadRoom = 40;

    readonly PlayerHpBar playerHpUI = PlayerHpBar.Build().At(-866, 452);
    readonly BattleBuffIconManager buffIconManager = BattleBuffIconManager.Build().At(-926, 372);
    readonly BattleClock clock = BattleClock.Build().At(0, Canvas.Height / 2);
    readonly Label waveProgressText = Kit.Value("", 28, 156).Named("waveProgressText");
    readonly SpoilsCounter boxCounter = SpoilsCounter.Build("boxText", Config.IronBox_Texture, 130).At(506, TopRow);
    readonly SpoilsCounter goldCounter = SpoilsCounter.Build("goldText", Config.TexName_Gold, 220).At(702, TopRow);
    readonly BattleBossHpBar bossHpBar = BattleBossHpBar.Build().At(30, 336);
    readonly BattleComboGuage comboGuageUI = BattleComboGuage.Build().At(-780, 190).Hidden();
    readonly Dictionary<BattleBtnType, ControlButton> controls =
        ControlLook.All.ToDictionary(look => look.Type, look => new ControlButton(look));
    readonly Node screenSideHitBloodEffects = Banners.HitFlash();
    readonly Node timeOverFx = Banners.TimeOver();
    readonly BattleBossAppear bossAppearFx = BattleBossAppear.Build();
    readonly UITalkBubble playerTalkBubble = UITalkBubble.Build();
    readonly DialoguePlayer dialoguePlayer = DialoguePlayer.Build();
    readonly BattlePausePopup pausePopup = BattlePausePopup.Build();
    readonly BattleResurrectionPopup ui_Resurrection = BattleResurrectionPopup.Build();
    readonly BattleVictoryPopup victoryPopup = BattleVictoryPopup.Build();
    readonly BattleDefeatPopup defeatPopup = BattleDefeatPopup.Build();
    readonly Slide upperUIs, tweenAnchor_combo;
    readonly Node waveUI, pauseUI;

    /// <summary>What the HUD shows along the top of the screen, but for the boss's bar.</summary>
    readonly Node[] topParts;

    BattleUIManager()
    {
        waveUI = Kit.Pill(190, 52).With(waveProgressText).At(296, TopRow).Node;
        pauseUI = PauseButton();
        topParts = [playerHpUI, buffIconManager, clock, waveUI, boxCounter, goldCounter, pauseUI];
        upperUIs = Slide.From(0, 220, playerHpUI, buffIconManager, bossHpBar, clock, waveUI, boxCounter, goldCounter, pauseUI);
        tweenAnchor_combo = Slide.From(-300, 0, comboGuageUI);
        foreach (var left in (ReadOnlySpan<Node>)[playerHpUI, buffIconManager, comboGuageUI]) left.Add(new SafeAreaMover(E_AnchorDir.LEFT));
        foreach (var right in (ReadOnlySpan<Node>)[boxCounter, goldCounter, pauseUI]) right.Add(new SafeAreaMover(E_AnchorDir.RIGHT));
        // Notices keep off what the HUD shows, its pictures as its texts: the hearts, the clock's frame, the combo's flame, the rims
        // of the buttons.
        foreach (var part in (ReadOnlySpan<Node>)[.. topParts, .. controls.Values.Select(control => control.Anchor)])
            part.Add(new KeepClear(() => DrawnBox.Of(part)));
        comboGuageUI.Node.Add(new KeepClear(() => comboGuageUI.Kept));
        playerTalkBubble.Node.Add(new KeepClear(() => playerTalkBubble.Node.IsLive ? playerTalkBubble.Drawn : default));
    }

    /// <summary>
    /// How far <paramref name="box"/>, on the screen, must come down to clear what the HUD shows along the top that it touches, the
    /// boss's bar included; 0 when it touches none.
    /// </summary>
    public float DropUnderTop(Rect box)
    {
        const float Gap = 6;
        var drop = 0f;
        // Clearing one part may bring the box onto another below it.
        for (var again = true; again;)
        {
            again = false;
            for (var i = -1; i < topParts.Length; i++)
            {
                var part = i < 0 ? bossHpBar.Kept : DrawnBox.Of(topParts[i]);
                if (part.IsEmpty || part.Intersect(box.Moved(new(0, -drop))).IsEmpty) continue;
                (drop, again) = (box.Max.Y - part.Min.Y + Gap, true);
            }
        }
        return drop;
    }

    /// <summary>Whether the HUD has been asked back, and the notices on show are still to make way for it.</summary>
    bool hudComing;

    /// <summary>
    /// The notices that came up while the HUD was away, for a dialogue, make way for it as soon as it starts to slide back in, for
    /// where it will come to rest.
    /// </summary>
    void MakeWayForHud()
    {
        hudComing = false;
        List<Rect> parts =
            [bossHpBar.Kept, comboGuageUI.Kept, .. topParts.Select(DrawnBox.Of), .. controls.Values.Select(control => DrawnBox.Of(control.Anchor))];
        ClearSpot.MakeWay([.. parts.Where(box => !box.IsEmpty)]);
    }

    /// <summary>Where collected coins fly to.</summary>
    public Node goldCollectPivot => goldCounter.Icon;

    public static BattleUIManager Build()
    {
        var hud = new BattleUIManager();
        // Notices, such as the achievement banner, keep off the knight while it fights.
        var knight = new Node("KnightKeptClear").Add(new KeepClear(() => hud.KnightBox));
        return Kit.Layer("Hud", Layers.Scene, hud.screenSideHitBloodEffects, hud.playerTalkBubble, hud.upperUIs, hud.tweenAnchor_combo, knight)
            .With([.. hud.controls.Values.Select(control => control.Anchor)])
            .With(hud.focusCurtain, hud.tuto_label_parry_seq, hud.tuto_anchor)
            .With(hud.bossAppearFx, hud.timeOverFx, hud.victoryPopup, hud.defeatPopup, hud.ui_Resurrection)
            .With([.. hud.pausePopup.Family])
            .With(GachaReveal.Build(), Tooltips.Build(), hud.dialoguePlayer)
            .Add(hud);
    }

    /// <summary>The knight on the screen, from its feet to over its head and as wide as its swing; nothing once it has fallen.</summary>
    Rect KnightBox
    {
        get
        {
            if (Director.player is not { isAlive: true } player) return default;
            var view = Director.camera.View;
            var (feet, head) = (view.WorldToWidget(player.Node.WorldPosition), view.WorldToWidget(player.overHead.WorldPosition));
            return new Rect(new(feet.X - KnightHalfWidth, feet.Y), new(feet.X + KnightHalfWidth, head.Y + KnightHeadRoom));
        }
    }

    static Node PauseButton()
    {
        var face = new Node("Face", Kit.Icon("kit_round", PauseSize), Kit.Icon("ui_icon_pause", PauseSize * 0.6f));
        return new BattleUIButton { Size = new(PauseSize), Round = true, Face = face }
            .OnNode(BattleButtons.Pause).With(face).At(878, TopRow);
    }
}
