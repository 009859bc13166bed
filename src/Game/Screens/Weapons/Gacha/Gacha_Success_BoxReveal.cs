/*
 * Runs the entrance of a single chest. SetBoxTier must come before the reveal, because the clip's
 * sound depends on the rarity it stores. ResetBox then hides the chest until either
 * StartAppearAnim shows it, with the clip bringing on the finish effect and sound, or
 * RevealBoxImmediately jumps to the end state.
 */
namespace Thurible.Game.Screens.Weapons;

/// <summary>One of the ten chests: it drops in white-hot, then shows its colours.</summary>
public sealed class Gacha_Success_BoxReveal : Component
{
    const float Seconds = 0.6f, ShowsAt = 0.3f;

    readonly Image boxSprite = Kit.Icon(null, 230).Named("Box");
    readonly Node finishFx = new("Finish", Kit.Rays(400, Color.White), Kit.Burst(220, Color.White, 14));
    readonly Node sparkles = Kit.Sparkles(260, 240, Theme.Cream);
    readonly Animator revealAnim;
    bool isRare;

    /// <summary>
    /// The glow stays full until 0.3 s and fades by 0.6 s, so the effect and sound start just as
    /// the colours begin to show.
    /// </summary>
    Gacha_Success_BoxReveal() => revealAnim = new(new Clip("BoxRevealAnim", Seconds)
        .Y("Box", (0, 260), (0.35f, 0, Ease.Bounce))
        .Alpha("Box", (0, 0), (0.1f, 1))
        .Scale("Box", (ShowsAt - 0.05f, 0.8f), (ShowsAt + 0.05f, 1.2f), (Seconds, 1, Ease.Back))
        .Glow("Box", (0, 1), (ShowsAt, 1), (Seconds, 0))
        .Call(ShowsAt, ShowRevealFinishFX)
        .Call(ShowsAt, PlayFinishSfx));

    public static Gacha_Success_BoxReveal Build()
    {
        var box = new Gacha_Success_BoxReveal();
        return new Node("Chest", box.finishFx, new Node("Float", box.boxSprite).Swinging(2, 0.9f), box.sparkles)
            .Add(box.revealAnim).Node.Add(box);
    }

    /// <summary>The look of the prize's chest.</summary>
    public void SetBoxTier(Chest chest)
    {
        (boxSprite.SpriteName, finishFx.Tint, isRare, _) = chest;
        sparkles.Active = isRare;
    }

    /// <summary>Hides the chest until its turn.</summary>
    public void ResetBox()
    {
        Node.Active = false;
        // Switched off as well, or the effect would already be visible while the chest drops.
        finishFx.Active = false;
    }

    public void StartAppearAnim()
    {
        // Only activates the node; the clip is expected to start from that, as nothing here plays
        // it.
        Node.Active = true;
        SoundManager.Shared.PlaySfx("Wind_Dust");
    }

    /// <summary>Jumping to the end passes over the sound, this once.</summary>
    public void RevealBoxImmediately()
    {
        Node.Active = true;
        revealAnim.Play(revealAnim.Clips[0], 1);
        // Called directly so that the finish effect does not depend on the skipped part of the
        // clip.
        ShowRevealFinishFX();
    }

    void ShowRevealFinishFX() => finishFx.Active = true;

    void PlayFinishSfx() => SoundManager.Shared.PlaySfx(WeaponLook.RevealSound(isRare));
}
