/*
 * Builds the charm screen: one tile for each charm row in a scrolling grid of five columns, beside
 * the detail page. Each tile's click leads to SelectCharm.
 */
namespace Thurible.Game.Screens.Growth;

public sealed partial class RelicUI
{
    readonly RelicUI_Detail detailPage = RelicUI_Detail.Build();
    ScrollView charmScroll = null!;

    public static RelicUI Build()
    {
        var screen = new RelicUI();
        var charms = LocalDataManager.Shared.GetAllCharmData();
        // The tiles must exist before the grid below takes them, and Pop selects the first, so the
        // table needs at least one charm.
        screen.charmIconList.AddRange(charms.Select(JournalUI_CharmItem.Build));
        foreach (var icon in screen.charmIconList) icon.onButtonClick += screen.SelectCharm;
        screen.charmScroll = Kit.Scroll(Axis.Vertical, 1180, 830, Kit.Grid(230, 206, columns: 5).With([.. screen.charmIconList]));
        return Kit.Screen("ui_Relic", "T_MENU_RELIC", screen.Close,
            Kit.Panel(1236, 890).With(screen.charmScroll).At(298, -55).SlidingIn(80, 0),
            screen.detailPage.At(-626, -55).SlidingIn(-80, 0),
            screen.HelpButton()).Add(screen);
    }
}
