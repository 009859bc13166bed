namespace Thurible.Game.Screens.Weapons;

/// <summary>The hammering. The enhance is done as it opens, so cutting it short only brings the result sooner.</summary>
public sealed partial class WeaponUI_EnhanceFX : BasePopup
{
    Action showResult = null!;

    /// <param name="materials">None asks for a try by chance.</param>
    public void Pop(WepOwnInfo weapon, IReadOnlyList<WepOwnInfo> materials)
    {
        weaponSprite.SpriteName = weapon.Row.Thumb;
        foreach (var (index, icon) in enhanceFxWeaponIconList.Index())
        {
            icon.Node.Active = index < materials.Count;
            if (index < materials.Count) icon.SetWeaponData(materials[index], WeaponUI_IconStatus.INFO);
        }

        var (progress, originExp, showExp) = (PlayerDataManager.Shared, weapon.accExp, materials.Count > 0);
        var success = showExp
            ? progress.EnhanceWeapon_ByConsume(weapon.index, materials.Select(material => material.index))
            : progress.EnhanceWeapon_ByRate(weapon.index);
        showResult = success ? () => weaponEnhanceSuccess.Pop(weapon, originExp, showExp) : () => weaponEnhanceFail.Pop(weapon);
        Pop();
    }

    public override void Close()
    {
        base.Close();
        host.RefreshData();
        showResult();
    }
}
