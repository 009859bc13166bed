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

    BattleUIManager()
    {
        waveUI = Kit.Pill(190, 52).With(waveProgressText).At(296, TopRow).Node;
        pauseUI = PauseButton();
        upperUIs = Slide.From(0, 220, playerHpUI, buffIconManager, bossHpBar, clock, waveUI, boxCounter, goldCounter, pauseUI);
        tweenAnchor_combo = Slide.From(-300, 0, comboGuageUI);
        foreach (var left in (ReadOnlySpan<Node>)[playerHpUI, buffIconManager, comboGuageUI]) left.Add(new SafeAreaMover(E_AnchorDir.LEFT));
        foreach (var right in (ReadOnlySpan<Node>)[boxCounter, goldCounter, pauseUI]) right.Add(new SafeAreaMover(E_AnchorDir.RIGHT));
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
