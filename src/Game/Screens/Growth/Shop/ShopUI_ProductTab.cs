namespace Thurible.Game.Screens.Growth;

/// <summary>A page of the store's products, as cards in a scrolling grid.</summary>
public abstract class ShopUI_ProductTab(Grid grid) : Component
{
    public const float CardGap = 10;

    readonly List<ShopUI_PackageSet> items = [];

    protected Grid Grid => grid;

    protected static Grid CardGrid() => Kit.Grid(ShopCard.Width + CardGap, ShopCard.Height + CardGap, columns: 3);

    protected static Node CardPage(string name, Grid cards) =>
        Kit.Scroll(Axis.Vertical, 1780, 2 * (ShopCard.Height + CardGap), cards).Named(name).Node;

    /// <summary>Prices stay as they are once the store has told them.</summary>
    public void UpdateAllPackagePriceText() => items.ForEach(item => item.UpdatePriceText());

    public void ShowBuyButtons() => items.ForEach(item => item.ShowBuyButton());

    protected void AddRows(IEnumerable<RawData_IAP> products, Action onBought)
    {
        foreach (var product in products)
        {
            items.Add(ShopUI_PackageSet.Build(product, onBought, grid.Node.Children.Count));
            grid.With(items[^1]);
        }
    }
}

/// <summary>The packages that the store offers.</summary>
public sealed class ShopUI_PackageTab(Grid packageGrid) : ShopUI_ProductTab(packageGrid)
{
    public List<RawData_IAP> shopPackageDataList { get; private set; } = [];

    public static ShopUI_PackageTab Build()
    {
        var grid = CardGrid();
        return CardPage("packageTab", grid).Add(new ShopUI_PackageTab(grid));
    }

    /// <summary>Only the packages that are on offer.</summary>
    public void SetPackageData(Action onBought)
    {
        shopPackageDataList = LocalDataManager.Shared.GetAllIAPDataByType(ShopItemCategory.PACKAGE);
        AddRows(shopPackageDataList.Where(product => product.onUse), onBought);
    }
}
