namespace Thurible.Game.Screens.Growth;

public sealed partial class ShopUI
{
    const float PageY = -100, CardGap = 10;

    readonly Grid packageGrid = CardGrid(), resourceGrid = CardGrid();
    readonly CostButton drawButton = Kit.CostButton("T_SHOP_DRAW", Config.TexName_Dia, Tone.Gold, ClickMultiGachaButton, 420, 132);
    readonly CostButton exchangeButton = Kit.CostButton("T_SHOP_EXCHANGE", Config.TexName_Dia, Tone.Blue, BuyGold, 270, 108);
    readonly Tabs tabs;
    readonly Node[] pages;

    ShopUI() : base(LobbyBtnType.SHOP, Config.ProgressEvent_UI_Shop, "DLG_TUTO_UI_SHOP")
    {
        tabs = Kit.Tabs(index => ChangeTab((ShopTabList)index), 380, "T_SHOP_TAB_WEAPON", "T_SHOP_TAB_PACKAGE", "T_SHOP_TAB_RESOURCE");
        foreach (var (index, tab) in tabs.Buttons.Index()) tab.Named($"Tab Btn{index + 1}");
        pages = [WeaponPage(), CardPage(packageGrid), CardPage(resourceGrid)];
    }

    public static ShopUI Build()
    {
        var shop = new ShopUI();
        return Kit.Screen("ui_Shop", "T_MENU_SHOP", shop.Close,
            Kit.Panel(1832, 890).With(shop.tabs.At(0, 370)).At(0, -55).FadingIn(), new Node("Pages", shop.pages),
            shop.HelpButton()).Add(shop);
    }

    static Grid CardGrid() => Kit.Grid(ShopCard.Width + CardGap, ShopCard.Height + CardGap, columns: 3);

    static Node CardPage(Grid cards) => Kit.Scroll(Axis.Vertical, 1780, 2 * (ShopCard.Height + CardGap), cards).At(0, PageY);

    Node ExchangeCard()
    {
        Node[] gold = [ShopCard.Cell(ItemType.GOLD, $"{Config.GoldPurchaceReward_Gold}")];
        return ShopCard.Build("T_SHOP_EXCHANGE_NAME", "T_SHOP_EXCHANGE_DESC", "ware_exchange", gold,
            exchangeButton, resourceGrid.Node.Children.Count);
    }

    Node WeaponPage() => new Node("weaponTab",
        Kit.Parchment(1130, 720).At(-306, 0).SlidingIn(-60, 0).With(
            Kit.Rays(640, Color.Hex(0xffb63c)).At(-240, 0),
            Kit.Icon("ware_draw", 480).At(-240, 10).Bobbing(8, 1.5f),
            Kit.Sparkles(520, 520, Color.White, rate: 10).At(-240, 0),
            Kit.Text("T_SHOP_DRAW_NAME", 48, 460).Colored(Theme.Gold).At(290, 220),
            Kit.Body("T_SHOP_DRAW_DESC", 440, 250, 32).Inked(Theme.Sepia).At(290, 30),
            drawButton.At(290, -210)),
        Kit.Well(590, 720).With(RateTable.OfWeapons(Config.GachaRatePerTier10k, 500, rowHeight: 74)).At(576, 0).SlidingIn(60, 0))
        .At(0, PageY);
}
