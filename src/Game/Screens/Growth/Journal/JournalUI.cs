namespace Thurible.Game.Screens.Growth;

/// <summary>The player's records: three lists of achievements, the book of enemies and the book of weapons.</summary>
public sealed partial class JournalUI : MenuScreen
{
    AchieveCategory curTab;

    public override void Pop()
    {
        base.Pop();
        ShowTab(AchieveCategory.ACHV);
    }

    /// <summary>Opens on the deed's page, scrolled to the row of its chain.</summary>
    public void PopAt(RawData_Achievement deed)
    {
        Pop();
        ShowTab(deed.category_enum);
        achvTab.ScrollTo(deed);
    }

    public void ShowAchievementTab() => ShowTab(AchieveCategory.ACHV);

    public void ShowStoryTab() => ShowTab(AchieveCategory.STORY);

    public void ShowBossKillTab() => ShowTab(AchieveCategory.BOSSKILL);

    public void ShowUnitTab() => ShowTab(AchieveCategory.UNIT);

    public void ShowWeaponTab() => ShowTab(AchieveCategory.WEAPON);

    public void ShowTab(AchieveCategory tab)
    {
        SoundManager.Shared.PlaySfx(Config.SFX_Click);
        (curTab, tabs.Selected) = (tab, (int)tab);
        listPage.Active = unitTab.Node.Active = weaponTab.Node.Active = false;
        var page = tab switch
        {
            AchieveCategory.UNIT => unitTab.Node,
            AchieveCategory.WEAPON => weaponTab.Node,
            _ => listPage,
        };
        page.Active = true;
        RefreshData();
        achvTab.ToTop();
    }

    // Only the open page is filled: the others are when they are turned to, which keeps the hub quick to load.
    public void RefreshData()
    {
        if (curTab == AchieveCategory.UNIT) unitTab.RefreshData();
        else if (curTab == AchieveCategory.WEAPON) weaponTab.RefreshData();
        else
        {
            achvTab.SwitchCategory(curTab);
            summary.Show(curTab);
        }
        foreach (var (tab, alert) in alerts.Index()) alert.Active = PlayerDataManager.Shared.CheckAlertOn_Achv_Each((AchieveCategory)tab);
    }
}
