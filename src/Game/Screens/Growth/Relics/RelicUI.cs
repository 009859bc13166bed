namespace Thurible.Game.Screens.Growth;

/// <summary>The collection of charms, owned or not.</summary>
public sealed partial class RelicUI() : MenuScreen(LobbyBtnType.RELIC, Config.ProgressEvent_UI_Relic, "DLG_TUTO_UI_RELIC")
{
    readonly List<JournalUI_CharmItem> charmIconList = [];

    public override void Pop()
    {
        base.Pop();
        charmIconList.ForEach(icon => icon.UpdateCharmCount());
        detailPage.SetCharmData(charmIconList[0]);
        charmScroll.Offset = 0;
    }

    /// <summary>Switched charms take effect from here on.</summary>
    public override void Close()
    {
        PlayerDataManager.Shared.RecollectAllPerks();
        base.Close();
    }

    void SelectCharm(JournalUI_CharmItem icon)
    {
        PlayerDataManager.Shared.ViewCharm(icon.charmData.id);
        SoundManager.Shared.PlaySfx(Config.SFX_Click_Tick, 0.7f);
        icon.UpdateCharmCount();
        detailPage.SetCharmData(icon);
        LobbySceneManager.Shared.CheckAlertOn_And_UpdateLastConnectTime();
    }
}
