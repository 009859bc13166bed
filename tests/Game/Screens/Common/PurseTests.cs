/*
 * Runs one test body against a table of purchases, each made from a screen that shows a price on a
 * button. A case starts from a save that cannot pay, opens the screen and expects a red amount and
 * an unready button. It then lifts the purse, directly or through the shop opened on top, and
 * expects cream and ready on that same open screen. Emptying the purse must turn both back. The
 * table's keys are the theory data, so the test looks up its delegates by name.
 */
using Thurible.Tests.Game.Screens.Weapons;
using Thurible.Workshop;

namespace Thurible.Tests.Game.Screens.Common;

/// <summary>A price and its button follow the purse while their screen is open, whether the change is made on it or over it.</summary>
public sealed class PurseTests : WeaponTest
{
    /// <summary>
    /// Save shapes the progress before the game starts, Open leads to the screen, Button is the
    /// path of the priced button, and Lift adds what the purse lacks and must leave that screen on
    /// top again.
    /// </summary>
    record Case(Action<PlayerDataManager> Save, Func<TestGame, TestGame> Open, string Button, Action<TestGame> Lift);

    static readonly Dictionary<string, Case> Cases = new()
    {
        ["transcend, gold bought in the shop over it"] = new(
            progress =>
            {
                progress.Grant("wep_order_006", 5);
                progress.Grant("wep_order_006", 0);
                // One gold short of the price of the last weapon in the list, so whatever the shop
                // sells is enough to turn the button ready.
                progress.playerData.gold = progress.Get_TranscendenceWeapon_ReqGold(progress.GetWeaponOwnList()[^1]) - 1;
            },
            game => game.OpenWeapons().TapWeapon(Owned[0]).Tap("Detail/T_WEP_TRANSCEND"), "Transcend/Confirm", BuyGoldInTheShop),
        ["convert, censers given under the shop"] = new(
            progress =>
            {
                progress.Grant("wep_kingdom_009", 0);
                progress.playerData.censer = progress.GetConvertCost(progress.GetWeaponOwnList()[^1]) - 1;
            },
            game => game.OpenWeapons().TapWeapon(Owned[0]).Tap("Detail/T_WEP_CONVERT"), "Choice0",
            game => UnderTheShop(game, () => Progress.AddCenser(1))),
        ["the lucky strike, gold given"] = new(
            progress =>
            {
                progress.Grant("wep_junk_001", 0);
                progress.playerData.gold = progress.GetEnhanceGold(progress.GetWeaponOwnList()[^1].index) - 1;
            },
            game => game.OpenWeapons().TapWeapon(Owned[0]).Tap("Detail/T_WEP_GAMBLE"), "LuckyStrike/Confirm",
            _ => Progress.AddGold_OnlyApplyDoublder(1)),
        ["drawing again, rubies given"] = new(
            progress => progress.playerData.dia = Config.GachaPrice_Dia,
            game =>
            {
                // The save holds exactly one draw's price and this draw spends it, so the summary
                // opens with nothing left for another. That is why this case lifts the purse by a
                // whole price and not by 1.
                Progress.WeaponGacha10_ByDia(over3Star: false);
                return game.Press(Key.Back).Tap("T_WEP_DRAW_SKIP");
            },
            "GachaSummary/DrawAgain", _ => Progress.AddDia(Config.GachaPrice_Dia)),
        ["the angel's draw, rubies given"] = new(
            progress =>
            {
                progress.ClearUpTo("STAGE_1_2");
                progress.playerData.dia = Config.GachaPrice_Dia - 1;
            },
            game => game.Tap("Npc_Cherubim"), "bt_WeaponDraw", _ => Progress.AddDia(1)),
        ["the shop's draw, rubies given"] = new(progress => progress.playerData.dia = Config.GachaPrice_Dia - 1,
            game => game.Tap("bt_Shop").Tap("Tab Btn1"), "weaponTab/T_SHOP_DRAW", _ => Progress.AddDia(1)),
    };

    public static TheoryData<string> Screens => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Screens))]
    public void A_price_turns_payable_and_its_button_ready_as_soon_as_the_purse_holds_it_and_back_when_it_no_longer_does(string name)
    {
        var (save, open, path, lift) = Cases[name];
        using var game = Hub(save);
        open(game).Seconds(0.5f);
        // Kept to prove after the lift that the very same screen is back on top: one closed and
        // opened anew would read the purse afresh and prove nothing about following it.
        var screen = PopupManager.Top;
        Assert.Equal((Theme.Red, false), Looks(game, path));

        lift(game);
        Assert.Same(screen, PopupManager.Top);
        Assert.Equal((Theme.Cream, true), Looks(game.Seconds(0.3f), path));

        // And a spend while it is open greys again what the purse no longer pays for.
        Progress.UseGold(Progress.gold);
        // All three currencies are emptied whatever the case, since this one body serves prices in
        // gold, censers and rubies.
        Progress.UseDia(Progress.dia);
        Progress.UseCenser(Progress.censer);
        Assert.Equal((Theme.Red, false), Looks(game.Seconds(0.3f), path));
    }

    /// <summary>
    /// Reads the colour of the active amount inside the button together with the button's
    /// readiness, so a price and a button that disagree fail the comparison.
    /// </summary>
    static (Color, bool) Looks(TestGame game, string path)
    {
        var button = game.Find<KitButton>(path);
        return (button.Node.Find<Amount>(Among.Active)!.Label.Color, button.IsReady);
    }

    static void BuyGoldInTheShop(TestGame game) =>
        game.Tap("bt_More").Seconds(0.5f).Tap("Tab Btn3").Tap("T_SHOP_EXCHANGE").Seconds(0.3f).Tap("ui_Shop/Back").Seconds(0.5f);

    /// <summary>
    /// Makes the change while the shop covers the screen, then closes the shop, so the price has to
    /// be right on a screen that was not on top when the purse changed.
    /// </summary>
    static void UnderTheShop(TestGame game, Action change)
    {
        game.Tap("bt_More").Seconds(0.5f);
        change();
        game.Tap("ui_Shop/Back").Seconds(0.5f);
    }
}
