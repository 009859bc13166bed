/*
 * Shows a floating, tappable bubble with an icon for each gift ad that is ready. Build makes the
 * node tree and attaches the component. Refreshes then go through UpdateReadyStatus, which asks
 * ADManager about both gifts and hands the answers to ShowAngelShopReadyUI. They come from being
 * enabled and, once OnStart has subscribed, from the manager's ready and rewarded events, until
 * OnDestroy unsubscribes.
 */
namespace Thurible.Game.Services;

/// <summary>A bubble with an icon for each of the angel's gifts that is ready, for a screen that hides the angel herself.</summary>
public sealed class ADReadyBubbleUI : Component
{
    readonly Node AngelShopIcon_Gold = Kit.Icon(Config.TexName_Gold, 56).Named("AngelShopIcon_Gold");
    readonly Node AngelShopIcon_Weapon = Kit.Icon(Config.TexName_Weapon, 56).Named("AngelShopIcon_Weapon");
    readonly Strip AngelShopIcon_Grid = Kit.Row(8);
    readonly Node AngelShopIcon_Object;

    ADReadyBubbleUI(Action onTouch)
    {
        var grid = AngelShopIcon_Grid.With(AngelShopIcon_Gold, AngelShopIcon_Weapon);
        AngelShopIcon_Object = new Node("AngelShopIcon_Object",
            Kit.Note(0, 0).Around(grid, 18, 14), AngelShopIcon_Grid, Kit.Tappable("bt_AngelsGift", 0, 0, onTouch).Around(grid, 18, 14)).Hidden();
        Tween.Position(AngelShopIcon_Object, new(0, -4), new(0, 4), 0.8f, Ease.Smooth).WhenShown(Repeat.PingPong);
    }

    static ADManager Ads => ADManager.Shared;

    /// <param name="onTouch">Opens the gifts, which the bubble offers.</param>
    public static ADReadyBubbleUI Build(Action onTouch)
    {
        var ui = new ADReadyBubbleUI(onTouch);
        return new Node("ADReadyBubbleUI", ui.AngelShopIcon_Object).Add(ui);
    }

    public void UpdateReadyStatus() => ShowAngelShopReadyUI(Ads.isAdReady(E_ADType.GOLD), Ads.isAdReady(E_ADType.WEAPON));

    /// <summary>Holds only the ready icons in the grid, gold first; shows nothing until the player has met the angel.</summary>
    public void ShowAngelShopReadyUI(bool isGold, bool isWeapon)
    {
        // Returning here leaves the bubble as it was, which is hidden from construction until a
        // call first gets past this check.
        if (!PlayerDataManager.Shared.CheckProgressEvent(Config.ProgressEvent_AngelViewed)) return;
        AngelShopIcon_Object.Active = AngelShopIcon_Gold.Active = AngelShopIcon_Weapon.Active = false;
        // Both icons are parked, inactive, on the component's own node, so the grid starts empty
        // and the order of the calls below sets the order in it. With only the weapon ready, its
        // icon is alone in the grid.
        AngelShopIcon_Gold.SetParent(Node, keepWorldPose: false);
        AngelShopIcon_Weapon.SetParent(Node, keepWorldPose: false);
        if (isGold) PutInGrid(AngelShopIcon_Gold);
        if (isWeapon) PutInGrid(AngelShopIcon_Weapon);
    }

    protected override void OnEnable() => UpdateReadyStatus();

    protected override void OnStart()
    {
        Ads.OnAdReady.Add(OnAdReady);
        Ads.OnAdRewarded.Add(OnAdRewarded);
    }

    protected override void OnDestroy()
    {
        // The manager may already be gone at teardown, and then there is nothing to unsubscribe
        // from.
        if (ADManager.Current is not { } ads) return;
        ads.OnAdReady.Remove(OnAdReady);
        ads.OnAdRewarded.Remove(OnAdRewarded);
    }

    void PutInGrid(Node icon)
    {
        icon.SetParent(AngelShopIcon_Grid.Node, keepWorldPose: false);
        AngelShopIcon_Grid.Arrange();
        AngelShopIcon_Object.Active = icon.Active = true;
    }

    void OnAdReady(E_ADType _) => UpdateReadyStatus();

    void OnAdRewarded(E_ADType _) => UpdateReadyStatus();
}
