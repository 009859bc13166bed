namespace Thurible.Game.Battle.Hud;

/// <summary>The steps of the defeat screen's opening, which its events name.</summary>
public enum DefeatProcess
{
    FANFARE, NEXT_BTN_APPEARING, FINISHED,
}

/// <summary>The result of a lost stage, with the ways to grow stronger. The defeat itself has been recorded by the director.</summary>
public sealed class BattleDefeatPopup : ResultPopup
{
    const string OpeningClip = nameof(BattleDefeatPopup);
    const float Length = 1.6f, ButtonsMoment = 1.42f;

    readonly Label hint = Kit.Value(width: 1080).Named("hint");
    readonly Amount lostGold = Kit.Amount(Config.TexName_Gold, 28).Named("lostGold");
    readonly Amount lostBoxes = Kit.Amount(Config.IronBox_Texture, 28).Named("lostBoxes");
    Node lost = null!;
    readonly Node LvUp_AlertIcon = Kit.AlertDot(56), Weapon_AlertIcon = Kit.AlertDot(56), Journal_AlertIcon = Kit.AlertDot(56);

    /// <summary>The last step reached; it only grows.</summary>
    public DefeatProcess victoryProc { get; private set; }

    public static BattleDefeatPopup Build()
    {
        var popup = new BattleDefeatPopup();
        var heading = Banners.Heading("hud_defeat", "hud_ribbon_loss", Kit.Text("T_RESULT_DEFEAT", 92, Banners.WordWidth).Colored(Theme.Mist));
        // A defeat pays nothing: what was picked up is said to be left behind, so that it does not vanish unremarked.
        var lost = Kit.Row(16, Kit.Text("T_RESULT_DEFEAT_LOST", 26).Colored(Theme.Mist), popup.lostGold.Node, popup.lostBoxes.Node).Named("lost");
        popup.lost = lost.Node;
        var advice = Kit.Panel(1200, 600).With(
            popup.hint.At(0, 200),
            lost.At(0, -250),
            Kit.Row(
                popup.Way("T_RESULT_UPGRADE", "T_RESULT_UPGRADE_DESC", "ui_icon_lobby_lvup", GoLobby_Upgrade, popup.LvUp_AlertIcon),
                popup.Way("T_RESULT_WEAPON", "T_RESULT_WEAPON_DESC", Config.TexName_Weapon, GoLobby_Weapon, popup.Weapon_AlertIcon),
                popup.Way("T_RESULT_JOURNAL", "T_RESULT_JOURNAL_DESC", "ui_icon_lobby_journal", GoLobby_Achv, popup.Journal_AlertIcon))
                .At(0, -30));
        var buttons = Kit.Row(
            Kit.Button("T_RESULT_MAP", Tone.Quiet, popup.Exit(() => Shell.GoLobbyScene()), 340, 104),
            Kit.Button("T_RESULT_RETRY", Tone.Go, popup.Exit(() => Shell.Retry()), 380, 104).WithHotkey(Key.Confirm));
        var exits = Kit.Group(0, 0, advice.At(0, -66), buttons.At(0, -430)).Named("exits").SlidingIn(0, -70);
        return Screen(OpeningClip, Opening(), Ashes(), exits, heading).Add(popup);
    }

    protected override void OnStart()
    {
        SoundManager.Shared.PlaySfx("UI_Result_Lose");
        victoryAnim.EventRaised.Add(EventParser, this);
        // A battle lost to the clock was not lost for want of strength: the hint says that time ran out.
        hint.SetLocaleText(BattleManager.Shared.battlePhase == E_BattlePhase.TIMEOVER ? "T_RESULT_DEFEAT_TIME_OVER" : "T_RESULT_DEFEAT_HINT");
        ShowLost(Progress.GetGoldIncreasedByDoublers(BattleUIManager.Shared.gold), BattleUIManager.Shared.dropBoxDefs.Count);
        LvUp_AlertIcon.Active = Progress.CheckAlertOn_Lvup();
        Weapon_AlertIcon.Active = Progress.CheckAlertOn_Weapon();
        Journal_AlertIcon.Active = Progress.CheckAlertOn_Achv();
        OfferGifts(Config.ProgressEvent_AngelViewed);
    }

    /// <summary>The gold as the battle's counter showed it, with the doublers that only a victory would have applied.</summary>
    void ShowLost(int gold, int boxes)
    {
        lostGold.Show(gold);
        lostBoxes.Show(boxes);
        (lostGold.Node.Active, lostBoxes.Node.Active) = (gold > 0, boxes > 0);
        lost.Active = gold > 0 || boxes > 0;
    }

    /// <summary>A touch during the fanfare brings the exits on at once; later touches do nothing.</summary>
    protected override void TouchSkip()
    {
        if (victoryProc > DefeatProcess.FANFARE) return;
        victoryProc = DefeatProcess.NEXT_BTN_APPEARING;
        victoryAnim.Play(OpeningClip, ButtonsMoment / Length);
    }

    /// <summary>The opening's events name the steps.</summary>
    public void EventParser(string text)
    {
        if (Enum.TryParse<DefeatProcess>(text, out var step)) EventParser(step);
    }

    public void EventParser(DefeatProcess step)
    {
        if (step > victoryProc) victoryProc = step;
    }

    static Clip Opening() => new Clip(OpeningClip, Length)
        .Y("heading", (0, 700), (0.6f, -40, Ease.Bounce), (ButtonsMoment - 0.3f, -40), (ButtonsMoment, 262))
        .Scale("heading", (ButtonsMoment - 0.3f, 1.35f), (ButtonsMoment, 0.9f))
        .Rotate("heading", (0.35f, 0), (0.6f, -4, Ease.Back), (ButtonsMoment - 0.3f, -4), (ButtonsMoment, 0))
        .Show("exits", ButtonsMoment)
        .Event(ButtonsMoment, nameof(DefeatProcess.NEXT_BTN_APPEARING))
        .Event(Length, nameof(DefeatProcess.FINISHED));

    static Node Ashes() => new ParticleEmitter(new("kit_glow")
    {
        Rate = 9,
        Prewarm = true,
        Area = Canvas.Size,
        Life = (2, 4),
        Angle = (240, 270),
        Speed = (30, 70),
        Size = (12, 30),
        FadeIn = 0.3f,
        Color = Theme.Mist,
    }).OnNode("Ashes");

    static void GoLobby_Upgrade() => BattleUIManager.Shared.GoLobbyScene_Upgrade();

    static void GoLobby_Weapon() => BattleUIManager.Shared.GoLobbyScene_Weapon();

    static void GoLobby_Achv() => BattleUIManager.Shared.GoLobbyScene_Achv();

    KitButton Way(string titleId, string descId, string icon, Action goLobby, Node alert) =>
        Kit.Tappable(titleId, 344, 360, Exit(goLobby),
            Kit.Card(344, 360),
            Kit.Glow(240, Theme.Gold.Faded(0.4f)).At(0, 78),
            Kit.Icon(icon, 150).At(0, 78).Bobbing(4),
            Kit.Text(titleId, 38, 300).Colored(Theme.Gold).At(0, -32),
            Kit.Body(descId, 296, 100, 26).At(0, -110),
            alert.At(146, 154));
}
