/*
 * Builds the boss banner once, hidden, and replays it for each announcement. ShowBossAppearFx
 * fills in the picture and the names, then switches the node off and on to start it afresh. The
 * clip from Entrance finds its targets by the names "band", "boss", "title" and "boss/preview", so
 * a node renamed in Build must be renamed there too. The clip and the UIEffect share one length,
 * Seconds.
 */
namespace Thurible.Game.Battle.Hud;

/// <summary>The banner that announces a boss: a warning, its picture, its name and what it is known for.</summary>
public sealed class BattleBossAppear : Component
{
    /// <summary>
    /// The exit begins at Leaving. The last entrance move ends at 0.55, so Seconds has to stay
    /// above 0.8 for the keys to keep their order.
    /// </summary>
    const float Seconds = Config.BossAppearFXTime, Leaving = Seconds - 0.25f;
    const float BandWidth = 2400, BandHeight = 400, StripeWidth = 240;

    readonly Image previewSprite = Kit.Icon(null, 720, 680).Named("preview");
    readonly Label nameLabel = Kit.Value("", 116, 940).Colored(Theme.Gold).Named("nameLabel");
    readonly Label subNameLabel = Kit.Value("", 46, 900).At(0, -104).Named("subNameLabel");

    public static BattleBossAppear Build()
    {
        var banner = new BattleBossAppear();
        var warning =
            Kit.Row(20, Kit.Icon("ui_icon_skull", 58), Kit.Text("T_HUD_WARNING", 50).Colored(Theme.Red), Kit.Icon("ui_icon_skull", 58));
        var band = new Node("band",
            Kit.Plate(BandWidth, BandHeight, Color.Hex(0x3a0f24, 0.94f)),
            Kit.Glow(1900, BandHeight, Color.Hex(0xd4293c)).At(380, 0),
            Stripes(BandHeight / 2, 1),
            Stripes(-BandHeight / 2, -1));
        var root = Kit.Layer("bossAppearFx", Layers.Screens,
            Kit.Dim(0.55f),
            band.Rotated(4),
            new Node("boss", Kit.Rays(1000, Theme.Red), banner.previewSprite).At(0, 50),
            new Node("title", warning.At(0, 112).Pulsing(1.1f, 0.22f), banner.nameLabel, banner.subNameLabel).At(0, -26).Rotated(4));
        root.Hidden().Add(new Animator(Entrance()));
        root.Add(new UIEffect(Seconds));
        return root.Add(banner);
    }

    public void ShowBossAppearFx(string unitId)
    {
        // The id must be one that the local data knows, since the result is used unchecked.
        var boss = LocalDataManager.Shared.GetUnitData(unitId)!;
        previewSprite.SpriteName = "pv_" + boss.id_short;
        nameLabel.SetLocaleText(boss.name);
        subNameLabel.SetLocaleText(boss.subName);
        // Off first, so that switching on is a real change even while an earlier announcement is
        // still showing.
        Node.Active = false;
        Node.Active = true;
        SoundManager.Shared.PlaySfx("Boss_Entrance");
    }

    static Clip Entrance() => new Clip("BossAppear", Seconds)
        .Alpha("", (0, 0), (0.1f, 1), (Leaving, 1), (Seconds, 0))
        .ScaleY("band", (0, 0), (0.22f, 1, Ease.Back), (Leaving, 1), (Seconds, 0, Ease.In))
        .X("boss", (0.1f, 1500), (0.4f, 500, Ease.Snap), (Leaving, 450, Ease.Linear), (Seconds, 1300, Ease.In))
        .X("title", (0.25f, -1600), (0.55f, -420, Ease.Snap), (Leaving, -380, Ease.Linear), (Seconds, -1300, Ease.In))
        .Glow("boss/preview", (0.3f, 1), (0.7f, 0));

    static Node Stripes(float y, int direction)
    {
        // Eleven pictures, from -1200 to 1200 in steps of 240. The loop slides them by exactly one
        // step, which puts each where its neighbour began, so the pattern does not seem to jump
        // back.
        var stripes = new Node("Stripes", [.. Enumerable.Range(-5, 11).Select(i => Kit.Picture("hud_stripes").At(i * StripeWidth, 0))]);
        Tween.Position(stripes, new(0, y), new(direction * StripeWidth, y), 1, Ease.Linear).WhenShown(Repeat.Loop);
        return stripes;
    }
}
