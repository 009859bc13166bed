namespace Thurible.Game.Screens.Weapons;

/// <summary>The card of a weapon picked from the list, with all that can be done to it.</summary>
public sealed partial class WeaponUI_WeaponDetail : WeaponUI_WeaponContents
{
    public WeaponUI_Enhance weaponEnhance => host.weaponEnhance;

    static PlayerDataManager Progress => PlayerDataManager.Shared;

    WepOwnInfo Weapon => wepInfo!;

    public void Pop(WepOwnInfo weapon)
    {
        SetWeaponData(weapon);
        popup.Pop();
    }

    public override void SetWeaponData(WepOwnInfo weapon)
    {
        weapon.viewed = true;
        base.SetWeaponData(weapon);
        sellLockCheckIcon.Active = weapon.sellLock;
        sellButton.Cost.Show(Progress.GetSellPrice(weapon));
        sellButton.Node.Active = WeaponUI_WeaponList.IsSpare(weapon);
        enhanceButton.Node.Active = weapon.enhance < Config.Wep_MaxEnhance;
        equipButton.Node.Active = !Progress.IsEquipped(weapon);
        equippedMark.Active = !equipButton.Node.Active;
    }

    static void PlaySceneTuto2() => DialogueManager.Shared.PlayDialogue("DLG_TUTO_EQUIP_WEAPON");

    void ClickEquipButton()
    {
        Progress.EquipWeapon(Weapon.index);
        SoundManager.Shared.PlaySfx("UI_Arm_Weapon");
        host.RefreshData();
    }

    void ClickToggleLockButton()
    {
        Weapon.sellLock = !Weapon.sellLock;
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

    void ClickSellButton() => OpenUnlessLocked(weapon => host.sellSurePopup.Pop([weapon]), "UI_Purchace");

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
