namespace Thurible.Game.Screens.Weapons;

/// <summary>The weapon screen: the equipped weapon, the inventory, and the popups that work on them.</summary>
public sealed partial class WeaponUI : MenuScreen
{
    /// <summary>The tile of the first weapon in view, for the tutorial to point at.</summary>
    public WeaponUI_WeaponIcon frontestWeapon => weaponList.Tiles.frontestWeapon;

    public override void Pop()
    {
        RefreshData();
        base.Pop();
    }

    public override void Close()
    {
        ClosePopupsOverListView();
        weaponList.ViewAllWeapons();
        base.Close();
    }

    /// <summary>Shows the inventory as it now is, from its top.</summary>
    public void RefreshData()
    {
        equipWeaponView.SetWeaponData(PlayerDataManager.Shared.GetEquipedWeaponInfo());
        weaponList.ReloadWeaponData_FromPlayerData();
        SetWeaponInfoShowType(PlayerDataManager.Shared.GetWeaponInfoShowType());
        weaponList.Tiles.SortAndScrollToTop();
        if (weaponDetailView is { Node.Active: true, wepInfo: { } shown }) weaponDetailView.SetWeaponData(shown);
    }

    /// <summary>Shows the attack or the stars on every tile of the screen.</summary>
    public void SetWeaponInfoShowType(WeaponUI_InfoShowType flag)
    {
        weaponList.SetWeaponInfoShowType();
        weaponEnhance.SetWeaponInfoShowType(flag);
        weaponEnhanceFX.SetWeaponInfoShowType(flag);
    }

    public void ClosePopupsOverListView() => PopupManager.ClosePopupTo(this);
}
