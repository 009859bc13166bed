/*
 * Builds the figures of the camp and puts them in one layer with the speech bubble. Standing makes
 * a clickable area with a picture in it, Talker adds a LobbyNpc that speaks on a click, and
 * Companion adds a gift and a countdown to a Talker. The constructor makes the hero, the guide and
 * the cherubim; Build then makes the companions from their data rows and hands all the figures to
 * CampScene in order of height.
 */
namespace Thurible.Game.Lobby;

public sealed partial class LobbyCompanionManager
{
    const float FigureScale = 130, AngelScale = 105;

    /// <summary>Where each companion stands, by its index.</summary>
    static readonly Vector2[] Places =
        [new(-290, 50), new(-620, -235), new(-520, 130), new(230, 130), new(-760, 60), new(-800, -280), new(620, -285), new(-280, -300)];

    LobbyCompanionManager(Action onAngel)
    {
        var figure = HeroWeapon.Figure(FigureScale);
        Hero = new LobbyPlayer(figure);
        // The hero's component sits on the clickable area, not on the picture, so when MoveOut
        // shifts its Node the area, the shadow and the picture run off together.
        Standing("Hero", figure, new(-40, -262), new(230, 330), Hero.Attack).Add(Hero);
        Npc_Guide = Talker("Npc_Guide", "NPC_GUIDE", "anim_npc_guide", new(370, -230), 310);
        Npc_Cherubim = CommonUI_ADChecker_Cherubim.Build(AngelScale, onAngel).At(540, 40);
        (cherubimAnimator, npcAnimator) = (AnimatorOf(Npc_Cherubim.Node), AnimatorOf(Npc_Guide));
    }

    public LobbyPlayer Hero { get; }

    public Node Npc_Guide { get; }

    public CommonUI_ADChecker_Cherubim Npc_Cherubim { get; }

    public static LobbyCompanionManager Build(Action onAngel)
    {
        var camp = new LobbyCompanionManager(onAngel);
        // This query is lazy and Companion also fills companionObjects, so it must be enumerated
        // just once, as the sort below does; a second pass would build every companion again.
        var companions = LocalDataManager.Shared.GetAllCompanionData().Select(camp.Companion);
        var farToNear = companions.Concat([camp.Npc_Guide, camp.Npc_Cherubim, camp.Hero]).OrderByDescending(figure => figure.Y);
        return Kit.Layer("Camp", Layers.Scene, CampScene.Build([.. farToNear]), camp.npcTalkBubble).Add(camp);
    }

    static Node Standing(string name, Node figure, Vector2 feet, Vector2 size, Action onClick)
    {
        var area = new HitArea { Size = size, Pivot = Pivots.Bottom }.OnNode(name).At(feet.X, feet.Y);
        area.Clicked.Add(onClick);
        // Feet below -100 get a shadow: the hero at -262 has a disc 184 wide, a companion at 130
        // has none.
        var onGround = feet.Y < -100;
        if (onGround) area.With(Kit.Frame("kit_disc", size.X * 0.8f, size.X * 0.17f).Colored(Theme.Ink.Faded(0.35f)));
        // Everyone looks towards the middle of the camp.
        if (feet.X > 0) figure.ScaleX = -figure.ScaleX;
        // Only the picture is mirrored, so texts and buttons hung on the area still read the right
        // way round.
        return area.With(figure);
    }

    static Node Talker(string name, string npcId, string rig, Vector2 feet, float height)
    {
        var npc = new LobbyNpc(npcId, feet + new Vector2(0, height));
        var figure = Standing(name, Kit.Figure(rig, FigureScale), feet, new(160, height), npc.Talk);
        figure.Add(npc);
        return figure;
    }

    Node Companion(RawData_Companion row)
    {
        const float Height = 170;
        // The row's index must be 0 to 7; a ninth companion needs a ninth place, or this throws.
        var figure = Talker(row.id, row.id, row.Rig, Places[row.index], Height);
        var countdown = Kit.Value("", 26).At(0, -30).Named("regenPieceLabel");
        var gift = new Node("Gift").At(0, Height + 30).Scaled(0.8f);
        var companion = figure.With(countdown, gift).Add(new LobbyCompanionObject(row.id!, gift, countdown, AnimatorOf(figure)));
        gift.With(Kit.Tappable("bt_Gift", 96, 96, companion.GetFreePiece,
            Kit.Glow(170, Theme.Blue), Kit.Icon("kit_ring", 88), Kit.Icon("ui_icon_piece", 58)).Bobbing(6, 0.7f));
        // This joins the Talk listener from Standing, so one click both speaks and shows the time.
        figure.Require<HitArea>().Clicked.Add(companion.TellTimeToGift);
        companionObjects.Add(companion);
        return figure;
    }

    // Every figure is a rig, which brings its animator.
    static Animator AnimatorOf(Node figure) => figure.Find<Animator>(Among.All)!;
}
