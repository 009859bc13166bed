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

    /// <summary>Lists the inventory as it now is, with nothing ticked; a sort then lays it out.</summary>
    public void ReloadWeaponData_FromPlayerData()
    {
        sellList.Clear();
        ResetSellAllItemUI_ByTier();
        var owned = Progress.GetWeaponOwnList();
        var color = Progress.CheckWeaponInventoryMaxed() ? Config.Color_RedError : "E9E9E9";
        weaponCountLabel.Text = $"([{color}]{owned.Count}[-]/{Config.MaxWeaponInventory})";
        Tiles.ReloadWeaponData_FromPlayerData();
        RefreshSellPrice();
    }

    /// <summary>Lays the page out again, which takes the new mark off every tile whose weapon has been seen since.</summary>
    public void RefreshAllAlertIcon() => Tiles.UpdateCurPageWepInfo();

    public void ViewAllWeapons()
    {
        foreach (var weapon in Tiles.Weapons) weapon.viewed = true;
        Progress.AutoSave_Deprecated();
    }

    /// <summary>Ticks a weapon for sale; the equipped and the locked ones are passed over.</summary>
    public void AddSellList(WepOwnInfo weapon)
    {
        if (sellList.Contains(weapon) || !IsSpare(weapon)) return;
        sellList.Add(weapon);
        Tiles.UpdateSingleWepIcon_VisibleOnly(weapon);
        RefreshSellPrice();
    }

    public void RemoveSellList(WepOwnInfo weapon)
    {
        if (!sellList.Remove(weapon)) return;
        Tiles.UpdateSingleWepIcon_VisibleOnly(weapon);
        sellAllTiers.Remove(weapon.tier);
        RefreshSellPrice();
    }

    public void SelectAllSellItem_ByTier(int tier)
    {
        foreach (var weapon in Tiles.Weapons.Where(weapon => weapon.tier == tier && !Progress.IsEquipped(weapon)).ToList())
            AddSellList(weapon);
        RefreshSellPrice();
        Tiles.UpdateCurPageWepInfo();
    }

    public void RemoveAllSellItem_ByTier(int tier)
    {
        foreach (var weapon in Tiles.Weapons.Where(weapon => weapon.tier == tier).ToList()) RemoveSellList(weapon);
        RefreshSellPrice();
        Tiles.UpdateCurPageWepInfo();
    }

    public void RefreshSellPrice()
    {
        sellButton.Cost.Show(Progress.GetSellGold(sellList));
        foreach (var (index, tick) in sellTierIcons.Index()) tick.Active = sellAllTiers.Contains(index + 1);
    }

    public void ResetSellAllItemUI_ByTier()
    {
        sellAllTiers.Clear();
        foreach (var tick in sellTierIcons) tick.Active = false;
    }

    /// <summary>Shows the attack or the stars on the tiles, as the player last chose.</summary>
    public void SetWeaponInfoShowType()
    {
        infoButton.Caption.SetLocaleText(Config.Wep_ShowInfoTypeText[(int)Progress.GetWeaponInfoShowType()]);
        Tiles.UpdateCurPageWepInfo();
    }

    WepOwnState StateOf(WepOwnInfo weapon) =>
        !isSelling ? new(WeaponUI_IconStatus.LIST)
        : IsSpare(weapon) ? new(WeaponUI_IconStatus.SELL, sellList.Contains(weapon))
        : new(WeaponUI_IconStatus.DISABLE_SELL);

    void OnTapped(WepOwnInfo weapon)
    {
        if (!isSelling)
        {
            host.weaponDetailView.Pop(weapon);
            // Opening it has seen the weapon, so its tile loses the new mark.
            Tiles.UpdateSingleWepIcon_VisibleOnly(weapon);
        }
        else if (sellList.Contains(weapon)) RemoveSellList(weapon);
        else AddSellList(weapon);
    }

    void ToggleInfoShowType()
    {
        SoundManager.Shared.PlaySfx(Config.SFX_Click_Tick);
        host.SetWeaponInfoShowType(Progress.ToggleWeaponInfoShowType());
    }

    // The mode stands on the popup stack, so that the back key ends it before it closes the screen.
    void StartMultiSellMode()
    {
        if (isSelling) return;
        isSelling = true;
        multiSellPopup.Pop();
        multiSellPopup.OnClose.Add(EndMultiSellMode);
        multiSellTween.PlayForward();
        ResetSellAllItemUI_ByTier();
        RefreshSellPrice();
        Tiles.UpdateCurPageWepInfo();
    }

    void CancelMultiSell()
    {
        if (isSelling) multiSellPopup.Close();
    }

    void EndMultiSellMode()
    {
        isSelling = false;
        multiSellTween.PlayReverse();
        ReloadWeaponData_FromPlayerData();
        Tiles.SortAndScrollToTop();
    }

    void ToogleAddSellList_Tier1() => ToogleAddSellList_Tier(1);

    void ToogleAddSellList_Tier2() => ToogleAddSellList_Tier(2);

    void ToogleAddSellList_Tier3() => ToogleAddSellList_Tier(3);

    void ToogleAddSellList_Tier4() => ToogleAddSellList_Tier(4);

    void ToogleAddSellList_Tier5() => ToogleAddSellList_Tier(5);

    void ToogleAddSellList_Tier6() => ToogleAddSellList_Tier(6);

    void ToogleAddSellList_Tier(int tier)
    {
        if (sellAllTiers.Add(tier)) SelectAllSellItem_ByTier(tier);
        else
        {
            sellAllTiers.Remove(tier);
            RemoveAllSellItem_ByTier(tier);
        }
    }

    void ConfirmSell()
    {
        if (sellList.Count == 0) WeaponLook.Refuse("T_WEP_SELL_NOT_SELECTED");
        else
        {
            host.sellSurePopup.SetSellWeaponInfo(sellList);
            host.sellSurePopup.Pop();
        }
    }
}
