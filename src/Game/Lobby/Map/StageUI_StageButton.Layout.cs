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
        stageNumLabel = Kit.Value(stage.stageNumText, 26, 84).Named("stageNumLabel");
        starsRoot = new Node("starsRoot", [.. clearStars]);
        var emblem = Kit.Icon(ChapterEmblem.Of(stage), EmblemSize);
        TouchArea = Kit.Tappable("Touch", 130, 170, Touched, emblem, Kit.Pill(108, 42).With(stageNumLabel).At(0, -78), starsRoot);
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
        return button.OnNode(stage.id).With(button.nextMark, button.selecter, button.stone, button.bossPreview, button.iconRoot);
    }

    static Image Star(float x, float y, float tilt) => Kit.Icon(null, 40).At(x, y).Rotated(-tilt);

    Node HeroMarker()
    {
        var shadow = Kit.Frame("kit_disc", 70, 20).Colored(Theme.Night.Faded(0.4f));
        // Beside the node, far enough that a long weapon reaches no further than its ring, and short of the node before.
        var at = new Vector2(-110, -46);
        var marker = new Node("HeroMarker", shadow, HeroWeapon.Figure(46)).At(at.X, at.Y);
        return def.bossPreview != "" ? marker : marker.With(Kit.Icon("ui_icon_arrow", 64).Rotated(-90).At(-at.X, 92 - at.Y).Bobbing(8, 0.45f));
    }
}
