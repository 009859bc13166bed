/*
 * Plays a timed clip of a chest that falls, shakes and bursts, then passes control on. Pop sets
 * the look and stores the callback, the end of the clip calls EnhanceFXEnd, and that closes the
 * popup. Close is what runs the callback, so the chain goes on however the popup is closed.
 */
namespace Thurible.Game.Screens.Weapons;

/// <summary>The big chest lands, rattles and bursts.</summary>
public sealed class Gacha_FX : BasePopup
{
    const float Seconds = 1.9f, LandsAt = 0.3f, RattlesAt = 0.55f;
    const int Rattles = 18;

    readonly Image boxSprite = Kit.Icon(null, 460).At(0, 176);
    readonly Node light = new("Light", Kit.Rays(1500, Color.White), WeaponKit.MagicCircle(820, Color.White.Faded(0.6f)));
    Action next = null!;

    public static Gacha_FX Build()
    {
        var fx = new Gacha_FX();
        // Nineteen keys swing to alternate sides, ever wider and closer together. Step 1 turns
        // 0.5, step 2 turns -1 and step 18 turns -9; the power of 0.75 puts step 9 at about 1.35
        // s, past the midpoint of 1.225 s.
        var rattle = Enumerable.Range(0, Rattles + 1)
            .Select(step => new Keyframe(float.Lerp(RattlesAt, Seconds, MathF.Pow((float)step / Rattles, 0.75f)),
                step * (step % 2 - 0.5f)));
        // Tracks find their nodes by name, so "Chest", "Seam" and "Light" must match the names
        // given to the nodes.
        var clip = new Clip("Opening", Seconds)
            .Y("Chest", (0, 800), (LandsAt, 0, Ease.In))
            .ScaleY("Chest", (0.2f, 1.15f), (LandsAt + 0.05f, 0.75f), (RattlesAt, 1, Ease.Back), (1.4f, 1), (Seconds, 1.3f, Ease.In))
            .ScaleX("Chest", (0.2f, 0.9f), (LandsAt + 0.05f, 1.2f), (RattlesAt, 1, Ease.Back), (1.4f, 1), (Seconds, 1.3f, Ease.In))
            .Rotate("Chest", [.. rattle])
            .Glow("Chest", (1.3f, 0), (Seconds, 1))
            .ScaleX("Seam", (RattlesAt, 0), (Seconds, 1, Ease.In))
            .Scale("Light", (LandsAt, 0), (RattlesAt, 0.8f, Ease.Back), (Seconds, 1.3f, Ease.In))
            .Show("Burst", LandsAt)
            .Call(LandsAt, () => SoundManager.Shared.PlaySfx("UI_Chest_Shake"))
            .Call(RattlesAt, () => SoundManager.Shared.PlaySfx("UI_Gacha_Build"));
        var chest = new Node("Chest", fx.boxSprite, Kit.Frame("kit_glow", 1500, 130).Named("Seam").At(0, 176)).At(0, -190);
        return WeaponKit.Stage("ui_Gacha_FX", null, fx.light, chest, Kit.Burst(520, Theme.Cream).At(0, -170), WeaponKit.Flash())
            .Add(fx).Playing(clip.EndingInFlash(fx.EnhanceFXEnd));
    }

    public void Pop(Chest chest, Action then)
    {
        (boxSprite.SpriteName, light.Tint, next) = (chest.Sprite, chest.Light, then);
        Pop();
    }

    /// <summary>The end of the opening.</summary>
    public void EnhanceFXEnd() => Close();

    /// <summary>
    /// Needs an earlier Pop with a callback, since next is null until then. The callback comes
    /// last, so the next popup opens after this one has closed.
    /// </summary>
    public override void Close()
    {
        base.Close();
        SoundManager.Shared.PlaySfx("UI_Chest_Open");
        next();
    }
}
