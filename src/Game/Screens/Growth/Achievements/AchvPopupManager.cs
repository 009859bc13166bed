namespace Thurible.Game.Screens.Growth;

/// <summary>
/// The banner that announces cleared achievements, one after another. It takes no touches, so a fight goes on under it. One that
/// waits for room is held back, and its turn kept, while the screen leaves it no place where it hides nothing.
/// </summary>
public sealed class AchvPopupManager : Component
{
    const float BannerSeconds = 2.8f, SlideX = -260, RaysSize = 260, MedalSize = 124;

    /// <summary>How often a banner held back looks again for a free place: not before a window that opened has popped in.</summary>
    const int TicksBetweenLooks = 20;

    // The medal lies within the panel's box, which other notices keep off; only its glow spills beyond.
    static readonly Vector2 PanelAt = new(20, 0), PanelSize = new(640, 120), MedalAt = new(-238, 0);

    /// <summary>
    /// The banners to come, the one on show first: the game's, not a scene's, so that those still waiting when the player leaves
    /// the camp for a battle, or a battle for the camp, come up in the next scene.
    /// </summary>
    static readonly PerWorld<Queue<RawData_Achievement>> waitingBanners = new(() => new());

    static Queue<RawData_Achievement> achvQue => waitingBanners.Value;

    readonly AchvMedal achvIcon = AchvMedal.Build(MedalSize).At(MedalAt.X, MedalAt.Y).Named("Medal");
    readonly Label kind = Kit.Value("", 24, 490).Colored(Theme.Gold).Pivoted(Pivots.Left).At(-166, 24);
    readonly Label title = Kit.Value("", 38, 490).Pivoted(Pivots.Left).At(-166, -15).Named("Title");
    readonly Node stage = new Node("Stage").Hidden();
    Vector2[] places = [];
    Node banner = null!;
    bool waitsForRoom, waiting, roomSeen;
    int ticksToLook;

    /// <summary>Told what the banner will take of the screen each time one comes up, once it has found its place.</summary>
    public Action<Rect>? Placed { get; set; }

    /// <param name="otherHeights">Where else it may show, when at its place it would cover a button or a title.</param>
    /// <param name="looksAgain">Whether it moves when what it has come to lie over changes; see <see cref="StaysClear"/>.</param>
    /// <param name="waitsForRoom">Whether it is held back while it finds no free place, rather than shown where it hides least.</param>
    public static AchvPopupManager Build(Vector2 place, bool looksAgain, bool waitsForRoom, params float[] otherHeights) =>
        Build([place, .. otherHeights.Select(height => place with { Y = height })], looksAgain, waitsForRoom);

    /// <param name="places">Where it shows, in the order tried, when at the ones before it would cover a button or a title.</param>
    public static AchvPopupManager Build(Vector2[] places, bool looksAgain = false, bool waitsForRoom = false)
    {
        var (popup, place) = (new AchvPopupManager { places = places, waitsForRoom = waitsForRoom }, places[0]);
        var banner = popup.banner = new Node("Banner",
            Kit.Panel(PanelSize.X, PanelSize.Y).At(PanelAt.X, PanelAt.Y), Kit.Rays(RaysSize, Theme.Gold).At(MedalAt.X, MedalAt.Y), popup.achvIcon,
            popup.kind, popup.title, Kit.Sparkles(170, 130, Theme.Cream).At(MedalAt.X, MedalAt.Y));
        popup.stage.At(place.X, place.Y).With(banner).Add(new Animator { PlaysFirstClip = false });
        popup.stage.Add(new KeepClear(() => popup.Box));
        popup.stage.Add(new StaysClear(() => popup.places, () => [popup.Box], () => popup.stage.Active, () => popup.Drawn,
            looksAgain: looksAgain, crowded: waitsForRoom ? popup.HoldBack : null));
        return Kit.Layer("AchvPopup", Layers.Toasts, popup.stage).Add(popup);
    }

    /// <summary>The screen that the banner takes once it has slid in.</summary>
    public Rect Box => Rect.Around(stage.WorldPosition + PanelAt, PanelSize);

    /// <summary>All that the banner draws once it has slid in, the glow round its medal included.</summary>
    public Rect Drawn => Box.Union(Rect.Around(stage.WorldPosition + MedalAt, new(RaysSize)));

    /// <summary>What the banner draws once it has slid in, while it is on show; nothing otherwise.</summary>
    public Rect Showing => stage.IsLive ? Drawn : default;

    /// <summary>
    /// Slides in from the left and back out, but never further than the screen's edge, so that a banner near it fades in where it is.
    /// </summary>
    Clip Announce()
    {
        var slide = -MathF.Min(-SlideX, MathF.Max(0, Drawn.Min.X - ClearSpot.Room.Min.X));
        return new Clip("Announce", BannerSeconds)
            .X("Banner", (0, slide), (0.35f, 0, Ease.Back), (2.4f, 0), (2.7f, slide, Ease.In))
            .Alpha("Banner", (0, 0), (0.15f, 1), (2.45f, 1), (2.7f, 0))
            .Scale("Medal", (0.15f, 0.4f), (0.4f, 1.2f, Ease.Out), (0.6f, 1))
            .Call(BannerSeconds, AnimFinished);
    }

    /// <summary>
    /// A banner placed again while it slides, nearer the screen's edge than the place its slide was worked out for, slides no further
    /// than the edge.
    /// </summary>
    protected override void OnLateUpdate()
    {
        if (!stage.Active) return;
        var least = ClearSpot.Room.Min.X - Drawn.Min.X;
        if (banner.X < least) banner.X = least;
    }

    /// <summary>A banner that an earlier scene left waiting, or did not finish showing, comes up once this scene has begun.</summary>
    protected override void OnStart()
    {
        if (achvQue.Count > 0) PlayPopupAnim();
    }

    public void ShowAchvClearPopup(string achvId)
    {
        if (LocalDataManager.Shared.GetAchievementData(achvId) is not { } achv) return;
        achvQue.Enqueue(achv);
        if (achvQue.Count == 1) PlayPopupAnim();
    }

    void AnimFinished()
    {
        achvQue.TryDequeue(out _);
        PlayPopupAnim();
    }

    /// <summary>
    /// A banner held back comes once it has found room at two looks running, so that a screen still coming in, whose rows pop in
    /// one after another, is not taken for one with room.
    /// </summary>
    protected override void OnUpdate()
    {
        if (!waiting || --ticksToLook > 0) return;
        ticksToLook = TicksBetweenLooks;
        if (!stage.Require<StaysClear>().Place()) roomSeen = false;
        else if (roomSeen) PlayPopupAnim();
        else roomSeen = true;
    }

    /// <summary>Takes the banner on show off the screen, to come again from its start once there is room for it.</summary>
    void HoldBack()
    {
        stage.Active = false;
        (waiting, roomSeen, ticksToLook) = (true, false, TicksBetweenLooks);
    }

    void PlayPopupAnim()
    {
        stage.Active = waiting = false;
        if (!achvQue.TryPeek(out var achv)) return;
        if (!stage.Require<StaysClear>().Place() && waitsForRoom)
        {
            HoldBack();
            return;
        }
        achvIcon.Show(achv);
        kind.SetLocaleText(achv.category_enum == AchieveCategory.DAILY ? "T_ACHV_BANNER_DAILY" : "T_ACHV_BANNER");
        title.SetLocaleText(achv.name);
        stage.Active = true;
        Placed?.Invoke(Showing);
        stage.Require<Animator>().Play(Announce());
        SoundManager.Shared.PlaySfx("UI_Achievement");
    }
}
