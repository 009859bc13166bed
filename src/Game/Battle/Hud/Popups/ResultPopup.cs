namespace Thurible.Game.Battle.Hud;

/// <summary>
/// A result screen. It plays an opening that a click or the confirm key hurries along, and is left once, by one of its exits.
/// </summary>
public abstract class ResultPopup : Component
{
    const float AngelScale = 90;

    bool sceneTransitioning;

    protected static RawData_Stage Stage => BattleManager.Shared.curStageDef;

    protected static PlayerDataManager Progress => PlayerDataManager.Shared;

    protected static BattleSceneManager Shell => BattleSceneManager.Shared;

    protected Animator victoryAnim => Node.Require<Animator>();

    protected abstract void TouchSkip();

    protected override void OnUpdate()
    {
        var input = World.Current.Input;
        var isHurried = input.WasPressed(Key.Confirm);
        foreach (var touch in input.Touches) isHurried |= touch.Phase == TouchPhase.Began;
        if (isHurried) TouchSkip();
    }

    /// <summary>A button's handler that does nothing once any exit has been taken.</summary>
    protected Action Exit(Action leave) => () =>
    {
        if (sceneTransitioning) return;
        sceneTransitioning = true;
        leave();
    };

    /// <summary>Brings on the angel with her gifts, once the player has got as far with her as <paramref name="progressEvent"/>.</summary>
    protected void OfferGifts(string progressEvent)
    {
        if (!Progress.CheckProgressEvent(progressEvent)) return;
        var gift = AngelsGiftUI.Build();
        var adChecker = CommonUI_ADChecker_Cherubim.Build(AngelScale, gift.Pop);
        Node.With(gift);
        Node.Find("exits", Among.All)!.With(adChecker.At(770, -400));
        adChecker.Regist();
        ADManager.Shared.UpdateADCheckerOff();
        ADManager.Shared.CheckADCheckerOn();
    }

    protected static Node Screen(string name, Clip opening, params ReadOnlySpan<Node> children) =>
        Kit.Layer(name, Layers.Screens, Kit.Shield(), Kit.Dim(0.8f).FadingIn(seconds: 0.3f))
            .With(children).Hidden().Add(new Animator(opening));
}
