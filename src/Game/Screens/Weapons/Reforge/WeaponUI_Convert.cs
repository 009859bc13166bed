namespace Thurible.Game.Screens.Weapons;

/// <summary>Turns a weapon into another of its tier, for censers: the choice, and the question that follows it.</summary>
public sealed partial class WeaponUI_Convert : BasePopup
{
    WepOwnInfo wepOwnInfo = null!;
    bool canPay;

    static PlayerDataManager Progress => PlayerDataManager.Shared;

    public void Pop(WepOwnInfo weapon)
    {
        wepOwnInfo = weapon;
        SetUpIcons(weapon);
        Pop();
    }

    /// <summary>Offers each other weapon of the tier, at the weapon's level, as far as there are places for them.</summary>
    public void SetUpIcons(WepOwnInfo weapon)
    {
        var candidates = LocalDataManager.Shared.GetWeaponData(weapon.tier).FindAll(row => row.id != weapon.wepId);
        var cost = Progress.GetConvertCost(weapon);
        canPay = Progress.CheckCenserEnough(cost);
        foreach (var (index, (item, button)) in choices.Index())
        {
            item.Node.Parent!.Active = index < candidates.Count;
            if (index < candidates.Count) item.SetUpIcon(candidates[index], weapon.enhance);
            button.Cost.Show(cost, canPay);
        }
        current.SetWeaponData(weapon, WeaponUI_IconStatus.INFO);
    }

    internal void DoConvert(RawData_Weapon target)
    {
        if (!Progress.CheckCenserEnough(Progress.GetConvertCost(wepOwnInfo)))
        {
            PopupManager.Shared.CreatePopup_NotEnoughCenser();
            return;
        }
        ConvertSureUI.Pop(wepOwnInfo, target);
    }
}
