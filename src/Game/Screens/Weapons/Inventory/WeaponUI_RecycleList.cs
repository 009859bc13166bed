namespace Thurible.Game.Screens.Weapons;

/// <summary>How a list shows one of its weapons.</summary>
public readonly record struct WepOwnState(WeaponUI_IconStatus curIconStatus, bool selected = false);

/// <summary>A scrolling grid of any number of weapons. It has tiles only for the rows in view, and passes them on as it scrolls.</summary>
public sealed class WeaponUI_RecycleList : Component
{
    const int ColumnCount = 6;
    const float Gap = 14, TopMargin = 14;

    readonly Widget page;
    readonly ScrollView scrollView;
    readonly WeaponUI_WeaponIcon[] weaponObjectList;
    readonly Func<WepOwnInfo, WepOwnState> stateOf;
    readonly float cell;
    readonly List<WepOwnInfo> exclusiveItemList = [];
    List<WepOwnInfo> weaponInventory = [];
    int pageRowIndex;

    WeaponUI_RecycleList(float cell, float height, Func<WepOwnInfo, WepOwnState> stateOf)
    {
        (this.cell, this.stateOf) = (cell, stateOf);
        var maxRowInOnePage = (int)(height / cell) + 2;
        weaponObjectList =
            [.. Enumerable.Range(0, ColumnCount * maxRowInOnePage).Select(_ => WeaponUI_WeaponIcon.Build(cell - Gap).Hidden())];
        foreach (var icon in weaponObjectList) icon.Tapped.Add(Tapped.Raise);
        var sockets = weaponObjectList.Select(icon => Kit.Well(cell - Gap - 8, cell - Gap - 8).With(icon).Node);
        page = Kit.Group(ColumnCount * cell, 0, [.. sockets]).Pivoted(Pivots.Top);
        scrollView = Kit.Scroll(Axis.Vertical, ColumnCount * cell + 24, height, page).Named("WeaponList");
    }

    /// <summary>In the order shown.</summary>
    public IReadOnlyList<WepOwnInfo> Weapons => weaponInventory;

    public Signal<WepOwnInfo> Tapped { get; } = new();

    public WeaponUI_WeaponIcon frontestWeapon => weaponObjectList[0];

    int RowInView => (int)(Math.Max(0, scrollView.Offset - TopMargin) / cell);

    public static WeaponUI_RecycleList Build(float cell, float height, Func<WepOwnInfo, WepOwnState> stateOf)
    {
        var list = new WeaponUI_RecycleList(cell, height, stateOf);
        // The weapons are looked over as a whole, so a notice keeps off the grid.
        list.scrollView.Node.Add(new KeepClear());
        return list.scrollView.Node.Add(list);
    }

    /// <summary>Lists the owned weapons but those set aside, in their stored order, until a sort lays them out.</summary>
    public void ReloadWeaponData_FromPlayerData() =>
        weaponInventory = [.. PlayerDataManager.Shared.GetWeaponOwnList().Except(exclusiveItemList)];

    /// <summary>Never lists the weapon, from the next reload on; this one included.</summary>
    public void AddExclusiveItem(WepOwnInfo weapon)
    {
        exclusiveItemList.AddUnique(weapon);
        ReloadWeaponData_FromPlayerData();
    }

    public void ClearExclusiveList()
    {
        exclusiveItemList.Clear();
        ReloadWeaponData_FromPlayerData();
    }

    /// <summary>The highest tier first, then the highest attack, then the oldest.</summary>
    public void SortAndUpdate() =>
        Lay(weaponInventory.OrderByDescending(weapon => weapon.tier).ThenByDescending(weapon => weapon.atk));

    /// <summary>Lists exactly these weapons, in this order, from the top.</summary>
    public void Show(IEnumerable<WepOwnInfo> weapons)
    {
        scrollView.Offset = 0;
        Lay(weapons);
    }

    public void SortAndScrollToTop()
    {
        scrollView.Offset = 0;
        SortAndUpdate();
    }

    /// <summary>Null when the weapon is not listed.</summary>
    public WepOwnState? GetWepOwnState(WepOwnInfo weapon) => weaponInventory.Contains(weapon) ? stateOf(weapon) : null;

    public WeaponUI_WeaponIcon? GetWepIcon_VisibleOnly(WepOwnInfo weapon) =>
        Array.Find(weaponObjectList, icon => icon.Node.Active && icon.wepOwnInfo == weapon);

    /// <summary>Fills again the one tile that shows the weapon, if any does.</summary>
    public void UpdateSingleWepIcon_VisibleOnly(WepOwnInfo weapon)
    {
        if (GetWepIcon_VisibleOnly(weapon) is not { } icon || GetWepOwnState(weapon) is not var (status, selected)) return;
        icon.SetWeaponData(weapon, status, selected);
    }

    /// <summary>Fills the tiles afresh with the weapons in view and their present states.</summary>
    public void UpdateCurPageWepInfo()
    {
        pageRowIndex = RowInView;
        for (var i = 0; i < weaponObjectList.Length; i++)
        {
            var (icon, place) = (weaponObjectList[i], pageRowIndex * ColumnCount + i);
            var (row, column) = Math.DivRem(place, ColumnCount);
            icon.Node.Parent!.Position = new((column - (ColumnCount - 1) / 2f) * cell, -(row + 0.5f) * cell - TopMargin);
            icon.Node.Active = place < weaponInventory.Count;
            if (!icon.Node.Active) continue;
            var (status, selected) = stateOf(weaponInventory[place]);
            icon.SetWeaponData(weaponInventory[place], status, selected);
        }
    }

    void Lay(IEnumerable<WepOwnInfo> weapons)
    {
        weaponInventory = [.. weapons];
        page.Height = ((weaponInventory.Count - 1) / ColumnCount + 1) * cell + TopMargin;
        UpdateCurPageWepInfo();
    }

    protected override void OnLateUpdate()
    {
        if (RowInView != pageRowIndex) UpdateCurPageWepInfo();
    }
}
