/*
 * Builds the weapon screen and owns its popups. The constructor creates each view and popup with
 * this screen as host, and Build places the equipped card on the left, the list on the right and
 * the popups after them. Popups that open when another has closed are registered through Sequel
 * while their predecessors are being built.
 */
namespace Thurible.Game.Screens.Weapons;

public sealed partial class WeaponUI
{
    /// <summary>
    /// Has to be a field initializer: these run before the constructor body, whose Build calls
    /// already add popups through Sequel.
    /// </summary>
    readonly Node sequels = new("Sequels");

    WeaponUI() : base(LobbyBtnType.WEAPON, Config.ProgressEvent_UI_Weapon, "DLG_TUTO_UI_WEAPON")
    {
        // Each Build receives a screen that is only partly filled: properties assigned further
        // down are still null, so a popup may keep the host but must not read those while it is
        // being built.
        equipWeaponView = WeaponUI_WeaponEquip.Build(this);
        weaponList = WeaponUI_WeaponList.Build(this);
        weaponDetailView = WeaponUI_WeaponDetail.Build(this);
        sellSurePopup = WeaponUI_SellSure.Build(this);
        weaponEnhance = WeaponUI_Enhance.Build(this);
        weaponEnhanceB = WeaponUI_EnhanceSure_Gold.Build(this);
        weaponEnhanceC = WeaponUI_EnhanceSure_SameWep.Build(this);
        weaponEnhanceFX = WeaponUI_EnhanceFX.Build(this);
        weaponTranscendence = WeaponUI_Transcendence.Build(this);
        weaponConvert = WeaponUI_Convert.Build(this);
    }

    public WeaponUI_WeaponEquip equipWeaponView { get; }

    public WeaponUI_WeaponList weaponList { get; }

    public WeaponUI_WeaponDetail weaponDetailView { get; }

    public WeaponUI_SellSure sellSurePopup { get; }

    public WeaponUI_Enhance weaponEnhance { get; }

    public WeaponUI_EnhanceSure_Gold weaponEnhanceB { get; }

    public WeaponUI_EnhanceSure_SameWep weaponEnhanceC { get; }

    public WeaponUI_EnhanceFX weaponEnhanceFX { get; }

    public WeaponUI_Transcendence weaponTranscendence { get; }

    public WeaponUI_Convert weaponConvert { get; }

    public static WeaponUI Build()
    {
        var ui = new WeaponUI();
        var body = Kit.ScreenBody;
        // Positions are centres, so half the card's width is added to the left edge to keep the
        // card flush with it; the list does the same from the right.
        var card = ui.equipWeaponView.At(body.Min.X + WeaponUI_WeaponContents.CardWidth / 2, body.Centre.Y).SlidingIn(-80, 0);
        var list = ui.weaponList.At(body.Max.X - WeaponUI_WeaponList.PanelWidth / 2, body.Centre.Y).SlidingIn(80, 0);
        return Kit.Screen("ui_Weapon", "T_WEP_TITLE", ui.Close, card, list, ui.HelpButton())
            .With(ui.weaponDetailView, ui.sellSurePopup, ui.weaponEnhance, ui.weaponEnhanceB, ui.weaponEnhanceC, ui.weaponEnhanceFX)
            .With(ui.weaponTranscendence, ui.weaponConvert, ui.sequels)
            .Add(ui);
    }

    /// <summary>Houses a popup that follows another, and so cannot be a child of it.</summary>
    internal T Sequel<T>(T popup) where T : BasePopup
    {
        // A child would be hidden along with the popup that closes before it. Under this node, the
        // conversion's effect and its success popup can show after the question has gone.
        sequels.With(popup);
        return popup;
    }
}
