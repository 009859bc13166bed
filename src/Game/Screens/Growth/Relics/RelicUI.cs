namespace Thurible.Game.Screens.Growth;

/// <summary>The collection of charms, owned or not.</summary>
public sealed partial class RelicUI() : MenuScreen(LobbyBtnType.RELIC, Config.ProgressEvent_UI_Relic, "DLG_TUTO_UI_RELIC")
{
    readonly List<JournalUI_CharmItem> charmIconList = [];

    public override void Pop()
    {
        base.Pop();
        UpdateAllCharmCount();
        SelectCharm(charmIconList[0]);
        charmScroll.Offset = 0;
    }

    /// <summary>Switched charms take effect from here on.</summary>
    public override void Close()
    {
        PlayerDataManager.Shared.RecollectAllPerks();
        base.Close();
    }

    public void RefreshData() => UpdateAllCharmCount();

    /// <summary>The charm shown has been seen, the one shown as the screen opens too, so its mark and the hub's dot go.</summary>
    public void SelectCharm(JournalUI_CharmItem charmIcon)
    {
        detailPage.SetCharmData(charmIcon);
        var (progress, id) = (PlayerDataManager.Shared, charmIcon.charmData.id);
        if (!progress.CheckCharmExists(id) || progress.IsCharmViewed(id)) return;
        progress.ViewCharm(id);
        charmIcon.UpdateCharmCount();
        LobbySceneManager.Shared.CheckAlertOn_And_UpdateLastConnectTime();
    }

    public void UpdateAllCharmCount() => charmIconList.ForEach(icon => icon.UpdateCharmCount());
}
