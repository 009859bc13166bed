namespace Thurible.Game.Lobby;

/// <summary>The whirl that swallows the screen while the world map swaps to a harder mode's map.</summary>
public sealed class StageUI_HareModeTransition : Component
{
    const float CoverSeconds = 0.55f, HoldSeconds = 0.15f, FullScale = 10;

    readonly Node HardModeOverlapBG_Burn = new("Whirl", Kit.Picture("map_portal_swirl").Spinning(1.2f));
    readonly Image HardModeOverlapBG = Kit.Wash(Theme.Night);
    readonly Tween HardModeTransitionAnimation;
    StageUI hostStageUI = null!;

    /// <summary>The transition's own layer, over the map, which it covers while it is shown.</summary>
    Node HardModeTransitionFX = null!;
    Action afterSwap = null!;

    StageUI_HareModeTransition() =>
        HardModeTransitionAnimation = Tween.On(HardModeOverlapBG_Burn, CoverSeconds, Ease.Smooth, Cover);

    public static StageUI_HareModeTransition Build(StageUI hostStageUI)
    {
        var transition = new StageUI_HareModeTransition { hostStageUI = hostStageUI };
        transition.HardModeTransitionFX = Kit.Layer("ModeTransition", Layers.Popups,
            Kit.Shield(), transition.HardModeOverlapBG, transition.HardModeOverlapBG_Burn, Kit.Burst(900, Theme.Cream));
        transition.HardModeTransitionFX.Hidden().Add<BackKeyGuard>();
        return transition.HardModeTransitionFX.Add(transition);
    }

    /// <summary>Covers the screen in the mode's colour, swaps the maps behind it and uncovers them.</summary>
    /// <param name="afterSwap">What the new map does once it is shown, and its nodes can be found.</param>
    public void Play(E_StageMode mode, Color color, Action afterSwap)
    {
        (HardModeOverlapBG_Burn.Tint, this.afterSwap) = (color, afterSwap);
        HardModeTransitionFX.Active = true;
        SoundManager.Shared.PlaySfx("UI_Portal");
        Run(Whirl(mode == E_StageMode.HELL_MODE ? SetHellMode : SetHardMode));
    }

    void SetHardMode()
    {
        hostStageUI.ShowHardMode();
        afterSwap();
    }

    void SetHellMode()
    {
        hostStageUI.ShowHellMode();
        afterSwap();
    }

    IEnumerator<Wait> Whirl(Action whenCovered)
    {
        HardModeTransitionAnimation.Restart();
        yield return Wait.Seconds(CoverSeconds + HoldSeconds);
        whenCovered();
        HardModeTransitionAnimation.PlayReverse();
        yield return Wait.Seconds(CoverSeconds);
        HardModeTransitionFX.Active = false;
    }

    void Cover(float share) => (HardModeOverlapBG_Burn.Scale, HardModeOverlapBG.Node.Alpha) = (new(share * FullScale), share);
}
