namespace Thurible.Game.Lobby;

public sealed partial class LobbyCompanionManager
{
    const float FigureScale = 135;

    /// <summary>Where each companion stands, by its index.</summary>
    static readonly Vector2[] Places =
        [new(-300, 10), new(-470, -170), new(-510, 90), new(300, -290), new(-740, 20), new(-690, -270), new(520, -230), new(-290, -290)];

    LobbyCompanionManager(Action onAngel)
    {
        var figure = HeroWeapon.Figure(FigureScale);
        Hero = new LobbyPlayer(figure);
        Standing("Hero", figure, new(-40, -262), new(230, 330), Hero.Attack).Add(Hero);
        Npc_Guide = Talker("Npc_Guide", "NPC_GUIDE", "anim_npc_guide", new(200, -150), 250);
        Npc_Cherubim = CommonUI_ADChecker_Cherubim.Build(FigureScale, onAngel).At(500, 30);
    }

    public LobbyPlayer Hero { get; }

    public Node Npc_Guide { get; }

    public CommonUI_ADChecker_Cherubim Npc_Cherubim { get; }

    public static LobbyCompanionManager Build(Action onAngel)
    {
        var camp = new LobbyCompanionManager(onAngel);
        var companions = LocalDataManager.Shared.GetAllCompanionData().Select(camp.Companion);
        var farToNear = companions.Concat([camp.Npc_Guide, camp.Npc_Cherubim, camp.Hero]).OrderByDescending(figure => figure.Y);
        return Kit.Layer("Camp", Layers.Scene, CampScene.Build([.. farToNear]), camp.npcTalkBubble).Add(camp);
    }

    static Node Standing(string name, Node figure, Vector2 feet, Vector2 size, Action onClick)
    {
        var area = new HitArea { Size = size, Pivot = Pivots.Bottom }.OnNode(name).At(feet.X, feet.Y);
        area.Clicked.Add(onClick);
        var onGround = feet.Y < -100;
        if (onGround) area.With(Kit.Frame("kit_disc", size.X * 0.8f, size.X * 0.17f).Colored(Theme.Ink.Faded(0.35f)));
        return area.With(figure);
    }

    Node Talker(string name, string npcId, string rig, Vector2 feet, float height) =>
        Standing(name, Kit.Figure(rig, FigureScale), feet, new(160, height), () => NpcTalk(npcId, feet + new Vector2(0, height)));

    Node Companion(RawData_Companion row)
    {
        const float Height = 170;
        var figure = Talker(row.id, row.id, row.Rig, Places[row.index], Height);
        var countdown = Kit.Value("", 26).At(0, -30).Named("regenPieceLabel");
        var gift = new Node("Gift").At(0, Height + 40);
        var companion = figure.With(countdown, gift).Add(new LobbyCompanionObject(row.id!, gift, countdown));
        gift.With(Kit.Tappable("bt_Gift", 96, 96, companion.GetFreePiece,
            Kit.Glow(170, Theme.Blue), Kit.Icon("kit_ring", 88), Kit.Icon("ui_icon_piece", 58)).Bobbing(6, 0.7f));
        figure.Require<HitArea>().Clicked.Add(companion.TellTimeToGift);
        companionObjects.Add(companion);
        return figure;
    }
}
