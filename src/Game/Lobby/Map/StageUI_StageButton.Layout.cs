namespace Thurible.Game.Lobby;

public sealed partial class StageUI_StageButton
{
    const float EmblemSize = 96, BossSize = 170, ChallengeBossScale = 0.9f;

    readonly Image bossPreview = Kit.Icon(null, BossSize).Named("bossPreview").At(0, 104);
    readonly Node stone = Kit.Prop("map_stone");
    readonly Image[] clearStars = [Star(-32, -34, 16), Star(0, -44, 0), Star(32, -34, -16)];
    readonly Label stageNumLabel;
    readonly Node iconRoot, starsRoot;
    readonly Node nextMark = new("nextMark",
        Kit.Glow(230, Theme.Gold).Pulsing(1.2f), Kit.Icon("kit_ring", 122).Colored(Theme.Gold).Pulsing(1.1f));
    readonly Node selecter = Kit.Rays(280, Theme.Blue).With(Kit.Icon("kit_ring", 126)).Named("selecter").Hidden();
    readonly Tween appear;

    StageUI_StageButton(RawData_Stage stage)
    {
        def = stage;
        // A trial's node reads its level in words ("Stufe 12"), wider than a stage's number.
        var pillWidth = stage.StageType == StageType.CHAL ? 136 : 108;
        stageNumLabel = Kit.Value(stage.stageNumText, 26, pillWidth - 24).Named("stageNumLabel");
        starsRoot = new Node("starsRoot", [.. clearStars]);
        var emblem = Kit.Icon(ChapterEmblem.Of(stage), EmblemSize);
        TouchArea = Kit.Tappable("Touch", Math.Max(130, pillWidth), 170, Touched,
            emblem, Kit.Pill(pillWidth, 42).With(stageNumLabel).At(0, -78), starsRoot);
        if (stage.StageType == StageType.CHAL)
        {
            // The boss itself is the node, standing on its stone.
            emblem.Hidden();
            stone.Y = -54;
            bossPreview.At(0, 20).Scaled(ChallengeBossScale);
        }
        else if (stage.bossPreview != "") (TouchArea.Height, TouchArea.Pivot) = (BossSize + 80, new(0.5f, 0.35f));
        bossPreview.Bobbing(4, 1.6f);
        iconRoot = new Node("iconRoot", TouchArea);
        appear = Tween.Scale(iconRoot, 0, 1, 0.45f, Ease.Back);
        appear.Delay = 0.4f;
    }

    /// <summary>Hidden with the node's icon, which is all that locks a stage on the map.</summary>
    public KitButton TouchArea { get; }

    /// <summary>For the map to put under all its nodes.</summary>
    public StageLink stageLinkLine { get; } = StageLink.Build();

    /// <summary>Named after the stage.</summary>
    public static StageUI_StageButton Build(RawData_Stage stage)
    {
        var button = new StageUI_StageButton(stage);
        button.OnNode(stage.id).With(button.nextMark, button.selecter, button.stone, button.bossPreview, button.iconRoot)
            .Node.Add(new KeepClear(() => button.SeenFootprint));
        return button;
    }

    static Image Star(float x, float y, float tilt) => Kit.Icon(null, 40).At(x, y).Rotated(-tilt);

    /// <summary>The stone under a node, which shows even while the stage is hidden.</summary>
    static readonly Rect StoneBox = new(new(-40, -34), new(40, 26));

    /// <summary>
    /// What the node shows, around its place: the stone, and the emblem with its number, stars and boss once revealed, and the hero
    /// beside the next stage.
    /// </summary>
    public Rect Footprint
    {
        get
        {
            var stoneBox = StoneBox.Moved(stone.Position);
            if (clearState == E_ClearState.HIDDEN) return stoneBox;
            var touch = Rect.Around(default, TouchArea.Size).Moved((new Vector2(0.5f) - TouchArea.Pivot) * TouchArea.Size);
            var boss = def.bossPreview == "" ? stoneBox : Rect.Around(bossPreview.Node.Position, new(BossSize * bossPreview.Node.Scale.Y));
            var all = stoneBox.Union(touch).Union(boss);
            return HeroFootprint is { } hero ? all.Union(hero) : all;
        }
    }

    /// <summary>Where the node lies on the screen, for notices to keep off.</summary>
    Rect SeenFootprint => Node.IsLive ? Footprint.Transformed(Node.WorldMatrix) : default;

    /// <summary>The hero's figure with a long weapon held forward, around its feet, facing right.</summary>
    static readonly Rect MarkerBox = new(new(-62, -8), new(98, 132));

    /// <summary>
    /// Beside the node, far enough that a long weapon reaches no further than its ring: on its left, on its right facing it, or lower
    /// on either side, whichever first covers no other node and stays on the map.
    /// </summary>
    static readonly Vector2[] MarkerPlaces = [new(-166, -46), new(166, -46), new(-166, -100), new(166, -100), new(-166, -150), new(166, -150)];

    /// <summary>On the right of its node, the hero turns to face it.</summary>
    static float Facing(Vector2 place) => place.X > 0 ? -1 : 1;

    static Rect MarkerBoxAt(Vector2 place) =>
        (Facing(place) > 0 ? MarkerBox : new Rect(new(-MarkerBox.Max.X, MarkerBox.Min.Y), new(-MarkerBox.Min.X, MarkerBox.Max.Y))).Moved(place);

    Vector2? markerAt;

    /// <summary>Around the node's place, where the hero stands beside it; null when it does not.</summary>
    public Rect? HeroFootprint => markerAt is { } at ? MarkerBoxAt(at) : null;

    Node HeroMarker()
    {
        var at = MarkerPlaces.FirstOrDefault(place => !CoversNeighbour(MarkerBoxAt(place)) && StaysOnMap(MarkerBoxAt(place)), MarkerPlaces[0]);
        markerAt = at;
        var facing = Facing(at);
        var shadow = Kit.Frame("kit_disc", 70, 20).Colored(Theme.Night.Faded(0.4f));
        var marker = new Node("HeroMarker", shadow, HeroWeapon.Figure(46)).At(at.X, at.Y);
        marker.SetScaleX(facing);
        var arrow = Kit.Icon("ui_icon_arrow", 64).Rotated(-90).At(-at.X * facing, 92 - at.Y).Bobbing(8, 0.45f);
        return def.bossPreview != "" ? marker : marker.With(arrow);
    }

    /// <summary>
    /// The map scrolls sideways only, so what lies above or below the screen is never seen, and nor does anything left of the map's
    /// start, which the screen's left edge cuts off when the map is scrolled to it. The nodes lie at the map's own places.
    /// </summary>
    bool StaysOnMap(Rect box)
    {
        var y = Node.WorldPosition.Y;
        return y + box.Min.Y >= -Canvas.Height / 2 && y + box.Max.Y <= Canvas.Height / 2 && Node.Position.X + box.Min.X >= 0;
    }

    bool CoversNeighbour(Rect box)
    {
        foreach (var other in Node.Parent!.Children)
            if (other != Node && other.Get<StageUI_StageButton>() is { } node && !node.Footprint.Moved(other.Position - Node.Position).Intersect(box).IsEmpty)
                return true;
        return false;
    }
}
