/*
 * Plays the change from the old shape to the new one, after the weapon has been converted. Pop
 * fills two tiles that share one place, and the clip swaps them while they are too thin to see.
 * The clip's end calls Close, which refreshes the weapon screen and opens the success popup, so
 * the sequence goes on from Close and not from the clip alone.
 */
namespace Thurible.Game.Screens.Weapons;

/// <summary>The weapon spins in the censer's smoke until it comes out as another. The conversion is already done.</summary>
public sealed class WeaponUI_ConvertFX(WeaponUI host) : BasePopup
{
    const float Seconds = 1.5f, ChangesAt = 0.84f;

    /// <summary>
    /// Housed by the host and not under this popup, because it opens when this one has just closed.
    /// </summary>
    readonly WeaponUI_ConvertSuccess weaponConvertSuccess = host.Sequel(WeaponUI_ConvertSuccess.Build());
    readonly WeaponUI_WeaponIcon before = WeaponUI_WeaponIcon.Build(300).Named("Before");
    readonly WeaponUI_WeaponIcon after = WeaponUI_WeaponIcon.Build(300).Named("After");

    public static WeaponUI_ConvertFX Build(WeaponUI host)
    {
        var fx = new WeaponUI_ConvertFX(host);
        // The tile's width falls to 0 and returns to 1 to look like a spin. At 0.84 seconds the
        // width is 0, and there Before gives way to After, so the swap itself is not seen. The
        // names must match those of the nodes below.
        var clip = new Clip("Converting", Seconds)
            .ScaleX("Tile", (0, 1), (0.2f, 0), (0.36f, 1), (0.48f, 0), (0.6f, 1), (0.68f, 0),
                (0.76f, 1), (ChangesAt, 0), (1.05f, 1, Ease.Back))
            .Glow("Tile", (0.3f, 0), (ChangesAt, 0.9f), (1.1f, 0.1f), (Seconds, 1))
            .Show("Before", 0, ChangesAt)
            .Show("After", ChangesAt)
            .Show("Burst", ChangesAt)
            .Scale("Circle", (0, 0.4f), (0.4f, 1, Ease.Back), (Seconds, 1.2f))
            .Rotate("Circle", (0, 0), (Seconds, -240, Ease.In));
        // Without a click action the stage only shields what lies behind it, so a click does not
        // skip ahead.
        return WeaponKit.Stage("ConvertFX", null,
            new Node("Circle", Kit.Rays(1200, Theme.Blue.Faded(0.6f)), WeaponKit.MagicCircle(720, Theme.Blue)),
            Kit.Smoke(Theme.Cream.Faded(0.5f), 0).Scaled(2.4f).At(0, -300),
            Kit.Spinner(190).At(0, -250),
            new Node("Tile", fx.before, fx.after),
            Kit.Burst(620, Theme.Blue, 36),
            WeaponKit.Flash()).Add(fx).Playing(clip.EndingInFlash(fx.FXEnd));
    }

    public void Pop(WepOwnInfo converted, RawData_Weapon oldShape)
    {
        // The old shape has to be rebuilt from its row, since the weapon is already the new one.
        // It takes the converted weapon's level, which the conversion keeps.
        before.SetWeaponData(WepOwnInfo.Of(oldShape, converted.enhance), WeaponUI_IconStatus.INFO);
        after.SetWeaponData(converted, WeaponUI_IconStatus.INFO);
        SoundManager.Shared.PlaySfx("UI_Arm_Enhance_proc");
        Pop();
    }

    void FXEnd() => Close();

    public override void Close()
    {
        base.Close();
        host.RefreshData();
        // The after tile still holds the converted weapon that Pop gave it, so no separate field
        // is needed.
        weaponConvertSuccess.Pop(after.wepOwnInfo!);
    }
}
