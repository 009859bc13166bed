namespace Thurible.Game.Screens.Weapons;

/// <summary>The inventory, and the mode in which several of its weapons are ticked for sale.</summary>
public sealed partial class WeaponUI_WeaponList : Component
{
    readonly List<WepOwnInfo> sellList = [];
    readonly HashSet<int> sellAllTiers = [];
    bool isSelling;

    static PlayerDataManager Progress => PlayerDataManager.Shared;

    /// <summary>Whether the weapon may be sold or melted down.</summary>
    public static bool IsSpare(WepOwnInfo weapon) => !weapon.sellLock && !Progress.IsEquipped(weapon);

    public void Reload()
    {
        sellList.Clear();
        sellAllTiers.Clear();
        var owned = Progress.GetWeaponOwnList();
        var color = Progress.CheckWeaponInventoryMaxed() ? Config.Color_RedError : "E9E9E9";
        weaponCountLabel.Text = $"([{color}]{owned.Count}[-]/{Config.MaxWeaponInventory})";
        Tiles.Show(WeaponUI_RecycleList.BestFirst(owned));
        RefreshBars();
    }

    public void ViewAllWeapons()
    {
        foreach (var weapon in Tiles.Weapons) weapon.viewed = true;
    }

    WepOwnState StateOf(WepOwnInfo weapon) =>
        !isSelling ? new(WeaponUI_IconStatus.LIST)
        : IsSpare(weapon) ? new(WeaponUI_IconStatus.SELL, sellList.Contains(weapon))
        : new(WeaponUI_IconStatus.DISABLE_SELL);

    void OnTapped(WepOwnInfo weapon)
    {
        if (!isSelling) host.weaponDetailView.Pop(weapon);
        else if (sellList.Remove(weapon)) sellAllTiers.Remove(weapon.tier);
        else if (IsSpare(weapon)) sellList.Add(weapon);
        Refresh();
    }

    void ToggleInfoShowType()
    {
        SoundManager.Shared.PlaySfx(Config.SFX_Click_Tick);
        Progress.ToggleWeaponInfoShowType();
        Refresh();
    }

    // The mode stands on the popup stack, so that the back key ends it before it closes the screen.
    void StartMultiSellMode()
    {
        if (isSelling) return;
        isSelling = true;
        multiSellPopup.Pop();
        multiSellPopup.OnClose.Add(EndMultiSellMode);
        multiSellTween.PlayForward();
        Refresh();
    }

    void CancelMultiSell()
    {
        if (isSelling) multiSellPopup.Close();
    }

    void EndMultiSellMode()
    {
        isSelling = false;
        multiSellTween.PlayReverse();
        Reload();
    }

    void ToogleAddSellList_Tier(int tier)
    {
        sellList.RemoveAll(weapon => weapon.tier == tier);
        if (sellAllTiers.Add(tier)) sellList.AddRange(Tiles.Weapons.Where(weapon => weapon.tier == tier && IsSpare(weapon)));
        else sellAllTiers.Remove(tier);
        Refresh();
    }

    void ConfirmSell()
    {
        if (sellList.Count == 0) WeaponLook.Refuse("T_WEP_SELL_NOT_SELECTED");
        else host.sellSurePopup.Pop(sellList);
    }

    void Refresh()
    {
        Tiles.UpdateCurPageWepInfo();
        RefreshBars();
    }

    void RefreshBars()
    {
        infoButton.Caption.SetLocaleText(Config.Wep_ShowInfoTypeText[(int)Progress.GetWeaponInfoShowType()]);
        sellButton.Cost.Show(sellList.Sum(Progress.GetSellPrice));
        foreach (var (index, tick) in sellTierIcons.Index()) tick.Active = sellAllTiers.Contains(index + 1);
    }
}
