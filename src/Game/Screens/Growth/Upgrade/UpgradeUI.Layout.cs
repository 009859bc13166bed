/*
 * Frames the upgrade screen, its technologies sliding in from one side and the hero's stats from
 * the other, and attaches the component to it.
 */
namespace Thurible.Game.Screens.Growth;

public sealed partial class UpgradeUI
{
    public static UpgradeUI Build()
    {
        var screen = new UpgradeUI();
        return Kit.Screen("ui_Lvup", "T_MENU_LVUP", screen.Close,
            screen.upgradeContents.At(226, -55).SlidingIn(80, 0),
            screen.playerStatContents.At(-696, -55).SlidingIn(-80, 0),
            screen.HelpButton()).Add(screen);
    }
}
