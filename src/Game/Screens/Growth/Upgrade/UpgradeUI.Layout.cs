namespace Thurible.Game.Screens.Growth;

public sealed partial class UpgradeUI
{
    public static UpgradeUI Build()
    {
        var screen = new UpgradeUI();
        screen.Rows = [.. Technology.All.Select(tech => TechRow.Build(tech, () => screen.ClickUpgradeBtn(tech.Type)))];
        var rows = Kit.Column(4, [.. screen.Rows.Select((row, index) => row.FadingIn(index * 0.03f))]);
        return Kit.Screen("ui_Lvup", "T_MENU_LVUP", screen.Close,
            Kit.Panel(1384, 890).With(rows).At(226, -55).SlidingIn(80, 0),
            screen.playerStatContents.At(-696, -55).SlidingIn(-80, 0),
            screen.HelpButton()).Add(screen);
    }
}
