namespace Thurible.Game.Progress;

// The weapon inventory. Whatever is asked of it, the equipped weapon stays owned.
public sealed partial class PlayerDataManager
{
    const int RarestGachaTier = 7;

    /// <summary>A weapon was acquired.</summary>
    public Signal OnUpdatePlayerState { get; } = new();

    /// <summary>Raised with the id of the weapon that the hero now holds.</summary>
    public Signal<string> OnWeaponEquipped { get; } = new();

    /// <returns>Null for an id that the table lacks.</returns>
    public WepOwnInfo? AcquireWeapon(string weaponId)
    {
        if (Tables.GetWeaponData(weaponId) is not { } row) return null;
        var weapon = WepOwnInfo.Of(row);
        weapon.index = playerData.nextWepIndex++;
        playerData.weaponInventory.Add(weapon);
        AddWeaponToTheBook(weaponId);
        AddAchvEvent("WEP_ACQUIRE_COUNT", 1);
        if (weapon.tier >= RarestGachaTier) AddAchvEvent("WEP_SS_ACQUIRE_COUNT", 1);
        OnUpdatePlayerState.Raise();
        return weapon;
    }

    public WepOwnInfo? GetWeaponOwnInfo(int index)
    {
        foreach (var weapon in playerData.weaponInventory)
            if (weapon.index == index) return weapon;
        return null;
    }

    public WepOwnInfo GetEquipedWeaponInfo() => Owned(playerData.equippingWeaponIndex);

    public bool IsEquipped(WepOwnInfo weapon) => weapon.index == playerData.equippingWeaponIndex;

    public bool EquipWeapon(int index)
    {
        if (GetWeaponOwnInfo(index) is not { } weapon) return false;
        playerData.equippingWeaponIndex = index;
        OnWeaponEquipped.Raise(weapon.wepId);
        return true;
    }

    public IReadOnlyList<WepOwnInfo> GetWeaponOwnList() => playerData.weaponInventory;

    /// <summary>The first owned copy of each weapon row, in inventory order.</summary>
    public List<WepOwnInfo> GetWeaponOwnList_Unique() => [.. playerData.weaponInventory.DistinctBy(weapon => weapon.itemIndex)];

    /// <returns>False for the equipped weapon, and for one that is not owned.</returns>
    public bool DeleteWeapon(int index) => Spare(index) is { } weapon && playerData.weaponInventory.Remove(weapon);

    public bool CheckWeaponInventoryMaxed() => playerData.weaponInventory.Count >= Config.MaxWeaponInventory;

    public void AddWeaponToTheBook(string weaponId) => playerData.weaponBookList.AddUnique(weaponId);

    public bool CheckWeaponExistsInTheBook(string weaponId) => playerData.weaponBookList.Contains(weaponId);

    public IReadOnlyList<string> GetWeaponBookList() => playerData.weaponBookList;

    /// <summary>Before the doublers.</summary>
    public int GetSellPrice(WepOwnInfo weapon) =>
        Tables.GetWepSellPrice(weapon.enhance, weapon.tier, weapon.Row.Category == E_WepCate.JUNK ? Config.WeaponJunk_PriceMult : 1);

    /// <summary>The gold that selling these weapons credits: their prices after the doublers.</summary>
    public int GetSellGold(IEnumerable<WepOwnInfo> weapons) =>
        GetGoldIncreasedByDoublers(int.CreateSaturating(weapons.Sum(weapon => (long)GetSellPrice(weapon))));

    /// <summary>Pays only for the weapons that do leave the inventory.</summary>
    public void SellWeapons(IEnumerable<WepOwnInfo> weapons)
    {
        long total = 0;
        foreach (var weapon in weapons.ToArray())
            if (IsOwned(weapon) && DeleteWeapon(weapon.index)) total += GetSellPrice(weapon);
        AddGold_OnlyApplyDoublder(int.CreateSaturating(total), showToast: true);
    }

    public void SellWeapon(WepOwnInfo weapon) => SellWeapons([weapon]);

    static bool RefuseWeapon(string textId)
    {
        Popups.CreatePopup_Refusal(textId, Config.TexName_Weapon);
        return false;
    }

    bool IsOwned(WepOwnInfo weapon) => playerData.weaponInventory.Contains(weapon);

    WepOwnInfo Owned(int index) => GetWeaponOwnInfo(index) ?? throw new InvalidOperationException($"Weapon {index} is not owned.");

    WepOwnInfo? Spare(int index) => index == playerData.equippingWeaponIndex ? null : GetWeaponOwnInfo(index);
}
