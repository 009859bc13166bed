/*
 * Buys products in a running game and checks that each confirmed purchase is credited exactly
 * once, whatever step fails. A purchase passes through the store's window, the ledger's
 * confirmation, the credit, the save and the ledger's completion, in that order, and a later start
 * finishes what is confirmed but not complete. The constructor starts the game in the hub with
 * FailingLedger around the host's ledger; a test sets the failure field to choose the step that
 * throws, and Buy collects the answers in heard.
 */
using Thurible.Workshop;

namespace Thurible.Tests.Game.Services;

public sealed class StoreTests : IDisposable
{
    const string Rubies = "iap_dia_1", Package = "iap_set_gold";

    readonly List<string> heard = [];
    readonly TestGame game;
    readonly int diaBefore;
    /// <summary>
    /// FailingLedger reads this through a lambda at each call, so a change takes effect at once in
    /// the running game.
    /// </summary>
    Failure failure;

    public StoreTests()
    {
        game = TestGame.Start(Saves.AfterTutorial.InHub() with
        {
            Services = host => host with { Ledger = new FailingLedger(host.Ledger!, () => failure) },
        });
        diaBefore = Player.dia;
    }

    public enum Failure { None, Reading, Confirming, Completing }

    static PlayerDataManager Player => PlayerDataManager.Shared;

    /// <summary>
    /// This is the wrapped ledger, so a test's own calls throw as well while their step is set to
    /// fail.
    /// </summary>
    static IPurchaseLedger Ledger => Host.Current.Ledger!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_confirmed_purchase_is_saved_at_once_and_stays_out_of_the_log()
    {
        Buy(Rubies);
        // Asked for while the first purchase still waits in its window, this one must get no
        // answer: heard ends up with the rubies alone.
        Buy(Package);
        game.Seconds(0.5f);
        Assert.True(game.Shows("No money is charged"));
        // The crash follows the confirmation directly, so only a save made at that moment can hold
        // the 100 dia.
        game.Tap("T_STORE_CONFIRM").Restart(crash: true);

        Assert.Equal([$"bought {Rubies}"], heard);
        var purchase = Assert.Single(Ledger.Read());
        Assert.Equal((diaBefore + 100, true), (Player.dia, purchase.IsComplete));
        Assert.DoesNotContain(game.Logged, line => line.Contains(purchase.TransactionId));
    }

    [Theory]
    [InlineData(Failure.None, "T_CANCEL")]
    [InlineData(Failure.Confirming, "T_STORE_CONFIRM")]
    public void A_purchase_that_the_store_did_not_confirm_credits_nothing(Failure failing, string button)
    {
        failure = failing;
        Buy(Rubies);
        // The restart shows that a purchase which failed is not picked up and credited later
        // either.
        game.Tap(button).Restart();
        Assert.Equal([$"failed {Rubies}"], heard);
        Assert.Equal(diaBefore, Player.dia);
    }

    [Theory]
    [InlineData("before the credit")]
    [InlineData("before the save")]
    [InlineData("before the completion")]
    public void A_purchase_cut_short_is_credited_exactly_once(string when)
    {
        string[] drafts = [game.Folder.PathOf("save.json.tmp"), game.Folder.PathOf("prefs.json.tmp")];
        // A directory in the place of each draft file makes writing the draft fail, and with it
        // the save.
        if (when == "before the save") Array.ForEach(drafts, draft => Directory.CreateDirectory(draft));
        if (when == "before the completion") failure = Failure.Completing;
        // Confirming straight in the ledger leaves a purchase that the game never had the chance
        // to credit.
        if (when == "before the credit") Ledger.Confirm(Rubies);
        else
        {
            Buy(Rubies);
            game.ExpectError("Got:").ExpectError("Saving to").ExpectError("ErrorCode").Tap("T_STORE_CONFIRM");
        }
        // All three cuts leave the same trace, a confirmed entry that is not complete, and the
        // next start has to work from that.
        Assert.False(Ledger.Read()[0].IsComplete);
        failure = Failure.None;
        foreach (var draft in drafts.Where(Directory.Exists)) Directory.Delete(draft);

        game.Restart(GameApp.FirstScene, crash: true).Until(() => game.SceneName == LobbySceneManager.SceneName).Step(2);
        // Before the save, the credit was lost with the memory and must be given again; before the
        // completion, it is already saved and must not be. Both end at 100 more, not 0 or 200.
        Assert.Equal((diaBefore + 100, true), (Player.dia, Ledger.Read()[0].IsComplete));
        game.Restart(crash: true);
        Assert.Equal(diaBefore + 100, Player.dia);
    }

    [Fact]
    public void Restoring_gives_back_packages_only_and_says_plainly_what_it_found()
    {
        // The ledger completes both products behind the game's back, so the save holds neither of
        // them and the package can be restored.
        foreach (var product in (string[])[Package, Rubies]) Ledger.Complete(Ledger.Confirm(product));
        var goldBefore = Player.gold;

        failure = Failure.Reading;
        game.Tap("bt_Option").Tap("T_RESTORE_PURCHASE").Seconds(0.5f);
        Assert.Equal((true, false),
            (game.Shows(Texts.Get("T_FAIL_RESTORE_PURCHASE")), game.Shows(Texts.Get("T_SUCCESS_RESTORE_PURCHASE"))));

        failure = Failure.None;
        game.Tap("T_RESTORE_PURCHASE").Seconds(0.5f);
        Assert.Equal((true, false), (game.Shows(Texts.Get("T_SUCCESS_RESTORE_PURCHASE")), game.Shows(Texts.Get("T_NOTHING_TO_RESTORE"))));
        // Once the save holds every package there is nothing to give back, and the answer says so rather than that something came.
        game.Seconds(5).Tap("T_RESTORE_PURCHASE").Seconds(0.5f);
        Assert.Equal((false, true), (game.Shows(Texts.Get("T_SUCCESS_RESTORE_PURCHASE")), game.Shows(Texts.Get("T_NOTHING_TO_RESTORE"))));
        // The package's 10,000 gold came once over two successful restores, and the rubies, though
        // in the ledger, brought nothing.
        Assert.Equal((goldBefore + 10_000, diaBefore), (Player.gold, Player.dia));
    }

    [Theory]
    [InlineData("[{ torn")]
    [InlineData("[null]")]
    [InlineData("""[{ "productId": "iap_dia_1" }]""")]
    public void A_damaged_ledger_is_kept_aside_and_the_store_stays_open(string text)
    {
        // The text is put there while the game runs, and the restart makes the ledger read it.
        File.WriteAllText(game.Folder.PathOf("purchases.json"), text);
        game.Restart();
        Buy(Rubies);
        game.Tap("T_STORE_CONFIRM");
        Assert.Equal((diaBefore + 100, text), (Player.dia, File.ReadAllText(game.Folder.PathOf("purchases.json.kept1"))));
    }

    void Buy(string product) => IAPManager.Shared.BuyProductID(product, id => heard.Add($"bought {id}"), id => heard.Add($"failed {id}"));

    sealed class FailingLedger(IPurchaseLedger ledger, Func<Failure> failure) : IPurchaseLedger
    {
        public IReadOnlyList<Purchase> Read() => Unless(Failure.Reading).Read();

        public Purchase Confirm(string productId) => Unless(Failure.Confirming).Confirm(productId);

        public void Complete(Purchase purchase) => Unless(Failure.Completing).Complete(purchase);

        /// <summary>
        /// Asks for the failure before handing out the real ledger, so a failing step leaves no
        /// entry or mark behind.
        /// </summary>
        IPurchaseLedger Unless(Failure step) => failure() == step ? throw new StoreUnavailableException("locked") : ledger;
    }
}
