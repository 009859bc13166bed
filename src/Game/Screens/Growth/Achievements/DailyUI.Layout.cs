/*
 * Lays out the daily missions screen, with the summary and its countdown on the left and the
 * scrolling list on a panel to the right.
 */
namespace Thurible.Game.Screens.Growth;

public sealed partial class DailyUI
{
    readonly Label remainTimeText = Kit.Value("", 30, 380).At(32, 0).Named("remainTimeText");
    readonly Node achv_AlertIcon = Kit.AlertDot(64).At(130, 260);
    readonly UIAchvPage achvTab;
    readonly AchvSummary summary;

    DailyUI() : base(LobbyBtnType.DAILY, Config.ProgressEvent_UI_Daily, "DLG_TUTO_UI_DAILY")
    {
        // The list takes RefreshData as its claim callback, so one claim renews the rows, the
        // summary and the alert dot together.
        achvTab = UIAchvPage.Build(820, RefreshData);
        summary = AchvSummary.Build(Kit.Pill(480, 76).With(Kit.Icon("ui_icon_clock", 64).At(-200, 0), remainTimeText)).With(achv_AlertIcon);
    }

    public static DailyUI Build()
    {
        var daily = new DailyUI();
        return Kit.Screen("ui_Daily", "T_MENU_DAILY", daily.Close,
            daily.summary.At(-626, -55).SlidingIn(-80, 0),
            Kit.Panel(1228, 890).With(daily.achvTab).At(302, -55).SlidingIn(80, 0),
            daily.HelpButton()).Add(daily);
    }
}
