/*
 * Shows what an enhance gained by setting the weapon as it now stands against the accumulated exp
 * it had before. The enhance must therefore be applied before Pop is called, with the old total
 * passed as originExp. Pop also keeps the weapon and the way back, which Close reads to decide
 * whether the enhance screen opens again.
 */
namespace Thurible.Game.Screens.Weapons;

/// <summary>What an enhance has gained. Closing it goes back to where the enhance was asked for: the enhance screen, for more, or the card.</summary>
public sealed class WeaponUI_EnhanceSuccess(WeaponUI host) : BasePopup
{
    const float Width = 620;

    readonly WeaponShowcase showcase = WeaponShowcase.Build(540, 400);
    readonly StatRow levelRow = StatRow.Build("T_WEP_LEVEL", Width, onParchment: false);
    readonly StatRow attackRow = StatRow.Build("T_WEP_ATTACK", Width, onParchment: false);
    readonly EnhanceGauge gauge = EnhanceGauge.Build(Width);
    readonly PerkLines perks = PerkLines.Build(Width, 30);
    WepOwnInfo wepInfo = null!;
    bool backToEnhance;

    public static WeaponUI_EnhanceSuccess Build(WeaponUI host)
    {
        var panel = new WeaponUI_EnhanceSuccess(host);
        var gains = Kit.Column(22, panel.levelRow, panel.attackRow, panel.gauge, panel.perks);
        var well = Kit.Plate(Width + 50, 520, WeaponKit.Dusk);
        var window = Kit.Window(Kit.Heading("T_WEP_ENHANCE_SUCCESS"), null,
            Kit.Row(50, panel.showcase, Kit.Group(Width + 40, 520, well, gains)));
        // The modal gets no close action of its own; the click layer added below calls Close
        // instead.
        return Kit.Modal("EnhanceSuccess", null, WeaponKit.Forge(), Kit.Rays(1900, Theme.Gold.Faded(0.5f)),
            window, Kit.Burst(800, Theme.Gold, 40))
            .With(WeaponKit.ClickOn(-440), WeaponKit.Afterglow(), Kit.ClickToGoOn(panel.Close), TapGuard.Build())
            .Add(panel);
    }

    /// <param name="showExp">True after a melt, which the enhance screen asked for and so takes the player back to.</param>
    public void Pop(WepOwnInfo weapon, int originExp, bool showExp)
    {
        (wepInfo, backToEnhance) = (weapon, showExp);
        SoundManager.Shared.PlaySfx("UI_Arm_Success");
        // The old level is worked back from the old exp total, and the level, attack and perk rows
        // all start from it.
        var originLevel = LocalDataManager.Shared.GetResultWepEnhLv_AccExp(originExp);
        showcase.Show(weapon);
        levelRow.ShowChange(originLevel, weapon.enhance, WeaponLook.Level);
        attackRow.ShowChange(weapon.AtkAt(originLevel), weapon.atk);
        perks.Show(weapon.Row, weapon.enhance, since: originLevel);
        // The gauge is hidden when showExp is false, though its start and end are set either way.
        gauge.Node.Active = showExp;
        gauge.SetInitGuageRate(originExp);
        gauge.SetDestGuageRate(weapon.accExp);
        Pop();
    }

    public override void Close()
    {
        // This popup closes first, so that the enhance screen opens after it has gone.
        base.Close();
        if (backToEnhance) host.weaponEnhance.Pop(wepInfo);
    }
}
