/*
 * Opens with the picture of the weapon whose enhance missed. Build assembles the window once, and
 * Pop with a weapon plays the sound, puts in that weapon's sprite and then opens the popup through
 * the base Pop.
 */
namespace Thurible.Game.Screens.Weapons;

/// <summary>A try by chance that missed. It follows a hammering that died down, so it opens with no white-out clearing.</summary>
public sealed class WeaponUI_EnhanceFail : BasePopup
{
    readonly Image weaponSprite = Kit.Icon(null, 300).Colored(Color.Hex(0x9a92ac));

    public static WeaponUI_EnhanceFail Build()
    {
        var panel = new WeaponUI_EnhanceFail();
        Tween.Rotation(panel.weaponSprite, 20, -30, 0.9f, Ease.Bounce).WhenShown();
        var window = Kit.Window(Kit.Heading("T_WEP_ENHANCE_FAIL"), null,
            Kit.Group(300, 300, panel.weaponSprite, Kit.Smoke(Theme.Mist.Faded(0.4f), 6).At(30, -20)),
            Kit.Body("T_WEP_ENHANCE_FAIL_DESC"),
            Kit.Button("T_OK", Tone.Quiet, panel.Close));
        return Kit.Modal("EnhanceFail", panel.Close, WeaponKit.Forge().Tinted(Color.Hex(0x70689c)),
            window, TapGuard.Build())
            .Add(panel);
    }

    public void Pop(WepOwnInfo weapon)
    {
        SoundManager.Shared.PlaySfx("UI_Arm_Fail_2");
        // The image is built without a sprite, so it takes the weapon's here, before the window
        // opens.
        weaponSprite.SpriteName = weapon.Row.Thumb;
        Pop();
    }
}
