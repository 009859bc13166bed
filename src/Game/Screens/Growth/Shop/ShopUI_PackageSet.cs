namespace Thurible.Game.Screens.Growth;

/// <summary>One product of the store.</summary>
public sealed class ShopUI_PackageSet : Component
{
    const string NoAdPackage = "iap_set_no_ad", GrandNoAdPackage = "iap_set_no_ad2";

    static readonly string[] ShownCharms =
        ["CHARM_SYS_GOLD_DOUBLER", "CHARM_SYS_DIA_DOUBLER", "CHARM_SYS_CENSER_DOUBLER", "CHARM_SYS_NO_AD"];

    readonly RawData_IAP packageData;
    readonly Action onBought;
    readonly TextButton purchaseButton;
    readonly Node soldOutMark = Kit.Frame("achv_stamp", 230, 96).With(Kit.Text("T_SHOP_SOLD_OUT", 34, 186).Colored(Theme.Green)).Rotated(6);

    ShopUI_PackageSet(RawData_IAP packageData, Action onBought)
    {
        (this.packageData, this.onBought) = (packageData, onBought);
        purchaseButton = Kit.Button(packageData.priceText, Tone.Go, ClickPurchaseButton, 270).Named("Buy");
    }

    bool IsSoldOut => PlayerDataManager.Shared.PackageSoldOutCheck(packageData.id)
        || packageData.id == GrandNoAdPackage && PlayerDataManager.Shared.PackageSoldOutCheck(NoAdPackage);

    public static ShopUI_PackageSet Build(RawData_IAP product, Action onBought, int place)
    {
        var row = new ShopUI_PackageSet(product, onBought);
        var purchase = new Node("Purchase", row.purchaseButton, row.soldOutMark);
        return ShopCard.Build(product.name, product.desc, product.icon, [.. RewardCells(product)], purchase, place)
            .Named(product.id).Add(row);
    }

    public void Refresh()
    {
        purchaseButton.Caption.Text = IAPManager.Shared.GetProduct(packageData.id)?.localizedPriceString ?? Texts.Get("T_SHOP_NOT_LOADED");
        purchaseButton.Node.Active = !IsSoldOut;
        soldOutMark.Active = IsSoldOut;
    }

    static IEnumerable<Node> RewardCells(RawData_IAP product)
    {
        if (product.rewardGold > 0) yield return ShopCard.Cell(ItemType.GOLD, $"{product.rewardGold}");
        if (product.rewardDia > 0) yield return ShopCard.Cell(ItemType.DIA, $"{product.rewardDia}");
        if (product.rewardCenser > 0) yield return ShopCard.Cell(ItemType.CENSER, $"{product.rewardCenser}");
        foreach (var charmId in product.RewardCharms.Where(ShownCharms.Contains)) yield return ShopCard.Cell(ItemType.CHARM, charmId);
        if (product.rewardWeapon != "") yield return ShopCard.Cell(ItemType.WEAPON, product.rewardWeapon);
    }

    static void OnPurchaseFailed(string packageId) =>
        PopupManager.Shared.CreatePopup_Refusal("T_SHOP_ERROR_CONNECTION", Config.TexName_Money);

    void ClickPurchaseButton()
    {
        Log.Info($"Buying {packageData.id}");
        IAPManager.Shared.BuyProductID(packageData.id, OnPurchaseComplete, OnPurchaseFailed);
    }

    void OnPurchaseComplete(string packageId)
    {
        onBought();
        Flourish.Flash(Node, 260, Theme.Gold);
    }
}
