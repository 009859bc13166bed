/*
 * Builds the panel that describes a stage: scenery, title, rewards, box drops and the start and
 * replay buttons. The fields and constructor make the pieces, many of them blank until a stage is
 * shown, and Page and Scene set them in place. Build hangs the page on a spring anchor, whose
 * movement slides the panel, and whose arrival decides whether the panel's node stays active.
 */
namespace Thurible.Game.Lobby;

public sealed partial class StageUI_Desc
{
    const float Width = 720, Height = 920, Inner = 640, ShownX = 576, ItemSize = 112, FootY = -376;

    // The close button stands on the scene's right, just under the title ribbon, which leaves no room beside it in the trim.
    const float RibbonY = 412, RibbonBottom = RibbonY - 52, CloseSize = 76, CloseInset = 12;
    /// <summary>
    /// The ribbon's bottom is 412 - 52 = 360, so the centre is x = 320 - 12 - 38 = 270 and y = 360
    /// - 6 - 38 = 316. That leaves 12 units to the scene's right edge and 6 below the ribbon.
    /// </summary>
    static readonly Vector2 CloseAt = new(Inner / 2 - CloseInset - CloseSize / 2, RibbonBottom - CloseInset / 2 - CloseSize / 2);

    readonly Image scenery = Kit.Icon(null, Inner, 400).At(0, 20);
    readonly Image chapterIcon = Kit.Icon(null, 84), chapterIcon_big = Kit.Icon(null, 170).Bobbing(5, 1.6f);
    readonly Image bossPreview = Kit.Icon(null, 300, 260).Named("bossPreview").At(0, -6).Bobbing(5, 1.6f);
    readonly Image unitSpaceIcon = Kit.Icon(null, 56);
    readonly Image[] clearStars = [Kit.Icon(null, 52), Kit.Icon(null, 52), Kit.Icon(null, 52)];
    readonly Label stageNumber = Kit.Value("", 38, 120).Named("stageNumber"), unitSpaceLabel = Kit.Value("", 26, 110);
    // A trial's title, with its level, is set small enough for the longest of them at the highest level in every language.
    const float TrialTitleSize = 28;

    readonly Label stageTitle = Kit.Value("", Theme.HeadingSize).Named("stageTitle");
    readonly Label stageDesc = Kit.Body(null, Inner, 90, 29).Inked().Named("stageDesc");
    /// <summary>
    /// The argument is the number of star icons under the item, so the third reward shows three.
    /// </summary>
    readonly (UIItemBox Item, Image[] Stars, Node Tick)[] rewards = [Reward(1), Reward(2), Reward(3)];
    readonly (UIItemBox Item, Label Percent) silverBox = Drop(), goldenBox = Drop();
    readonly Node lockedNote = Kit.Column(12, Kit.Icon("ui_icon_lock", 110), Kit.Body("T_STAGE_LOCKED", Inner, 80, 29).Inked(Theme.Sepia));
    readonly Node finishedNote = Kit.Row(12, Kit.Icon("ui_icon_trophy", 76), Kit.Text("T_STAGE_FINISHED", 40).Inked(Theme.Moss));
    readonly Node starRewardAnchor, boxDropAnchor, storyBtn_Start, storyBtn_Victory;
    readonly Spring moveAnchor = new Spring().OnNode("moveAnchor");

    StageUI_Desc()
    {
        // The node has to outlive the closing, or the panel would vanish before it could slide
        // away; the handler below switches it off instead.
        disappearWhenClose = false;
        // This runs at the end of a slide in either direction. It asks whether the panel is open
        // at that moment, so one reopened during its slide out stays on.
        moveAnchor.Arrived.Add(() => Node.Active = PopupManager.IsOpen(this));
        startButton = Kit.Button("T_STAGE_START", Tone.Go, GoBattle, 360, 104).Named("Start");
        storyBtn_Start = Replay("storyBtn_Start", "T_STAGE_OPENING", PlayStartCutscene);
        storyBtn_Victory = Replay("storyBtn_Victory", "T_STAGE_ENDING", PlayVictoryCutscene);
        starRewardAnchor = Section("starRewardAnchor", "T_STAGE_STAR_REWARDS",
            [.. rewards.Select(reward => Cell(reward.Item.With(reward.Tick), Kit.Row(-4, [.. reward.Stars])))]);
        boxDropAnchor = Section("boxDropAnchor", "T_STAGE_BOX_DROPS",
            Cell(silverBox.Item, Kit.Row(4, Kit.Icon(Config.IronBox_Texture, 40), silverBox.Percent)),
            Cell(goldenBox.Item, Kit.Row(4, Kit.Icon(Config.GoldBox_Texture, 40), goldenBox.Percent)));
    }

    public TextButton startButton { get; }

    public static StageUI_Desc Build()
    {
        var panel = new StageUI_Desc();
        // The page is offset by the anchor's shown position, so with the anchor at PanelShowDest
        // it stands at x = 576 and spans 216 to 936.
        panel.moveAnchor.With(panel.Page().At(ShownX - PanelShowDest, -62));
        return panel.OnNode("descPage").With(panel.moveAnchor).Hidden();
    }

    static (UIItemBox, Image[], Node) Reward(int stars) =>
        (UIItemBox.Build(ItemSize),
            [.. Enumerable.Range(0, stars).Select(_ => Kit.Icon(null, 38))],
            Kit.Icon("ui_icon_check", 80).Named("Tick"));

    static (UIItemBox, Label) Drop() => (UIItemBox.Build(ItemSize), Kit.Value("", 26).Inked());

    static Node Cell(Node item, Node caption) => Kit.Group(ItemSize, 160, item.At(0, 24), caption.At(0, -58));

    /// <summary>
    /// The title is as wide as its cells: 3 × 112 = 336 for the stars and 224 for the boxes.
    /// </summary>
    static Node Section(string name, string titleId, params ReadOnlySpan<Node> cells) =>
        Kit.Column(8, Kit.Text(titleId, 26, cells.Length * ItemSize).Inked(Theme.Sepia), Kit.Row(8, cells)).Named(name);

    static Node Replay(string name, string captionId, Action onClick) =>
        Kit.RoundButton(name, "ui_icon_play", onClick, 76).With(Kit.Text(captionId, 22, 130).Inked(Theme.Sepia).At(0, -48));

    /// <summary>
    /// The shield comes first, behind the controls, and keeps taps on bare parchment from reaching
    /// the map, where a click closes this panel. The locked note lies over the rewards, and the
    /// finished note over the start button, so only one of each pair can sensibly be active.
    /// </summary>
    Node Page() => Kit.Parchment(Width, Height).With(
        new HitArea { Size = new(Width, Height) }.OnNode("Shield"),
        Scene().At(0, 226),
        Kit.Ribbon(stageTitle, Width - 70).At(-10, RibbonY),
        Kit.CloseButton(Close, CloseSize).At(CloseAt.X, CloseAt.Y),
        stageDesc.At(0, 2),
        Kit.Rule(Inner).At(0, -58),
        Kit.Row(44, starRewardAnchor, boxDropAnchor).At(0, -180),
        lockedNote.At(0, -190),
        Kit.Rule(Inner).At(0, -302),
        storyBtn_Start.At(-258, FootY + 12),
        storyBtn_Victory.At(258, FootY + 12),
        startButton.At(0, FootY),
        finishedNote.At(0, FootY));

    Node Scene()
    {
        var window = Kit.Group(Inner, 320, scenery, chapterIcon_big, bossPreview, Kit.Sparkles(Inner, 300, Theme.Cream, rate: 2));
        // The scenery is 400 high in a window of 320, set 20 up, so clipping trims 60 from its top
        // and 20 from its bottom.
        window.ClipsChildren = true;
        // The plate leaves a 7-unit border around the window. The pills and stars are the plate's
        // children, not the window's, and so escape its clipping.
        return Kit.Plate(Inner + 14, 334, Theme.Ink).With(
            window,
            Kit.Pill(190).With(chapterIcon.At(-72, 0), stageNumber.At(26, 0)).At(-200, -116),
            Kit.Pill(180, 48).With(unitSpaceIcon.At(-68, 0), unitSpaceLabel.At(20, 0)).Named("UnitSpace").At(220, -124),
            Kit.Row(-4, [.. clearStars]).At(222, -66));
    }
}
