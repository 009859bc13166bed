/*
 * Grows a spinning whirl and a dark veil over the screen, runs the caller's swap behind them, then
 * shrinks and hides itself. Play wakes the layer and starts the Whirl coroutine, which runs one
 * tween forwards and back, while Cover turns the tween's share into scale and alpha.
 */
namespace Thurible.Game.Lobby;

/// <summary>The whirl that swallows the screen while one map is swapped for another.</summary>
public sealed class ModeTransition : Component
{
    const float CoverSeconds = 0.55f, HoldSeconds = 0.15f, FullScale = 10;

    readonly Node whirl = new("Whirl", Kit.Picture("map_portal_swirl").Spinning(1.2f));
    readonly Image veil = Kit.Wash(Theme.Night);
    readonly Tween cover;

    ModeTransition() => cover = Tween.On(whirl, CoverSeconds, Ease.Smooth, Cover);

    public static ModeTransition Build()
    {
        var transition = new ModeTransition();
        var layer = Kit.Layer("ModeTransition", Layers.Popups,
            Kit.Shield(), transition.veil, transition.whirl, Kit.Burst(900, Theme.Cream));
        layer.Hidden().Add<BackKeyGuard>();
        return layer.Add(transition);
    }

    public void Play(Color color, Action whenCovered)
    {
        whirl.Tint = color;
        Node.Active = true;
        SoundManager.Shared.PlaySfx("UI_Portal");
        Run(Whirl(whenCovered));
    }

    IEnumerator<Wait> Whirl(Action whenCovered)
    {
        cover.Restart();
        // The swap waits 0.55 + 0.15 = 0.7 seconds, so it happens behind a full cover.
        yield return Wait.Seconds(CoverSeconds + HoldSeconds);
        whenCovered();
        cover.PlayReverse();
        yield return Wait.Seconds(CoverSeconds);
        Node.Active = false;
    }

    /// <summary>
    /// Halfway, a share of 0.5 gives scale 5 and a half-opaque veil.
    /// </summary>
    void Cover(float share) => (whirl.Scale, veil.Node.Alpha) = (new(share * FullScale), share);
}
