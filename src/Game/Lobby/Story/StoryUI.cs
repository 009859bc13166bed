/*
 * Slides between two pages that sit side by side in one container, contentsAnchor. The swap button
 * only flips reportView and the arrow; OnUpdate then moves the container towards the matching
 * position frame by frame. Opening the screen refreshes the report and puts the scroll view back
 * at its start.
 */
namespace Thurible.Game.Lobby;

/// <summary>Two pages side by side: the report on the player's progress, and the story so far.</summary>
public sealed class StoryUI : BasePopup
{
    public const float PageWidth = 1720, PageHeight = 890;
    /// <summary>
    /// The story page is placed 1937 to the right of the report, so moving the container to -1937
    /// brings it to PageX, where the report was.
    /// </summary>
    const float ReportViewDestPosX = 0, StoryViewDestPosX = -1937, SwapStrength = 10, PageX = -56, PageY = -55, RailX = 872;

    readonly StoryUI_Report ui_report = StoryUI_Report.Build();
    readonly Widget contentsAnchor = Kit.Group(0, 0).Named("contentsAnchor");
    readonly Image swapArrow = Kit.Icon("ui_icon_arrow", 72);
    /// <summary>
    /// Has to match the starting value of reportView, since SetSwichArrowFlip runs only on a swap.
    /// </summary>
    readonly Label swapCaption = Kit.Text("T_STORY_PAGE_STORY", 26, 130);

    /// <summary>
    /// Pop leaves this alone, so the screen reopens on the page it last showed.
    /// </summary>
    public bool reportView { get; private set; } = true;

    public Node closeBtn => Node.Find("Back", Among.All)!;

    public static StoryUI Build(Action openLeaderboard, Action openAchievements)
    {
        var screen = new StoryUI();
        screen.contentsAnchor.With(screen.ui_report.At(PageX, PageY), StoryUI_Story.Build().At(PageX - StoryViewDestPosX, PageY));
        var swap = Kit.Tappable("bt_Swap", 120, 170, screen.SwitchViewType,
            Kit.Icon("kit_round", 116), screen.swapArrow.Pulsing(), screen.swapCaption.At(0, -74));
        return Kit.Screen("ui_Story", "T_STORY_TITLE", screen.Close,
            screen.contentsAnchor.FadingIn(),
            Kit.HelpButton("bt_Help", () => DialogueManager.Shared.PlayDialogue("DLG_TUTO_UI_STORY")?.LeaveOnBack(), 80).At(RailX, 340),
            swap.At(RailX, -20),
            Kit.RoundButton("bt_Leaderboard", "ui_icon_trophy", openLeaderboard, 88).At(RailX, -350),
            Kit.RoundButton("bt_Achievements", "ui_icon_lobby_journal", openAchievements, 88).At(RailX, -450)).Add(screen);
    }

    public override void Pop()
    {
        base.Pop();
        ui_report.Refresh();
        Node.Find<ScrollView>(Among.Active)?.Offset = 0;
    }

    /// <summary>The pages glide towards the one chosen, slowing as they near it, and stop on it.</summary>
    protected override void OnUpdate()
    {
        var (target, x) = (reportView ? ReportViewDestPosX : StoryViewDestPosX, contentsAnchor.Node.X);
        if (x == target) return;
        // Each frame covers a share of what is left: at 60 frames a second a sixth, so the first
        // step of 1937 is about 323. A frame longer than 0.1 s would overshoot, which Min and Max
        // prevent below; steps of 0.001 or less snap to the target.
        var step = (target - x) * SwapStrength * Time.Delta;
        contentsAnchor.Node.SetLocalX(MathF.Abs(step) > 0.001f ? (step > 0 ? MathF.Min(x + step, target) : MathF.Max(x + step, target)) : target);
    }

    void SwitchViewType()
    {
        reportView = !reportView;
        SetSwichArrowFlip(reportView);
        SoundManager.Shared.PlaySfx("UI_Page");
    }

    /// <summary>The arrow points to the page that it leads to.</summary>
    void SetSwichArrowFlip(bool isReportView)
    {
        swapArrow.Node.Rotation = isReportView ? 0 : 180;
        swapCaption.SetLocaleText(isReportView ? "T_STORY_PAGE_STORY" : "T_STORY_PAGE_REPORT");
    }
}
