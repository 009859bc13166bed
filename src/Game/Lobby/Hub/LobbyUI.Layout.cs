/*
 * Lays out the hub's menu bar and prepares the motion of its buttons. Build places each button,
 * wires it to a method of the hub and groups those at the sides under a SafeAreaMover. Sliding
 * files a button's tween in slides under its LobbyBtnType, Menu also files its new mark in
 * newMarks, and the ten-draw keeps its tween in gachaSlide because it has no type. Sliding buttons
 * begin at the far end of their tweens, so they stay away until those are played back.
 */
namespace Thurible.Game.Lobby;

public sealed partial class LobbyUI
{
    const float SlideSeconds = 0.3f, DockY = -432, SideX = 838;

    /// <summary>
    /// Offsets from a button's place to where it waits: the mission banner at y 466 goes Up to 686,
    /// a dock button at -432 goes Down to -712, and a side button at x 838 goes Aside to 1118.
    /// </summary>
    static readonly Vector2 Up = new(0, 220), Down = new(0, -280), Aside = new(280, 0);

    readonly Node buttons = new("Buttons");
    readonly Label missionText = Kit.Body(null, 470, 62, 28).Pivoted(Pivots.Left).At(-186, -14).Named("missionText");
    // Low enough under the gear that the frame a lesson draws round the quest banner beside it leaves it whole.
    readonly Label autoSaveOnOffLabel = Kit.Value("", 22, 420).Colored(Theme.Mist).Pivoted(Pivots.Left).At(-920, 366).Named("autoSave");

    /// <summary>
    /// Runs inside the hub's constructor, while the hub's own ui_Lobby is still null. Only its
    /// methods are taken here, as press handlers, so nothing of the hub should be read before a
    /// press.
    /// </summary>
    public static LobbyUI Build(LobbySceneManager hub, ResourceUI balances)
    {
        var bar = new LobbyUI();
        // The gear and the auto-save label are not passed through Sliding, so they have no tween
        // and stand in place from the start.
        bar.buttons.With(
            Edge(E_AnchorDir.LEFT, Kit.RoundButton("bt_Option", "ui_icon_gear", hub.PressUI_Option).At(-872, 466), bar.autoSaveOnOffLabel),
            bar.Sliding(LobbyBtnType.MISSION, bar.MissionBanner(hub.PressUI_Objective).At(-490, 466), Up),
            bar.Menu(LobbyBtnType.LVUP, "bt_Lvup", "ui_icon_lobby_lvup", "T_MENU_LVUP", hub.PressUI_Lvup, new(-826, DockY), bar.LvUp_AlertIcon),
            bar.Menu(LobbyBtnType.WEAPON, "bt_Weapon", Config.TexName_Weapon, "T_MENU_WEAPON", hub.PressUI_Weapon, new(-616, DockY), bar.Weapon_AlertIcon),
            bar.Menu(LobbyBtnType.RELIC, "bt_Relic", Config.TexName_Relic, "T_MENU_RELIC", hub.PressUI_Relic, new(-406, DockY), bar.Relic_AlertIcon),
            bar.Menu(LobbyBtnType.COMPANION, "bt_Companion", "ui_icon_lobby_companion", "T_MENU_COMPANION",
                hub.PressUI_Companion, new(-196, DockY), bar.Companion_AlertIcon),
            bar.DrawButton(hub.ClickGacha10Button, new(77, DockY)),
            bar.Menu(LobbyBtnType.GALAXY, "bt_Galaxy", "ui_icon_lobby_galaxy", "T_MENU_GALAXY", hub.PressUI_Galaxy, new(350, DockY),
                bar.Galaxy_AlertIcon),
            Edge(E_AnchorDir.RIGHT,
                bar.Menu(LobbyBtnType.SHOP, "bt_Shop", "ui_icon_lobby_shop", "T_MENU_SHOP", hub.PressUI_Shop, new(SideX, 322), bar.Shop_AlertIcon),
                bar.Menu(LobbyBtnType.ACHIEVEMENT, "bt_Achv", "ui_icon_lobby_journal", "T_MENU_JOURNAL", hub.PressUI_Achv, new(SideX, 136),
                    bar.Journal_AlertIcon),
                bar.Menu(LobbyBtnType.DAILY, "bt_Daily", "ui_icon_lobby_daily", "T_MENU_DAILY", hub.PressUI_Daily, new(SideX, -50), bar.Daily_AlertIcon)),
            bar.Sliding(LobbyBtnType.WORLDMAP, AdventureButton(hub.PressUI_Stage).At(700, DockY - 6), Down));
        // The balances hang beside the buttons node, not in it, yet slide with their own entry,
        // RESOURCE. They must have their position before this call, since the tween is measured
        // from it.
        return Kit.Layer("ui_Lobby", Layers.Scene, bar.buttons, bar.Sliding(LobbyBtnType.RESOURCE, balances, Up)).Add(bar);
    }

    // The buttons slide within the edge, which keeps them clear of what covers that side of the screen.
    static Node Edge(E_AnchorDir side, params ReadOnlySpan<Node> buttons) => new Node($"{side}Edge", buttons).Add(new SafeAreaMover(side));

    static KitButton AdventureButton(Action onClick) => Kit.Tappable("bt_Story", 440, 150, onClick,
        Kit.Glow(620, Theme.Gold.Faded(0.4f)).Pulsing(1.12f, 1.2f),
        Kit.Frame(Theme.PlateOf(Tone.Gold), 440, 140),
        Kit.Icon("ui_icon_map", 132).Rotated(8).At(-146, 16).Bobbing(4),
        Kit.Text("T_MENU_ADVENTURE", 48, 270).At(62, 5));

    /// <summary>
    /// Uses the missionText field rather than a label of its own, so the mission can be changed
    /// after the banner is built.
    /// </summary>
    KitButton MissionBanner(Action onClick) => Kit.Tappable("bt_Mission", 620, 112, onClick,
        Kit.Card(600, 112).At(10, 0),
        Kit.Icon("ui_icon_lobby_story", 92).At(-238, 2),
        Kit.Text("T_MENU_MISSION", 22, 470).Colored(Theme.Gold).Pivoted(Pivots.Left).At(-186, 32),
        missionText);

    /// <summary>
    /// Makes a new hidden dot on each call, as each button needs its own. It sits at the upper
    /// right, clear of the new mark at the upper left.
    /// </summary>
    static Node Dot() => Kit.AlertDot().At(54, 52).Hidden();

    Node Menu(LobbyBtnType type, string name, string icon, string captionId, Action onClick, Vector2 place, Node alert)
    {
        var newMark = Kit.Text("T_NEW", 26, 110).Colored(Theme.Green).Rotated(14).At(-50, 62).Pulsing(1.14f, 0.45f).Hidden();
        // Filed by type, so the mark can be found later from the button's LobbyBtnType alone; it
        // stays hidden until then.
        newMarks[type] = newMark;
        var button = Kit.Tappable(name, 170, 170, onClick,
            Kit.Icon("kit_round", 146), Kit.Icon(icon, 118).At(0, 6), Kit.Text(captionId, 30, 236).At(0, -70), alert, newMark);
        // The exact comparison works because side buttons are placed with the SideX constant
        // itself. A button at 837 would slide Down like those in the dock.
        return Sliding(type, button.At(place.X, place.Y), place.X == SideX ? Aside : Down);
    }

    // The camp's own ten-draw, with its price on it.
    Node DrawButton(Action onClick, Vector2 place)
    {
        var price = Kit.Amount(Config.TexName_Dia, 28);
        // The price is written once, here, from the same constant that Readiness tests below, so
        // the label and the test agree.
        price.Show(Config.GachaPrice_Dia);
        var button = Kit.Tappable("bt_Gacha10", 170, 170, onClick,
            Kit.Glow(230, Theme.Gold.Faded(0.35f)).Pulsing(1.1f, 1.4f),
            Kit.Icon("kit_round", 146),
            Kit.Icon(Config.GetBoxTierTexture(PlayerDataManager.GuaranteedTier), 112).At(0, 8).Bobbing(3),
            Kit.Pill(108, 44).At(52, 58).With(price.Node),
            Kit.Text("T_WEP_DRAW_TEN", 30, 200).At(0, -70)).At(place.X, place.Y);
        // Kept as a function so that each look asks about the present balance, not the one at
        // building time.
        button.Readiness = () => PlayerDataManager.Shared.CanPayForWeaponDraw(Config.GachaPrice_Dia);
        gachaSlide = Slide(button, Down);
        return button;
    }

    Node Sliding(LobbyBtnType type, Node button, Vector2 away)
    {
        // One tween is kept for each type: a second button filed under the same type would replace
        // the first, which would then stay away.
        slides[type] = Slide(button, away);
        return button;
    }

    static Tween Slide(Node button, Vector2 away)
    {
        // Both ends are fixed from where the button stands now, so At must come before this call.
        // A button moved afterwards would still slide to its old place.
        var slide = Tween.Position(button, button.Position, button.Position + away, SlideSeconds, Ease.In);
        // Puts the button at the away end without playing, so it is out of place before it is
        // first shown; position 0 of the tween is its place on the bar.
        slide.JumpTo(1);
        return slide;
    }
}
