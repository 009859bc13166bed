/*
 * Whirls two copies of a weapon together and then transcends them. Pop only fills the icons and
 * starts the clip; the weapon is changed in Close, which the clip calls at its end. If that
 * succeeds, the weapon screen is refreshed and the success popup opens with the new weapon.
 */
namespace Thurible.Game.Screens.Weapons;

/// <summary>The two copies whirl into one. They are transcended as the effect closes, however it closes.</summary>
public sealed class WeaponUI_TranscendenceFX(WeaponUI host) : BasePopup
{
    const float Seconds = 1.7f, MeetAt = 1.3f, Apart = 400, Turn = -720;

    readonly WeaponUI_TranscendenceSuccess weaponTranscendenceSuccess = host.Sequel(WeaponUI_TranscendenceSuccess.Build());
    readonly WeaponUI_WeaponIcon first = WeaponUI_WeaponIcon.Build(250).Named("Base");
    readonly WeaponUI_WeaponIcon second = WeaponUI_WeaponIcon.Build(250).Named("Pair");

    static PlayerDataManager Progress => PlayerDataManager.Shared;

    public static WeaponUI_TranscendenceFX Build(WeaponUI host)
    {
        var fx = new WeaponUI_TranscendenceFX(host);
        // The orbit makes two full turns by 1.3 seconds, when the copies meet, and the burst and
        // the swelling core fill the remaining 0.4.
        var clip = new Clip("Transcending", Seconds)
            .Rotate("Orbit", (0, 0), (MeetAt, Turn, Ease.In))
            .Glow("Orbit", (0.5f, 0), (MeetAt, 1))
            .Scale("Circle", (0, 0.4f), (0.4f, 1, Ease.Back), (MeetAt, 0.8f), (Seconds, 1.8f, Ease.Out))
            .Scale("Core", (0, 0.1f), (MeetAt, 0.6f, Ease.In), (Seconds, 3, Ease.Out))
            .Show("Burst", MeetAt);
        // Each copy starts 400 to its side and slides to the centre, shrinking to nothing from 0.9
        // seconds on. It turns by the opposite of the orbit's angle with the same easing, so it
        // stays upright while it circles.
        foreach (var (name, side) in ((string, int)[])[("Base", -1), ("Pair", 1)])
            clip.X(name, (0, side * Apart), (MeetAt, 0, Ease.In)).Rotate(name, (0, 0), (MeetAt, -Turn, Ease.In))
                .Scale(name, (0.9f, 1), (MeetAt, 0, Ease.In));
        return WeaponKit.Stage("TranscendFX", null,
            new Node("Circle", Kit.Rays(1400, Theme.Gold.Faded(0.6f)), WeaponKit.MagicCircle(860, Theme.Gold)),
            new Node("Orbit", fx.first, fx.second),
            Kit.Glow(600, Color.White).Named("Core").With(Kit.Icon("kit_spark", 520)),
            Kit.Burst(800, Theme.Gold, 44),
            WeaponKit.Flash()).Add(fx).Playing(clip.EndingInFlash(fx.FXEnd));
    }

    public void Pop(WepOwnInfo weapon)
    {
        first.SetWeaponData(weapon, WeaponUI_IconStatus.INFO);
        // Relies on a pair being there, which the transcendence sheet checks just before it calls
        // this.
        second.SetWeaponData(Progress.FindPairTranscendenceWeapon(weapon)!, WeaponUI_IconStatus.INFO);
        SoundManager.Shared.PlaySfx("UI_Arm_Enhance_proc");
        Pop();
    }

    void FXEnd() => Close();

    public override void Close()
    {
        base.Close();
        // Only the first copy is passed on; the second icon serves the picture. On null the
        // sequence ends here, with no refresh and no success popup.
        if (Progress.TranscendenceWeapon(first.wepOwnInfo!) is not { } risen) return;
        host.RefreshData();
        weaponTranscendenceSuccess.Pop(risen);
    }
}
