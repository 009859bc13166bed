/*
 * Builds the journal's tabs and pages. The three achievement categories share listPage, while
 * units and weapons have pages of their own. ShowTab decides which page is active, and
 * RefreshData, handed to the pages as a callback, refills the open one and the alert dots.
 */
namespace Thurible.Game.Screens.Growth;

public sealed partial class JournalUI
{
    /// <summary>Every page has a parchment on the left, and its list on the panel under the tabs.</summary>
    internal const float CardX = -626, CardY = -55, ListX = 302, ListY = -100, ListHeight = 730;

    readonly Tabs tabs;
    readonly Node[] alerts;
    readonly Node listPage;
    readonly UIAchvPage achvTab;
    readonly AchvSummary summary;
    readonly JournalUI_Unit unitTab;
    readonly JournalUI_Weapon weaponTab = JournalUI_Weapon.Build();

    JournalUI(Action openGamesService) : base(LobbyBtnType.ACHIEVEMENT, Config.ProgressEvent_UI_Journal, "DLG_TUTO_UI_ACHV")
    {
        // The order must match both the captions below and the values of AchieveCategory, because
        // ShowTab selects a tab by casting the category to its index.
        Action[] showTabs = [ShowAchievementTab, ShowStoryTab, ShowBossKillTab, ShowUnitTab, ShowWeaponTab];
        tabs = Kit.Tabs(index => showTabs[index](), 220,
            "T_JOURNAL_ACHV", "T_JOURNAL_STORY", "T_JOURNAL_BOSSKILL", "T_JOURNAL_UNIT", "T_JOURNAL_WEAPON");
        // Only the tabs before WEAPON get a dot. A dot's index is its category, which RefreshData
        // casts back when it asks for alerts.
        alerts = [.. tabs.Buttons.Take((int)AchieveCategory.WEAPON).Select(AlertOn)];
        achvTab = UIAchvPage.Build(ListHeight, RefreshData).At(ListX, ListY);
        summary = AchvSummary.Build(Kit.Button("T_JOURNAL_RECORDS", Tone.Blue, openGamesService, 380).Named("btn_gamesService"));
        // Starts hidden, and ShowTab turns on the page that is needed.
        listPage = new Node("achvTab", summary.At(CardX, CardY).SlidingIn(-60, 0), achvTab).Hidden();
        unitTab = JournalUI_Unit.Build(RefreshData);
    }

    public static JournalUI Build(Action openGamesService)
    {
        var journal = new JournalUI(openGamesService);
        return Kit.Screen("ui_Journal", "T_MENU_JOURNAL", journal.Close,
            Kit.Panel(1228, 890).With(journal.tabs.At(0, 370)).At(ListX, CardY).FadingIn(),
            journal.listPage, journal.unitTab, journal.weaponTab, journal.HelpButton()).Add(journal);
    }

    static Node AlertOn(TextButton tab)
    {
        var dot = Kit.AlertDot(40).At(96, 32);
        tab.With(dot);
        return dot;
    }
}
