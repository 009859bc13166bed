namespace Thurible.Game.Services;

/// <summary>A bubble with an icon for each of the angel's gifts that is ready, for a screen that hides the angel herself.</summary>
public sealed class ADReadyBubbleUI : Component
{
    readonly Node gold = Kit.Icon(Config.TexName_Gold, 56).Named("AngelShopIcon_Gold");
    readonly Node weapon = Kit.Icon(Config.TexName_Weapon, 56).Named("AngelShopIcon_Weapon");
    readonly Node bubble;

    ADReadyBubbleUI()
    {
        var icons = Kit.Row(8, gold, weapon);
        bubble = new Node("AngelShopIcon_Object", Kit.Note(0, 0).Around(icons, 18, 14), icons).Hidden();
        Tween.Position(bubble, new(0, -4), new(0, 4), 0.8f, Ease.Smooth).WhenShown(Repeat.PingPong);
    }

    public static ADReadyBubbleUI Build()
    {
        var ui = new ADReadyBubbleUI();
        return new Node("ADReadyBubbleUI", ui.bubble).Add(ui);
    }

    public void UpdateReadyStatus()
    {
        if (!PlayerDataManager.Shared.CheckProgressEvent(Config.ProgressEvent_AngelViewed)) return;
        gold.Active = ADManager.Shared.isAdReady(E_ADType.GOLD);
        weapon.Active = ADManager.Shared.isAdReady(E_ADType.WEAPON);
        bubble.Active = gold.Active || weapon.Active;
    }

    protected override void OnEnable() => UpdateReadyStatus();

    protected override void OnStart()
    {
        ADManager.Shared.OnAdReady.Add(_ => UpdateReadyStatus(), this);
        ADManager.Shared.OnAdRewarded.Add(_ => UpdateReadyStatus(), this);
    }
}
