/*
 * Shows the store's currency products as cards, followed by one card that trades rubies for gold.
 * The product cards come from the base class, while the exchange card has its own button and gold
 * cell. ShopUI calls the two Show methods to keep that card's amount and price current.
 */
namespace Thurible.Game.Screens.Growth;

/// <summary>The store's currencies, and rubies exchanged for gold.</summary>
public sealed class ShopUI_ResourceTab(Grid resourceGrid) : ShopUI_ProductTab(resourceGrid)
{
    readonly CostButton exchangeButton = ExchangeButton();
    /// <summary>
    /// Alone in its row, the cell keeps the full size of 108, as 340 units are free. Its "0" is
    /// replaced before the card is added.
    /// </summary>
    readonly Node exchangeGold = ShopCard.Cell(ItemType.GOLD, "0", 1);

    static PlayerDataManager Progress => PlayerDataManager.Shared;

    public List<RawData_IAP> shopResourceDataList { get; private set; } = [];

    public static ShopUI_ResourceTab Build()
    {
        var grid = CardGrid();
        return CardPage("resourceTab", grid).Add(new ShopUI_ResourceTab(grid));
    }

    public static void BuyGold()
    {
        // Payment comes first: when the rubies are not taken, no gold is credited.
        if (!Progress.UseDia(Config.GoldPurchacePrice_Dia)) return;
        Progress.AddGold_OnlyApplyDoublder(Config.GoldPurchaceReward_Gold, showToast: true);
    }

    /// <summary>
    /// Call it once, since the rows are appended to the grid without clearing those already there.
    /// </summary>
    public void SetResourceData(Action onBought)
    {
        shopResourceDataList = LocalDataManager.Shared.GetAllIAPData_Resource();
        AddRows(shopResourceDataList, onBought);
        ShowExchangeGold();
        Grid.With(ShopCard.Build("T_SHOP_EXCHANGE_NAME", "T_SHOP_EXCHANGE_DESC", "ware_exchange", [exchangeGold], exchangeButton,
            Grid.Node.Children.Count));
    }

    /// <summary>The gold that the exchange credits, doublers and all; a doubler bought meanwhile shows at once.</summary>
    public void ShowExchangeGold() =>
        exchangeGold.Get<UIItemBox>()!.SetItem(ItemType.GOLD, $"{Progress.GetGoldIncreasedByDoublers(Config.GoldPurchaceReward_Gold)}");

    static CostButton ExchangeButton()
    {
        var button = Kit.CostButton("T_SHOP_EXCHANGE", Config.TexName_Dia, Tone.Blue, BuyGold, 270, 108);
        // A delegate rather than a stored result, so each evaluation asks about the current
        // balance.
        button.Readiness = () => Progress.CheckDiaEnough(Config.GoldPurchacePrice_Dia);
        return button;
    }

    public void ShowDiaPrice(int dia) => exchangeButton.Cost.Show(Config.GoldPurchacePrice_Dia, dia >= Config.GoldPurchacePrice_Dia);
}
