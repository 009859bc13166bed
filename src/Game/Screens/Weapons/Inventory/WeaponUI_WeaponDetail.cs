/*
 * Fills the detail card for one weapon and handles its buttons. Pop goes through SetWeaponData,
 * which marks the weapon as seen, saves, and sets the lock, price and buttons from its state.
 * Handlers that change the weapon here do so through the player data or the weapon itself and then
 * call the host's RefreshData; the others open a further popup of the host with the same weapon.
 */
namespace Thurible.Game.Screens.Weapons;

/// <summary>The card of a weapon picked from the list, with all that can be done to it.</summary>
public sealed partial class WeaponUI_WeaponDetail : WeaponUI_WeaponContents
{
    public WeaponUI_Enhance weaponEnhance => host.weaponEnhance;

    static PlayerDataManager Progress => PlayerDataManager.Shared;

    /// <summary>
    /// Usable only once a weapon has been set. The readiness checks read wepInfo itself, so that
    /// they can also be asked before that.
    /// </summary>
    WepOwnInfo Weapon => wepInfo!;

    // What the buttons that would only refuse ask, while the detail is shown.
    bool IsBelowTopLevel() => wepInfo is not { enhance: Config.Wep_MaxEnhance };

    /// <summary>
    /// IsBelowTopLevel is true when there is no weapon, because null does not match its pattern, so
    /// the null test is needed before the search for a spare.
    /// </summary>
    bool CanMerge() => IsBelowTopLevel() && wepInfo is not null && Progress.HasSameWeaponSpare(wepInfo);

    bool IsUnlocked() => wepInfo is not { sellLock: true };

    public void Pop(WepOwnInfo weapon)
    {
        SetWeaponData(weapon);
        popup.Pop();
    }

    public override void SetWeaponData(WepOwnInfo weapon)
    {
        weapon.viewed = true;
        Progress.AutoSave_Deprecated();
        // Comes before the steps below, as the lock and the price read the card's current weapon
        // and not the parameter.
        base.SetWeaponData(weapon);
        SetSellLockIcon(weapon.sellLock);
        SetWeaponSellPrice();
        enhanceButton.Node.Active = weapon.enhance < Config.Wep_MaxEnhance;
        equipButton.Node.Active = !Progress.IsEquipped(weapon);
        equippedMark.Active = !equipButton.Node.Active;
    }

    /// <summary>The tick of the lock, and the sell button only for a weapon that may be sold; for another, what would let it be.</summary>
    public void SetSellLockIcon(bool locked)
    {
        sellLockCheckIcon.Active = locked;
        var equipped = Progress.IsEquipped(Weapon);
        sellButton.Node.Active = !locked && !equipped;
        sellNote.Node.Active = !sellButton.Node.Active;
        // Being equipped takes precedence: a weapon both equipped and locked gets the equipped
        // text. When neither holds, the text is set too, but the note is inactive.
        sellNote.SetLocaleText(equipped ? "T_WEP_SELL_EQUIPPED" : "T_WEP_SELL_LOCKED");
    }

    public void SetWeaponSellPrice() => sellButton.Cost.Show(Progress.GetSellGold([Weapon]));

    void ClickCloseButton()
    {
        popup.Close();
        // Opening the card marked the weapon as seen, so the tiles are filled again to show it.
        host.weaponList.RefreshAllAlertIcon();
    }

    static void PlaySceneTuto2() => DialogueManager.Shared.PlayDialogue("DLG_TUTO_EQUIP_WEAPON")?.LeaveOnBack();

    void ClickEquipButton()
    {
        Progress.EquipWeapon(Weapon.index);
        SoundManager.Shared.PlaySfx("UI_Arm_Weapon");
        host.RefreshData();
    }

    void ClickToggleLockButton()
    {
        // Flips the flag on the weapon object itself, so it has to precede the save and the
        // refresh, which read it.
        Weapon.sellLock = !Weapon.sellLock;
        Progress.AutoSave_Deprecated();
        SetSellLockIcon(Weapon.sellLock);
        SoundManager.Shared.PlaySfx("UI_Arm_Weapon");
        host.RefreshData();
    }

    void ClickEnhanceButton()
    {
        weaponEnhance.Pop(Weapon);
        SoundManager.Shared.PlaySfx("UI_Arm_Enhance");
    }

    void ClickEnhanceButtonB() => host.weaponEnhanceB.Pop(Weapon);

    void ClickEnhanceButtonC()
    {
        if (Weapon.enhance == Config.Wep_MaxEnhance) WeaponLook.Refuse("T_TOAST_WEAPON_ALREADY_MAX_LV");
        else host.weaponEnhanceC.Pop(Weapon);
    }

    void ClickTranscendenceButton() => OpenUnlessLocked(host.weaponTranscendence.Pop, "Heal");

    void ClickConvertButton() => OpenUnlessLocked(host.weaponConvert.Pop, "UI_Get_censer");

    void ClickSellButton() => OpenUnlessLocked(weapon =>
    {
        host.sellSurePopup.SetSellWeaponInfo(weapon);
        host.sellSurePopup.Pop();
    }, "UI_Purchace");

    /// <summary>
    /// The sound follows only when the popup opens; a locked weapon gets the notice instead and
    /// open is not called.
    /// </summary>
    void OpenUnlessLocked(Action<WepOwnInfo> open, string sound)
    {
        if (Weapon.sellLock)
        {
            PopupManager.Shared.CreatePopup_LockedWeapon();
            return;
        }
        open(Weapon);
        SoundManager.Shared.PlaySfx(sound);
    }
}
