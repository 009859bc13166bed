/*
 * Consumes two owned copies of a weapon to gain the next of their tree, or pays censer to change
 * the kind of a single one. TranscendenceWeapon passes Check_TranscendenceWeapon_Avail, then
 * acquires the new weapon, moves the equipped mark if needed, pays, and deletes both copies, in
 * that order. ConvertWeapon keeps the one record and swaps its table id. Costs are looked up by
 * weapon tier.
 */
namespace Thurible.Game.Progress;

// Turning weapons into other weapons: two copies into the next of their tree, or one into another of its tier.
public sealed partial class PlayerDataManager
{
    /// <summary>The other copy that is least missed: unlocked before locked, then the least experience gathered, then the oldest.</summary>
    public WepOwnInfo? FindPairTranscendenceWeapon(WepOwnInfo weapon) => playerData.weaponInventory
        .Where(copy => copy.wepId == weapon.wepId && copy.index != weapon.index)
        .MinBy(copy => (copy.sellLock, copy.accExp));

    public int Get_TranscendenceWeapon_ReqGold(WepOwnInfo weapon) => Tables.GetWepTransCostGold(weapon.tier);

    public int Get_TranscendenceWeapon_ReqCenser(WepOwnInfo weapon) => Tables.GetWepTransCostCenser(weapon.tier);

    public bool Check_TranscendenceWeapon_Avail(WepOwnInfo weapon, bool showWarningToast = false)
    {
        // May be null, so the arm that tests for null has to stay ahead of the one that reads
        // pair.sellLock. The first obstacle that applies is the one reported.
        var pair = FindPairTranscendenceWeapon(weapon);
        (string Text, string Icon)? obstacle =
            !IsOwned(weapon) ? (NoTargetText, Config.TexName_Weapon)
            : weapon.lb_weapon_id == "" ? ("T_WEP_TRANS_NO_TREE", Config.TexName_Weapon)
            : pair is null ? ("T_WEP_TRANS_NOT_HAVE", Config.TexName_Weapon)
            : weapon.sellLock ? ("T_WEP_TRANS_BASE_SELLLOCK", Config.TexName_Weapon)
            : pair.sellLock ? ("T_WEP_TRANS_PAIR_SELLLOCK", Config.TexName_Weapon)
            : weapon.enhance < Config.Wep_RequireEnhanceForTranscendence ? ("T_WEP_TRANS_NOT_ENHANCE", Config.TexName_Weapon)
            : gold < Get_TranscendenceWeapon_ReqGold(weapon) ? ("T_TOAST_NOT_ENOUGH_GOLD", Config.TexName_Gold)
            : censer < Get_TranscendenceWeapon_ReqCenser(weapon) ? ("T_TOAST_NOT_ENOUGH_CENSER", Config.TexName_Censer)
            : null;
        // This pattern does not match null, so no popup appears when nothing stands in the way.
        if (showWarningToast && obstacle is var (text, icon)) Popups.CreatePopup_Refusal(text, icon);
        return obstacle is null;
    }

    /// <returns>The new weapon; null when refused.</returns>
    public WepOwnInfo? TranscendenceWeapon(WepOwnInfo weapon)
    {
        if (!Check_TranscendenceWeapon_Avail(weapon, showWarningToast: true)) return null;
        var pair = FindPairTranscendenceWeapon(weapon)!;
        // Comes before the payments and deletions: for an id that the weapon table lacks, the
        // player keeps both copies and the currency.
        if (AcquireWeapon(weapon.lb_weapon_id) is not { } risen) return null;
        AnalyticsManager.Shared.SendEvent($"TranscendenceWeaponTo_{risen.tier}");
        // DeleteWeapon refuses the equipped weapon, so the new one must be equipped before the two
        // copies go.
        if (IsEquipped(weapon) || IsEquipped(pair)) EquipWeapon(risen.index);
        UseGold(Get_TranscendenceWeapon_ReqGold(weapon));
        UseCenser(Get_TranscendenceWeapon_ReqCenser(weapon));
        DeleteWeapon(pair.index);
        DeleteWeapon(weapon.index);
        return risen;
    }

    public int GetConvertCost(WepOwnInfo weapon) => Tables.GetWepConvertCostCenser(weapon.tier);

    public int GetConvertCost(RawData_Weapon row) => Tables.GetWepConvertCostCenser(row.tier);

    /// <returns>The same record, now of the target's kind; null when refused.</returns>
    public WepOwnInfo? ConvertWeapon(WepOwnInfo weapon, RawData_Weapon target)
    {
        // Ownership is tested first, so that a weapon not in the inventory costs nothing.
        if (!IsOwned(weapon) || !UseCenser(GetConvertCost(weapon))) return null;
        // Index, tier, experience and lock stay as they were, while whatever is read through Row
        // follows the new id.
        weapon.wepId = target.id;
        AddWeaponToTheBook(target.id);
        // The index is unchanged; equipping again raises OnWeaponEquipped, which tells listeners
        // the new id.
        if (IsEquipped(weapon)) EquipWeapon(weapon.index);
        return weapon;
    }
}
