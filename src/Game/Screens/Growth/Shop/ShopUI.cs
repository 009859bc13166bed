namespace Thurible.Game.Screens.Growth;

public enum ShopTabList { WeaponGacha, Package, Resource }

/// <summary>Weapon draws, the store's packages and its currencies. The purchase service credits what is bought.</summary>
public sealed partial class ShopUI : MenuScreen
{
    readonly List<ShopUI_PackageSet> rows = [];

    static PlayerDataManager Progress => PlayerDataManager.Shared;

    public override void Init()
    {
        base.Init();
        var tables = LocalDataManager.Shared;
        AddRows(packageGrid, tables.GetAllIAPDataByType(ShopItemCategory.PACKAGE).Where(product => product.onUse));
        AddRows(resourceGrid, tables.GetAllIAPData_Resource());
        resourceGrid.With(ExchangeCard());
        ShowPage(ShopTabList.Package);
        Progress.OnDiaChange.Add(ShowDiaPrices);
    }

    public override void Pop()
    {
        base.Pop();
        RefreshRows();
        ShowDiaPrices(Progress.dia);
    }

    public void ChangeTab(ShopTabList tab)
    {
        SoundManager.Shared.PlaySfx(Config.SFX_Click);
        ShowPage(tab);
    }

    static void BuyGold()
    {
        if (!Progress.UseDia(Config.GoldPurchacePrice_Dia)) return;
        Progress.AddGold_OnlyApplyDoublder(Config.GoldPurchaceReward_Gold, showToast: true);
    }

    static void ClickMultiGachaButton() => Progress.WeaponGacha10_ByDia(over3Star: false);

    void ShowPage(ShopTabList tab)
    {
        tabs.Selected = (int)tab;
        foreach (var page in pages) page.Active = false;
        pages[(int)tab].Active = true;
        pages[(int)tab].Find<ScrollView>(Among.Active)?.Offset = 0;
    }

    void AddRows(Grid grid, IEnumerable<RawData_IAP> products)
    {
        foreach (var product in products)
        {
            rows.Add(ShopUI_PackageSet.Build(product, RefreshRows, grid.Node.Children.Count));
            grid.With(rows[^1]);
        }
    }

    void RefreshRows() => rows.ForEach(row => row.Refresh());

    void ShowDiaPrices(int dia)
    {
        drawButton.Cost.Show(Config.GachaPrice_Dia, dia >= Config.GachaPrice_Dia);
        exchangeButton.Cost.Show(Config.GoldPurchacePrice_Dia, dia >= Config.GoldPurchacePrice_Dia);
    }
}
