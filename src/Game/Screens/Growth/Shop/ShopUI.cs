/*
 * Runs the shop's three pages, of which ShowPage leaves just one active. Init fills the two
 * product pages, opens on the packages and ties the ruby prices to the balance. Both product pages
 * get ShowBuyButtons as their purchase callback, so a purchase on one refreshes the buttons of
 * both.
 */
namespace Thurible.Game.Screens.Growth;

/// <summary>
/// The values index both the pages and the tab buttons, so the three orders must agree: Package is
/// 1 and selects pages[1].
/// </summary>
public enum ShopTabList { WeaponGacha, Package, Resource }

/// <summary>Weapon draws, the store's packages and its currencies. The purchase service credits what is bought.</summary>
public sealed partial class ShopUI : MenuScreen
{
    static PlayerDataManager Progress => PlayerDataManager.Shared;

    public override void Init()
    {
        base.Init();
        packageTab.SetPackageData(ShowBuyButtons);
        resourceTab.SetResourceData(ShowBuyButtons);
        ShowPage(ShopTabList.Package);
        Balances.Watch(this, () => ShowDiaPrices(Progress.dia));
    }

    public override void Pop()
    {
        base.Pop();
        // Only labels still without a store price change here; the others return early.
        packageTab.UpdateAllPackagePriceText();
        resourceTab.UpdateAllPackagePriceText();
        ShowBuyButtons();
        ShowDiaPrices(Progress.dia);
    }

    public void ChangeTab(ShopTabList tab)
    {
        SoundManager.Shared.PlaySfx(Config.SFX_Click);
        ShowPage(tab);
    }

    /// <summary>The tab buttons are told apart by their names.</summary>
    public void ClickTabButton(string buttonName)
    {
        switch (buttonName)
        {
            case "Tab Btn1": ChangeTab(ShopTabList.WeaponGacha); break;
            case "Tab Btn2": ChangeTab(ShopTabList.Package); break;
            case "Tab Btn3": ChangeTab(ShopTabList.Resource); break;
        }
    }

    void ShowPage(ShopTabList tab)
    {
        tabs.Selected = (int)tab;
        foreach (var page in pages) page.Active = false;
        pages[(int)tab].Active = true;
        // A page comes back with its scroll offset at zero; one where no active scroll view is
        // found is left alone.
        pages[(int)tab].Find<ScrollView>(Among.Active)?.Offset = 0;
    }

    // Buying one package can take another off sale with it.
    void ShowBuyButtons()
    {
        packageTab.ShowBuyButtons();
        resourceTab.ShowBuyButtons();
        resourceTab.ShowExchangeGold();
    }

    void ShowDiaPrices(int dia)
    {
        weaponTab.ShowDiaPrice(dia);
        resourceTab.ShowDiaPrice(dia);
    }
}
