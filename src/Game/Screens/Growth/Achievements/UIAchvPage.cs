namespace Thurible.Game.Screens.Growth;

/// <summary>The scrolling list of one category. Achievements that count the same event form a chain, of which one step shows.</summary>
public sealed class UIAchvPage(Grid achvItemGrid, ScrollView scroll, Action onClaimed) : Component
{
    const float RowGap = 8, RowDelay = 0.03f;

    readonly List<UIAchvItem> items = [];

    public static UIAchvPage Build(float height, Action onClaimed)
    {
        var grid = Kit.Grid(UIAchvItem.Width, UIAchvItem.Height + RowGap, columns: 1);
        var scroll = Kit.Scroll(Axis.Vertical, UIAchvItem.Width + 36, height, grid);
        return scroll.Named("AchvList").Node.Add(new UIAchvPage(grid, scroll, onClaimed));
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

    public void Show(AchieveCategory category)
    {
        var listed = GetAchvDataList(category);
        while (items.Count < listed.Count)
        {
            items.Add(UIAchvItem.Build(onClaimed).FadingIn(items.Count * RowDelay));
            achvItemGrid.With(items[^1]);
        }
        foreach (var (index, item) in items.Index())
        {
            item.Node.Active = index < listed.Count;
            if (item.Node.Active) item.SetAchvData(listed[index]);
        }
        achvItemGrid.Arrange();
        scroll.Offset = 0;
    }
}
