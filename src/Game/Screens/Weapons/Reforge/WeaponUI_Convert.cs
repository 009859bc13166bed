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
        wepOwnInfo = weapon;
        var candidates = LocalDataManager.Shared.GetWeaponData(weapon.tier).FindAll(row => row.id != weapon.wepId);
        foreach (var (index, (item, _)) in choices.Index())
        {
            item.Node.Parent!.Active = index < candidates.Count;
            if (index < candidates.Count) item.SetUpIcon(candidates[index], weapon.enhance);
        }
        current.SetWeaponData(weapon, WeaponUI_IconStatus.INFO);
        ShowCosts();
    }

    /// <summary>The price on every choice, red while the censers fall short; again whenever a currency changes.</summary>
    void ShowCosts()
    {
        var cost = Progress.GetConvertCost(wepOwnInfo);
        canPay = Progress.CheckCenserEnough(cost);
        foreach (var (_, button) in choices) button.Cost.Show(cost, canPay);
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
