namespace Thurible.Workshop;

/// <summary>Steps through the weapon screens, for tests and shots.</summary>
public static class WeaponSteps
{
    public static WepOwnInfo Grant(this PlayerDataManager progress, string weaponId, int enhance = 0)
    {
        var weapon = progress.AcquireWeapon(weaponId)!;
        weapon.accExp = LocalDataManager.Shared.GetWepEnhReqExp_Accumulative(enhance);
        return weapon;
    }

    public static TestGame OpenWeapons(this TestGame game) => game.Tap("bt_Weapon").Seconds(0.3f);

    /// <summary>The list of the topmost screen that has one.</summary>
    public static WeaponUI_RecycleList WeaponTiles(this TestGame game) => game.FindAll<WeaponUI_RecycleList>()[^1];

    /// <summary>Turns the wheel until the weapon's tile is in view, and taps it.</summary>
    public static TestGame TapWeapon(this TestGame game, WepOwnInfo weapon)
    {
        var list = game.WeaponTiles();
        var view = list.Node.Require<ScrollView>();
        while (list.GetWepIcon_VisibleOnly(weapon) is null && view.Offset < view.MaxOffset)
            game.Wheel(view.Node.WorldPosition, -2).Seconds(0.6f);
        return game.Tap(list.GetWepIcon_VisibleOnly(weapon) ?? throw new DriverException($"{weapon.wepId} is not listed."));
    }
}
