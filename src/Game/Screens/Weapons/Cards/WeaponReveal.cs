/*
 * Drives a new weapon's entrance with a single clip. Build arranges the hero side and the
 * particulars under one node and adds the animator and this component to it. Play fills the
 * controls first, then starts the clip, either from the thrown box or from the burst. Finish jumps
 * ahead, and IsDone reports the animator's end.
 */
namespace Thurible.Game.Screens.Weapons;

/// <summary>The entrance of a new weapon: it bursts into its light, and its particulars slide in beside it.</summary>
public sealed class WeaponReveal : Component
{
    const float Seconds = 1, BurstAt = 0.42f, Width = 640;

    readonly Image throwBoxSprite = Kit.Icon(null, 300).Named("Box");
    readonly Image weaponSprite = Kit.Icon(null, 500).Bobbing(10, 1.6f);
    readonly Label weaponNameLabel = Kit.Value("", 58, Width).Named("Name");
    readonly TierStars stars = TierStars.Build(56);
    readonly StatRow attack = StatRow.Build("T_WEP_ATTACK", Width, onParchment: false);
    readonly PerkLines perks = PerkLines.Build(Width, 30);
    readonly Label weaponDesc = Kit.Body(null, Width, size: 30).Colored(Theme.Mist);
    readonly Node light = new("Light",
        Kit.Rays(1200, Color.White.Faded(0.75f)), WeaponKit.MagicCircle(640, Color.White.Faded(0.5f)),
            Kit.Sparkles(620, 620, Color.White, 10));
    readonly Animator animator;
    /// <summary>
    /// Read by the clip's callback when it fires, not when Entrance builds the clip, so Play sets
    /// it before starting the animator.
    /// </summary>
    string? dueSound;

    WeaponReveal() => animator = new(Entrance()) { PlaysFirstClip = false };

    public bool IsDone => animator.IsFinished;

    public static WeaponReveal Build()
    {
        var reveal = new WeaponReveal();
        var rows = Kit.Column(18, reveal.weaponNameLabel, reveal.stars, reveal.attack, reveal.perks, Kit.Rule(Width), reveal.weaponDesc);
        // The clip scales and turns the wrapper named Weapon, while the bobbing stays on the
        // sprite inside it.
        var hero = new Node("Hero", reveal.light, new Node("Weapon", reveal.weaponSprite),
            reveal.throwBoxSprite, Kit.Burst(560, Color.White, 36));
        var particulars =
            new Node("Particulars", Kit.Panel(0, 0).Around(rows, 60, 56), Kit.Plate(0, 0, WeaponKit.Dusk).Around(rows, 28, 24), rows);
        return new Node("Reveal", hero.At(-420, 0), particulars.At(400, 0)).Add(reveal.animator).Node.Add(reveal);
    }

    /// <param name="fromBox">Begins with the weapon's chest being thrown in.</param>
    public void Play(WepOwnInfo weapon, bool fromBox)
    {
        throwBoxSprite.SpriteName = Config.GetBoxTierTexture(weapon.tier);
        weaponSprite.SpriteName = weapon.Row.Thumb;
        weaponNameLabel.Text = WeaponLook.NameOf(weapon);
        light.Tint = weaponNameLabel.Color = WeaponLook.ColorOf(weapon.tier);
        stars.ShowWeaponTier(weapon.tier);
        attack.Show(weapon.atk);
        perks.Show(weapon.Row, weapon.enhance);
        weaponDesc.SetLocaleText(weapon.desc);
        dueSound = WeaponLook.RevealSound(WeaponLook.IsRare(weapon.tier));
        // The start is a fraction of the clip: 0.42 / 1 = 0.42 skips the box, which shows only
        // until BurstAt. The sound call at 0.43 still lies ahead.
        animator.Play(animator.Clips[0], fromBox ? 0 : BurstAt / Seconds);
    }

    /// <summary>
    /// A step of the clip's whole length reaches its end from whichever point it has got to.
    /// </summary>
    public void Finish() => animator.Step(Seconds);

    /// <summary>
    /// Tracks refer to nodes by name, so Box, Light, Weapon and Particulars must match the names
    /// given in Build and in the fields.
    /// </summary>
    Clip Entrance() => new Clip("WeaponRevealAnim", Seconds)
        .Show("Box", 0, BurstAt)
        .Y("Box", (0, -460), (0.22f, 0, Ease.Back))
        .Rotate("Box", (0, 50), (0.2f, 0), (0.25f, -12), (0.3f, 12), (0.35f, -12), (BurstAt, 0))
        .Scale("Box", (0, 0.3f), (0.2f, 1), (0.32f, 1), (BurstAt, 1.35f, Ease.In))
        .Glow("Box", (0.28f, 0), (BurstAt, 1))
        .Show("Burst", BurstAt)
        .Scale("Light", (BurstAt, 0), (0.7f, 1, Ease.Back))
        .Scale("Weapon", (BurstAt, 0), (0.72f, 1, Ease.Back))
        .Rotate("Weapon", (BurstAt, 140), (0.8f, 0, Ease.Snap))
        .Glow("Weapon", (0.55f, 1), (0.9f, 0))
        .X("Particulars", (0.5f, 160), (0.8f, 0, Ease.Snap))
        .Alpha("Particulars", (0.5f, 0), (0.7f, 1))
        .Call(BurstAt + 0.01f, () => SoundManager.Shared.PlaySfx(dueSound));
}
