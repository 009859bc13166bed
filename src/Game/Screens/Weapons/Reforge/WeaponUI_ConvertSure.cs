/*
 * Shows the old and the new shape side by side with the price, and converts the weapon when that
 * is confirmed. WeaponUI_Convert opens it through Pop once the censers suffice. On success it
 * closes the conversion popups and hands both shapes to the effect, which leads on to the success
 * popup.
 */
namespace Thurible.Game.Screens.Weapons;

/// <summary>Asks once more before a weapon takes another shape: the two shapes, at the weapon's level, and the price.</summary>
public sealed class WeaponUI_ConvertSure : BasePopup
{
    /// <summary>
    /// Built without a host screen, so these items only show a shape and cannot start a conversion.
    /// They also keep the two rows that ConfirmConvert reads.
    /// </summary>
    readonly WepConvertItem wepItem1 = WepConvertItem.Build(), wepItem2 = WepConvertItem.Build();
    readonly WeaponUI_Convert hostConvertUI;
    readonly WeaponUI_ConvertFX ConvertFXUI;
    readonly CostButton confirm;
    WepOwnInfo wepOwnInfo = null!;

    WeaponUI_ConvertSure(WeaponUI host, WeaponUI_Convert hostConvertUI)
    {
        this.hostConvertUI = hostConvertUI;
        // The effect plays after this question has closed, so the weapon screen houses it.
        ConvertFXUI = host.Sequel(WeaponUI_ConvertFX.Build(host));
        confirm = Kit.CostButton("T_WEP_CONVERT", Config.TexName_Censer, Tone.Go, ConfirmConvert);
    }

    static PlayerDataManager Progress => PlayerDataManager.Shared;

    public static WeaponUI_ConvertSure Build(WeaponUI host, WeaponUI_Convert hostConvertUI)
    {
        var sure = new WeaponUI_ConvertSure(host, hostConvertUI);
        return WeaponKit.Question("ConvertSure", "T_WEP_CONVERT", sure.Close,
            Kit.Row(40, sure.wepItem1, Kit.Icon("ui_icon_arrow", 110).Pulsing(1.12f, 0.5f), sure.wepItem2),
            WeaponKit.CancelOr(sure.confirm, sure.Close)).Add(sure);
    }

    public void Pop(WepOwnInfo weapon, RawData_Weapon targetWepDef)
    {
        wepOwnInfo = weapon;
        wepItem1.SetUpIcon(weapon.Row, weapon.enhance);
        wepItem2.SetUpIcon(targetWepDef, weapon.enhance);
        confirm.Cost.Show(Progress.GetConvertCost(weapon));
        Pop();
    }

    // The conversion is done here; the effect that follows only shows it.
    void ConfirmConvert()
    {
        // A null result means that nothing was converted: the question stays open and no effect
        // plays.
        if (Progress.ConvertWeapon(wepOwnInfo, wepItem2.wepDef) is not { } converted) return;
        PopupManager.ClosePopupTo_Include(hostConvertUI);
        ConvertFXUI.Pop(converted, wepItem1.wepDef);
    }
}
