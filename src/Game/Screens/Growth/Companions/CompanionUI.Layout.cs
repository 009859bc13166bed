namespace Thurible.Game.Screens.Growth;

public sealed partial class CompanionUI
{
    PortraitViewer bigPortraitPanel = null!;
    ScrollView bigIconScrollView = null!;

    public static CompanionUI Build()
    {
        var screen = new CompanionUI();
        screen.bigPortraitPanel = PortraitViewer.Build(screen.CloseBigPortrait);
        var companions = LocalDataManager.Shared.GetAllCompanionData();
        screen.smallIconList.AddRange(companions.Select(companion => ui_CompanionItem_Small.Build(companion, screen)));
        screen.bigCardList.AddRange(companions.Select(companion => ui_CompanionItem_Big.Build(companion, screen)));
        var cards = Kit.Row(12, [.. screen.bigCardList]);
        // The cards slide under the edges of the screen's body, not the screen's, so that none is cut off by the screen's edge.
        screen.bigIconScrollView = Kit.Scroll(Axis.Horizontal, Kit.ScreenBody.Size.X, 800, cards).Named("Cards");
        return Kit.Screen("ui_Companion", "T_MENU_COMPANION", screen.Close,
            Kit.Row(12, [.. screen.smallIconList]).At(0, 338).SlidingIn(0, 40),
            screen.bigIconScrollView.At(0, -122).SlidingIn(160, 0),
            screen.HelpButton(),
            screen.bigPortraitPanel).Add(screen);
    }
}
