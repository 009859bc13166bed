/*
 * Builds the shop's tab bar and its three pages in the constructor, then lets the static factory
 * frame them with a title, a closing action and a help button.
 */
namespace Thurible.Game.Screens.Growth;

public sealed partial class ShopUI
{
    const float PageY = -100;

    readonly ShopUI_WeaponTab weaponTab = ShopUI_WeaponTab.Build();
    readonly ShopUI_PackageTab packageTab = ShopUI_PackageTab.Build();
    readonly ShopUI_ResourceTab resourceTab = ShopUI_ResourceTab.Build();
    readonly Tabs tabs;
    readonly Node[] pages;

    ShopUI() : base(LobbyBtnType.SHOP, Config.ProgressEvent_UI_Shop, "DLG_TUTO_UI_SHOP")
    {
        // The callback reads the field that this very statement assigns, so it must not run before
        // the assignment is done.
        tabs = Kit.Tabs(index => ClickTabButton(tabs!.Buttons[index].Node.Name), 380,
            "T_SHOP_TAB_WEAPON", "T_SHOP_TAB_PACKAGE", "T_SHOP_TAB_RESOURCE");
        // These names are what ClickTabButton switches on: index 0 becomes "Tab Btn1", which opens
        // the weapon draws.
        foreach (var (index, tab) in tabs.Buttons.Index()) tab.Named($"Tab Btn{index + 1}");
        pages = [weaponTab.Node.At(0, PageY), packageTab.Node.At(0, PageY), resourceTab.Node.At(0, PageY)];
    }

    public static ShopUI Build()
    {
        var shop = new ShopUI();
        return Kit.Screen("ui_Shop", "T_MENU_SHOP", shop.Close,
            Kit.Panel(1832, 890).With(shop.tabs.At(0, 370)).At(0, -55).FadingIn(), new Node("Pages", shop.pages),
            shop.HelpButton()).Add(shop);
    }
}
