namespace Thurible.Game.Screens.Weapons;

/// <summary>The hammering. The enhance is done as it opens, so cutting it short only brings the result sooner.</summary>
public partial class WeaponUI_EnhanceFX : BasePopup
{
    Action showResult = null!;

    /// <param name="materials">None asks for a try by chance.</param>
    public void Pop(WepOwnInfo weapon, IReadOnlyList<WepOwnInfo> materials)
    {
        var (progress, originExp, showExp) = (PlayerDataManager.Shared, weapon.accExp, materials.Count > 0);
        // The tiles are filled before the materials leave the inventory.
        ShowWork(weapon, materials);
        var success = showExp
            ? progress.EnhanceWeapon_ByConsume(weapon.index, materials.Select(material => material.index))
            : progress.EnhanceWeapon_ByRate(weapon.index);
        showResult = success ? () => weaponEnhanceSuccess.Pop(weapon, originExp, showExp) : () => weaponEnhanceFail.Pop(weapon);
        Pop();
        // The hammering tells the outcome as it goes: a miss is not hammered into a white-out as a rise is.
        Node.Get<Animator>()!.Play(success ? HitClip : MissClip);
    }

    public override void Close()
    {
        base.Close();
        host.RefreshData();
        showResult();
    }

    /// <summary>Hammers <paramref name="weapon"/>, then shows what follows.</summary>
    protected void Play(WepOwnInfo weapon, Action result)
    {
        ShowWork(weapon, []);
        showResult = result;
        Pop();
    }

    void ShowWork(WepOwnInfo weapon, IReadOnlyList<WepOwnInfo> materials)
    {
        weaponSprite.SpriteName = weapon.Row.Thumb;
        foreach (var (index, icon) in enhanceFxWeaponIconList.Index())
        {
            icon.Node.Active = index < materials.Count;
            if (index < materials.Count) icon.SetWeaponData(materials[index], WeaponUI_IconStatus.INFO);
        }
    }

    public void SetWeaponInfoShowType(WeaponUI_InfoShowType flag)
    {
        foreach (var icon in enhanceFxWeaponIconList) icon.SetWeaponInfoShowType(flag);
    }

    void EnhanceFXEnd() => Close();
}

/// <summary>The hammering over a weapon whose level has already risen, leading straight to its success.</summary>
public sealed class WeaponUI_EnhanceFX_NoConsume(WeaponUI host) : WeaponUI_EnhanceFX(host)
{
    public static new WeaponUI_EnhanceFX_NoConsume Build(WeaponUI host) => Assemble(new WeaponUI_EnhanceFX_NoConsume(host));

    /// <param name="originExp">The weapon's experience before its level rose.</param>
    public void Pop(WepOwnInfo weapon, int originExp) =>
        Play(weapon, () => host.weaponEnhanceFX.weaponEnhanceSuccess.Pop(weapon, originExp, showExp: false));
}
