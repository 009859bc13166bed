/*
 * Lays out the galaxy menu as two cards, one that opens the challenge map and a padlocked one that
 * opens only a popup. The constructor makes the map and the challenge card, which the instance
 * keeps, and Build sets the cards on the screen and adds the menu to it as a component. The map is
 * not placed on this screen but handed out through ChalUI.
 */
namespace Thurible.Game.Lobby;

public sealed partial class GalaxyMenuUI
{
    const float CardHeight = 780, ViewHeight = 480, CardY = -40;

    readonly Node Galaxy_AlertIcon = Kit.AlertDot(64);

    GalaxyMenuUI()
    {
        // The map receives this menu because closing the map pops the menu again, the reverse of
        // OpenChalGalaxy.
        ChalUI = GalaxyChalUI.Build(this);
        var arena = Kit.Prop("map_challenge").Scaled(0.62f).At(0, -20);
        ChalBtn = Card("ChalBtn", 1040, "T_GALAXY_CHAL", "T_GALAXY_CHAL_DESC", OpenChalGalaxy, arena, Kit.Sparkles(940, 440, Theme.Gold))
            .With(Galaxy_AlertIcon.At(500, 372));
    }

    public KitButton ChalBtn { get; }

    /// <summary>A screen of its own, for the hub to hold.</summary>
    public GalaxyChalUI ChalUI { get; }

    public static GalaxyMenuUI Build()
    {
        var menu = new GalaxyMenuUI();
        var farSky = Kit.Picture("Battle_BG_SPACE_thumb").Scaled(1.25f).Colored(Theme.Mist);
        var padlock = Kit.Icon("ui_icon_lock", 170).Bobbing();
        var closed = Card("bt_Galaxy1", 620, "T_GALAXY_FAR", "T_GALAXY_FAR_DESC", OpenGalaxy1, farSky, padlock);
        return Kit.Screen("ui_Galaxy", "T_MENU_GALAXY", menu.Close,
            Backdrop.Build("bg_space").Scaled(Backdrop.CanvasScale).FadingIn(),
            menu.ChalBtn.At(-335, CardY).SlidingIn(-80, 0),
            closed.At(545, CardY).SlidingIn(80, 0),
            ADReadyBubbleUI.Build(() => LobbySceneManager.Shared.PopupAngelsGift()).At(-160, 466),
            Kit.HelpButton("bt_Help", PlaySceneTuto, 76).At(20, 466)).Add(menu);
    }

    static KitButton Card(string name, float width, string titleId, string descId, Action onClick, params ReadOnlySpan<Node> view)
    {
        // The window is 90 narrower than its card and clips its children, so that a picture larger
        // than the window cannot spill over the frame: a card of 1040 gets a window of 950.
        var window = Kit.Group(width - 90, ViewHeight, view);
        window.ClipsChildren = true;
        return Kit.Tappable(name, width, CardHeight, onClick,
            Kit.Panel(width, CardHeight),
            Kit.Plate(window.Width + 14, ViewHeight + 14, Theme.Ink).With(window).At(0, 104),
            Kit.Ribbon(Kit.Heading(titleId), 560).At(0, -150),
            Kit.Body(descId, width - 120, 140, 32).At(0, -276));
    }
}
