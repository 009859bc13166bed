namespace Thurible.Game.Screens.Growth;

/// <summary>The screen on which companions are acquired, raised and chosen as the partner.</summary>
public sealed partial class CompanionUI() : MenuScreen(LobbyBtnType.COMPANION, Config.ProgressEvent_UI_Companion, "DLG_TUTO_UI_COMPANION")
{
    readonly List<ui_CompanionItem_Small> smallIconList = [];
    readonly List<ui_CompanionItem_Big> bigCardList = [];

    public override void Init()
    {
        Balances.Watch(this, RefreshData);
        base.Init();
    }

    public override void Pop()
    {
        base.Pop();
        RefreshData();
        bigIconScrollView.Offset = 0;
    }

    /// <summary>All companions draw on one purse and share one partner's place, so a change to one shows on all.</summary>
    public void RefreshData()
    {
        RefreshData_OnlySmallIcon();
        bigCardList.ForEach(card => card.Refresh());
    }

    public void RefreshData_OnlyLevel()
    {
        RefreshData_OnlySmallIcon();
        bigCardList.ForEach(card => card.Refresh_LevelOnly());
    }

    public void RefreshData_PartnerFlagOnly()
    {
        RefreshData_OnlySmallIcon();
        bigCardList.ForEach(card => card.Refresh_PartnerFlagOnly());
    }

    public void RefreshData_OnlySmallIcon() => smallIconList.ForEach(icon => icon.Refresh());

    /// <summary>Scrolls the row of cards until the companion's card stands in the middle, or as near as the row's ends allow.</summary>
    public void FocusCard(string companionId)
    {
        if (bigCardList.Find(card => card.def.id == companionId) is { } card)
            bigIconScrollView.SpringTo(bigIconScrollView.OffsetOf(card.Node));
    }

    public void ShowBigPortrait(RawData_Companion companion) => bigPortraitPanel.Pop(companion);

    public void CloseBigPortrait() => bigPortraitPanel.Close();
}
