namespace Thurible.Game.Screens.Growth;

/// <summary>The scrolling list of one category. Achievements that count the same event form a chain, of which one step shows.</summary>
public sealed class UIAchvPage(Grid achvItemGrid, ScrollView scroll, Node hideNode, Action onClaimed) : Component
{
    const float RowGap = 8, RowDelay = 0.03f;

    /// <summary>Entries out of use, parked under the hidden node.</summary>
    readonly Stack<UIAchvItem> achvItemPool = new();
    readonly List<UIAchvItem> activeAchvItems = [];
    // The chains in the order shown, kept while the list stays open; empty when it is to be sorted afresh.
    readonly List<string> heldOrder = [];
    int made;

    public AchieveCategory curCategory { get; private set; }

    public static UIAchvPage Build(float height, Action onClaimed)
    {
        var grid = Kit.Grid(UIAchvItem.Width, UIAchvItem.Height + RowGap, columns: 1);
        var scroll = Kit.Scroll(Axis.Vertical, UIAchvItem.Width + 36, height, grid);
        var hideNode = new Node("hideNode").Hidden();
        return scroll.Named("AchvList").With(hideNode).Node.Add(new UIAchvPage(grid, scroll, hideNode, onClaimed));
    }

    /// <summary>What can be claimed comes first, and what is finished last.</summary>
    public static List<RawData_Achievement> GetAchvDataList(AchieveCategory category) =>
    [
        .. LocalDataManager.Shared.GetAllAchievementDataByType(category)
            .GroupBy(achv => achv.clearCondType)
            .Select(chain => chain.FirstOrDefault(achv => AchvReward.StatusOf(achv) != AchievementStatus.REWARDED, chain.Last()))
            .OrderBy(AchvReward.StatusOf)
            .ThenBy(achv => achv.priority),
    ];

    /// <summary>Fills the list once, as its screen is set up; the tabs later turn it with <see cref="SwitchCategory"/>.</summary>
    public void Init(AchieveCategory category)
    {
        SwitchCategory(category);
        ToTop();
    }

    public void SwitchCategory(AchieveCategory category)
    {
        if (category != curCategory) heldOrder.Clear();
        curCategory = category;
        RefreshData();
    }

    /// <summary>Sorts the list afresh and shows it from its first entry, as it is opened or turned to.</summary>
    public void ToTop()
    {
        heldOrder.Clear();
        RefreshData();
        scroll.Offset = 0;
    }

    /// <summary>
    /// While the list is open each chain keeps its row and the view stays, so that a claim moves nothing under the pointer: the
    /// claimed row takes its stamp, or the chain's next step, where it is, and the next click lands where the player aims. The
    /// list is sorted again when it is next opened or turned to.
    /// </summary>
    public void RefreshData()
    {
        var listed = GetAchvDataList(curCategory);
        if (heldOrder.Count > 0)
            listed = [.. listed.OrderBy(achv => heldOrder.IndexOf(achv.clearCondType) is var place and >= 0 ? place : int.MaxValue)];
        heldOrder.Clear();
        heldOrder.AddRange(listed.Select(achv => achv.clearCondType));
        while (activeAchvItems.Count > listed.Count)
        {
            var spare = activeAchvItems[^1];
            activeAchvItems.RemoveAt(activeAchvItems.Count - 1);
            spare.Node.SetParent(hideNode, keepWorldPose: false);
            achvItemPool.Push(spare);
        }
        while (activeAchvItems.Count < listed.Count) activeAchvItems.Add(GetAchvItem(achvItemGrid.Node));
        foreach (var (item, achv) in activeAchvItems.Zip(listed))
        {
            item.SetAchvData(achv);
            item.UpdateAchvStatus(AchvReward.StatusOf(achv));
        }
        Reposition();
    }

    /// <summary>Brings the row of the deed's chain, which one of its steps holds, to the middle of the view.</summary>
    public void ScrollTo(RawData_Achievement deed)
    {
        if (activeAchvItems.Find(item => item.achvData.clearCondType == deed.clearCondType) is { } row) scroll.Offset = scroll.OffsetOf(row.Node);
    }

    public UIAchvItem GetAchvItem(Node parent)
    {
        var item = achvItemPool.Count > 0 ? achvItemPool.Pop() : UIAchvItem.Build(onClaimed, RowOf).FadingIn(made++ * RowDelay);
        item.Node.SetParent(parent, keepWorldPose: false);
        return item;
    }

    public void Reposition() => achvItemGrid.Arrange();

    Node? RowOf(string achvId) => activeAchvItems.Find(item => item.achvData.id == achvId)?.Reward;
}
