/*
 * Checks the shop from the player's side: bundles and supplies bought through the store, prices
 * that arrive late, ruby exchanges and draws, and the printed draw chances. Tests open it through
 * OpenShop, which starts a save in the hub and taps bt_Shop, then press buttons and compare labels
 * with the balances in Progress. LateLedger takes the ledger's place where the store has to be
 * down at first.
 */
using Thurible.Workshop;

namespace Thurible.Tests.Game.Screens.Growth;

public class ShopTests
{
    static PlayerDataManager Progress => PlayerDataManager.Shared;

    [Fact]
    public void A_bundle_is_sold_once_and_takes_its_grander_form_off_sale()
    {
        using var game = OpenShop(Saves.AfterTutorial);
        var dia = Progress.dia;
        // A cancelled purchase must report the connection error and leave the rubies alone; the
        // same button is then pressed again, so cancelling must not take the bundle off sale.
        game.Tap("iap_set_no_ad/Buy").Tap("T_CANCEL");
        Assert.True(game.Seconds(0.3f).Shows(Texts.Get("T_SHOP_ERROR_CONNECTION")));
        Assert.Equal(dia, Progress.dia);

        game.Tap("iap_set_no_ad/Buy").Tap("T_STORE_CONFIRM");
        Assert.Equal((dia + 100, true), (Progress.dia, Progress.isNoAd));
        Assert.Equal([false, false, true], OnSale());

        game.Restart(LobbySceneManager.SceneName);
        Progress.SkipIntro();
        game.LoadScene(LobbySceneManager.SceneName).Seconds(1).Tap("bt_Shop").Seconds(0.5f);
        Assert.Equal([false, false, true], OnSale());

        bool[] OnSale() => [game.CanTap("iap_set_no_ad/Buy"), game.CanTap("iap_set_no_ad2/Buy"), game.CanTap("iap_set_gold/Buy")];
    }

    [Fact]
    public void Supplies_stay_on_sale_and_the_plus_button_returns_to_the_bundles()
    {
        using var game = OpenShop(Saves.AfterTutorial).Tap("Tab Btn3");
        var dia = Progress.dia;
        for (var purchase = 0; purchase < 2; purchase++) game.Tap("iap_dia_1/Buy").Tap("T_STORE_CONFIRM");
        Assert.Equal(dia + 200, Progress.dia);

        // The shop is already open when bt_More is tapped. One Back then leaves no popup at all,
        // so the button must switch the tab and not stack a second shop.
        Assert.True(game.Tap("bt_More").CanTap("iap_set_starter/Buy"));
        game.Press(Key.Back);
        Assert.Null(PopupManager.Top);
    }

    [Fact]
    public void Both_lists_get_their_prices_when_the_shop_opens_after_a_late_store()
    {
        var ledger = new LateLedger();
        using var game = OpenShop(Saves.AfterTutorial with { Services = host => host with { Ledger = ledger } });
        Assert.Equal(["(Not loaded)", "(Not loaded)"], Prices());

        // The ledger must be up before initialisation is asked for again, as Read throws until
        // then; the new prices are compared after the shop has been reopened.
        ledger.IsUp = true;
        IAPManager.Shared.InitializePurchasing();
        game.Tap("ui_Shop/Back").Seconds(0.5f).Tap("bt_Shop");
        Assert.Equal([Texts.Get("T_IAP_PRICE_FREE"), Texts.Get("T_IAP_PRICE_FREE")], Prices());

        // Reading the prices also moves the shop: a call visits Tab Btn2 and then leaves it on Tab
        // Btn3.
        string[] Prices() => [game.Tap("Tab Btn2").TextOf("iap_set_gold/Buy/Amount"), game.Tap("Tab Btn3").TextOf("iap_dia_1/Buy/Amount")];
    }

    [Fact]
    public void A_price_that_the_open_store_cannot_tell_is_asked_for_again()
    {
        using var game = OpenShop(Saves.AfterTutorial);
        var card = ShopUI_PackageSet.Build(new RawData_IAP { id = "iap_unknown", priceText = "T_IAP_PRICE" }, () => { }, 0);
        // The store is open here, so the missing price belongs to the unknown product, and the
        // card must keep its flag down for another try.
        Assert.True(IAPManager.Shared.IAP_IsInitialized());
        Assert.Equal((false, "(Not loaded)"), (card.isPriceText_Initialized, card.Node.Find<CostButton>(Among.All)!.Cost.Label.Text));
        Assert.True(game.Find<ShopUI_PackageSet>("iap_set_gold").isPriceText_Initialized);
    }

    [Theory]
    [InlineData("Tab Btn3", "T_SHOP_EXCHANGE", 10, 1500, 0)]
    [InlineData("Tab Btn1", "T_SHOP_DRAW", 30, 0, 10)]
    [InlineData("Tab Btn1", "T_SHOP_DRAW_ONE", 3, 0, 1)]
    public void Rubies_buy_at_exactly_the_price_and_one_short_is_refused(string tab, string button, int price, int gold, int weapons)
    {
        // Starts one ruby short. For the exchange that is 9 of 10: the first tap is refused,
        // AddDia(1) makes it 10, and the second tap leaves 0 rubies and 1500 gold.
        using var game =
            OpenShop(Saves.AfterTutorial.Then(progress => (progress.playerData.gold, progress.playerData.dia) = (0, price - 1)));
        var owned = Progress.playerData.weaponInventory.Count;
        (int, int, int) Holdings() => (Progress.dia, Progress.gold, Progress.playerData.weaponInventory.Count - owned);
        var cost = game.Find<CostButton>(button).Cost;

        Assert.True(game.Tap(tab).Tap(button).Seconds(0.3f).Shows(Texts.Get("T_TOAST_NOT_ENOUGH_DIA")));
        Assert.Equal(((price - 1, 0, 0), $"{price}", Theme.Red), (Holdings(), cost.Label.Text, cost.Label.Color));

        Progress.AddDia(1);
        // No tap comes between the added ruby and this check, so the price label has to recolour
        // itself when the balance changes.
        Assert.Equal(Theme.Cream, cost.Label.Color);
        game.Tap(button);
        Assert.Equal((0, gold, weapons), Holdings());
    }

    /// <summary>
    /// Beside the ten-draw, the chances of the first nine weapons and of the tenth, which is of a promised tier: each column adds up
    /// to the whole, and no tenth weapon drawn is of a tier that its column rules out.
    /// </summary>
    [Fact]
    public void The_chances_beside_the_ten_draw_are_those_of_its_first_nine_and_of_its_tenth()
    {
        using var game = OpenShop(Saves.MidGame);
        var rates = game.Find("ui_Shop/weaponTab/Rates");
        // Gives null for a missing row, a missing column or a dash, which the sum counts as 0 and
        // the draw check as ruled out. Otherwise it keeps digits and the point, so "12.5%" becomes
        // 12.5.
        float? Chance(int tier, string column) =>
            rates.Find($"Tier{tier}", Among.All)?.Find(column, Among.All)?.Get<Label>()!.Text is { } text && text != "–"
                ? float.Parse(string.Concat(text.Where(c => char.IsDigit(c) || c == '.')), System.Globalization.CultureInfo.InvariantCulture)
                : null;
        var tiers = Enumerable.Range(1, Config.Wep_MaxTier).ToList();
        foreach (var column in (string[])["FirstNine", "Tenth"])
            Assert.Equal(100, tiers.Sum(tier => Chance(tier, column) ?? 0), 0.2f);

        for (var draw = 0; draw < 30; draw++)
        {
            var tenth = Progress.WeaponGacha10(over3Star: false, reveal: false)[^1].tier;
            Assert.True(Chance(tenth, "Tenth") is not null, $"A tenth weapon of tier {tenth}");
        }
        Assert.Null(Chance(PlayerDataManager.GuaranteedTier - 1, "Tenth"));
    }

    static TestGame OpenShop(GameSetup save) => TestGame.Start(save.InHub()).Seconds(0.5f).Tap("bt_Shop").Seconds(0.5f);

    sealed class LateLedger : IPurchaseLedger
    {
        public bool IsUp { get; set; }

        public IReadOnlyList<Purchase> Read() => IsUp ? [] : throw new StoreUnavailableException("Not yet.");

        public Purchase Confirm(string productId) => throw new NotSupportedException();

        public void Complete(Purchase purchase) => throw new NotSupportedException();
    }
}
