namespace Thurible.Game.Screens.Growth;

/// <summary>One product of the store.</summary>
public sealed class ShopUI_PackageSet : Component
{
    const string NoAdPackage = "iap_set_no_ad", GrandNoAdPackage = "iap_set_no_ad2";

    static readonly string[] ShownCharms =
        ["CHARM_SYS_GOLD_DOUBLER", "CHARM_SYS_DIA_DOUBLER", "CHARM_SYS_CENSER_DOUBLER", "CHARM_SYS_NO_AD"];

    readonly RawData_IAP packageData;
    readonly Action onBought;
    readonly int place;
    readonly CostButton purchaseButton;
    readonly Node soldOutMark = Kit.Frame("achv_stamp", 230, 96).With(Kit.Text("T_SHOP_SOLD_OUT", 34, 186).Colored(Theme.Green)).Rotated(6);

    ShopUI_PackageSet(RawData_IAP packageData, Action onBought, int place)
    {
        (this.packageData, this.onBought, this.place) = (packageData, onBought, place);
        purchaseButton = Kit.CostButton("T_IAP_PRICE", Config.TexName_Money, Tone.Go, ClickPurchaseButton, 270, 108).Named("Buy");
    }

    /// <summary>Set once the store has told the price, which is then kept; a product the store does not know yet is asked for again.</summary>
    public bool isPriceText_Initialized { get; private set; }

    bool IsSoldOut => PlayerDataManager.Shared.PackageSoldOutCheck(packageData.id)
        || packageData.id == GrandNoAdPackage && PlayerDataManager.Shared.PackageSoldOutCheck(NoAdPackage);

    /// <param name="place">Cards come in one after another, by their place in the list.</param>
    public static ShopUI_PackageSet Build(RawData_IAP product, Action onBought, int place)
    {
        var row = new ShopUI_PackageSet(product, onBought, place);
        row.SetPackage();
        return row;
    }

    /// <summary>Lays out the card: its title, description, price, what it gives, and its button while it is on sale.</summary>
    public void SetPackage()
    {
        var purchase = new Node("Purchase", purchaseButton, soldOutMark);
        ShopCard.Build(packageData.name, packageData.desc, packageData.icon, [.. RewardCells(packageData)], purchase, place)
            .Named(packageData.id).Add(this);
        UpdatePriceText();
        ShowBuyButton();
    }

    public void UpdatePriceText()
    {
        if (isPriceText_Initialized) return;
        isPriceText_Initialized = IAPManager.Shared.GetProduct(packageData.id) is not null;
        purchaseButton.Cost.Label.Text = GetPriceText();
    }

    /// <summary>The store's price, or a word that it has not said yet.</summary>
    public string GetPriceText() => IAPManager.Shared.GetProduct(packageData.id)?.localizedPriceString ?? Texts.Get("T_SHOP_NOT_LOADED");

    /// <summary>A package that cannot be bought twice leaves its stamp in place of its button.</summary>
    public void ShowBuyButton()
    {
        purchaseButton.Node.Active = !IsSoldOut;
        soldOutMark.Active = IsSoldOut;
    }

    static IEnumerable<Node> RewardCells(RawData_IAP product)
    {
        var rewards = Rewards(product).ToList();
        return rewards.Select(reward => ShopCard.Cell(reward.Type, reward.Amount, rewards.Count));
    }

    static IEnumerable<(ItemType Type, string Amount)> Rewards(RawData_IAP product)
    {
        if (product.rewardGold > 0) yield return (ItemType.GOLD, $"{product.rewardGold}");
        if (product.rewardDia > 0) yield return (ItemType.DIA, $"{product.rewardDia}");
        if (product.rewardCenser > 0) yield return (ItemType.CENSER, $"{product.rewardCenser}");
        foreach (var charmId in product.RewardCharms.Where(ShownCharms.Contains)) yield return (ItemType.CHARM, charmId);
        if (product.rewardWeapon != "") yield return (ItemType.WEAPON, product.rewardWeapon);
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
