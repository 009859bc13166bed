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

    public void SelectCharm(JournalUI_CharmItem charmIcon) => detailPage.SetCharmData(charmIcon);

    public void UpdateAllCharmCount() => charmIconList.ForEach(icon => icon.UpdateCharmCount());
}
