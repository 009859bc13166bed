/*
 * Covers the angel's gifts: a prayer that pays when it is finished, the cool-down and daily limit
 * that follow, the grants that need no prayer, and the signs in the hub that tell what is ready.
 * Each test gets its own game from a save in mid-game. Most of them start a gold prayer through
 * Pray, which counts its payments in paid, and then move time in two ways: Seconds runs the game,
 * while Device.Pass moves the device's clock, on which cool-downs and days depend.
 */
using Thurible.Workshop;

namespace Thurible.Tests.Game.Services;

public sealed class PrayerTests : IDisposable
{
    readonly TestGame game = TestGame.Start(Saves.MidGame.InHub()).Seconds(1);
    int paid;

    static PlayerDataManager Player => PlayerDataManager.Shared;

    static ADManager Ads => ADManager.Shared;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_finished_prayer_pays_once_and_its_cool_down_outlasts_a_restart()
    {
        var expected = Player.gold + Ads.CalculateAdReward_Gold();
        // Stops 0.2 seconds short of the full prayer, when nothing may have been paid yet.
        game.Tap("Npc_Cherubim").Tap("bt_Gold").Seconds(PrayerScene.Seconds - 0.2f);
        Assert.NotEqual(expected, Player.gold);
        // A second prayer is refused while one is running.
        Assert.False(Pray());
        // Once the ring is full, the back key can no longer spoil it.
        game.Seconds(0.5f).Press(Key.Back).Seconds(3);
        Assert.Equal((expected, 1, false), (Player.gold, Player.playerData.todayAdViewCount, game.IsShown("Prayer")));
        Assert.Equal((false, true), (Ads.isAdReady(E_ADType.GOLD), Ads.isAdReady(E_ADType.WEAPON)));

        // The gold cool-down is 20 minutes. At 19.8 it has 12 seconds left, more than the few the
        // game has run since paying, and the last 0.2 minutes end it.
        game.Restart().Device.Pass(TimeSpan.FromMinutes(19.8));
        game.Seconds(1.1f);
        Assert.False(Ads.isAdReady(E_ADType.GOLD));
        game.Device.Pass(TimeSpan.FromMinutes(0.2));
        game.Seconds(1.1f);
        Assert.True(Ads.isAdReady(E_ADType.GOLD));
    }

    [Theory]
    [InlineData("button")]
    [InlineData("back key")]
    [InlineData("scene")]
    public void Leaving_early_forfeits_the_reward_but_not_the_next_prayer(string way)
    {
        Pray();
        game.Seconds(2);
        _ = way switch { "button" => game.Tap("bt_LeavePrayer"), "back key" => game.Press(Key.Back), _ => game.LoadScene("Lobby") };
        // Straight after leaving, no gift of any type is ready yet.
        Assert.DoesNotContain(ADManager.Types, Ads.isAdReady);
        // Long enough for a whole prayer, so a reward that was still on its way would have
        // arrived.
        game.Seconds(7);

        Assert.Equal((0, 0), (paid, Player.playerData.todayAdViewCount));
        Assert.True(Ads.isAdReady(E_ADType.GOLD) && Pray());
    }

    [Fact]
    public void A_reward_paid_a_moment_later_comes_a_fifth_of_a_second_on_and_counts_as_a_view()
    {
        var views = Player.playerData.todayAdViewCount;
        Ads.Run(Ads.GiveRewardAfterSec(E_ADType.GOLD, _ => paid++));
        // One tick short of the fifth of a second nothing has happened, and the next tick pays and
        // counts the view together.
        game.Step(Time.ToTicks(0.2f) - 1);
        Assert.Equal((0, views), (paid, Player.playerData.todayAdViewCount));
        game.Step(1);
        Assert.Equal((1, views + 1), (paid, Player.playerData.todayAdViewCount));
        game.Seconds(1);
        Assert.Equal(1, paid);
    }

    [Fact]
    public void The_daily_limit_holds_until_midnight()
    {
        (Player.playerData.todayAdViewCount, Player.playerData.lastAdTime_Overall) = (Config.AdMaxTryPerDay - 1, TimeManager.GetRealTime);
        // The last view the day allows.
        Assert.True(Pray());
        game.Seconds(7);
        // The cool-down alone would refuse this too, so the toast is what proves that the limit
        // was the reason.
        Assert.False(Pray());
        Assert.True(game.Seconds(0.5f).Shows(Texts.Get("T_AD_ERROR_TOO_MANY_TRY")));

        // Moves to one second past midnight on the game's clock, whatever the hour the test
        // started at.
        game.Device.Pass(TimeManager.GetRealTime.Date.AddDays(1) - TimeManager.GetRealTime + TimeSpan.FromSeconds(1));
        Assert.True(Pray());
        game.Seconds(7);
        Assert.Equal((2, 1), (paid, Player.playerData.todayAdViewCount));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_free_grant_needs_no_prayer_and_starts_a_new_day_at_one(bool byCharm)
    {
        // Two grounds for a free grant: owning the charm, or not yet having the angel shop's
        // tutorial on record.
        if (byCharm) Player.BuyShopItem("iap_set_no_ad");
        else Player.DeleteProgressEvent(Config.ProgressEvent_AngelShopTuto);
        // The count is full but belongs to yesterday, so it has to restart at 1 and not refuse or
        // go on counting.
        Player.playerData.todayAdViewCount = Config.AdMaxTryPerDay;
        Player.playerData.lastAdTime_Overall = TimeManager.GetRealTime.AddDays(-1);

        Assert.True(Pray());
        // No game time has passed since the call: a free grant pays before ShowAd returns.
        Assert.Equal((1, 1), (paid, Player.playerData.todayAdViewCount));
        Assert.Equal(byCharm ? 10 : 20, Ads.GetAdCoolTime(E_ADType.GOLD).TotalMinutes, tolerance: 0.1);
    }

    [Theory]
    [InlineData(1, 3)]
    [InlineData(16, 2)]
    [InlineData(30, 1.1)]
    [InlineData(100, 1.1)]
    public void The_gold_follows_the_cost_of_a_level(int level, double factor)
    {
        Player.playerData.techLevel[(int)TechType.LV] = level;
        var cost = LocalDataManager.Shared.GetTechLevelupCost(TechType.LV, Math.Min(level, 99));
        // The share of the cost is cut to a whole number before the factor is applied: a cost of
        // 101 gives 55, and at level 1 three times that, 165. Level 100 uses the cost of level 99,
        // and 9999 is the ceiling.
        Assert.Equal(Math.Min(9999, factor * (int)(cost * 0.55)), Player.CalculateAdReward_Gold(), tolerance: 1);
    }

    [Fact]
    public void The_angel_shows_what_is_ready_or_else_the_time_until_it_is()
    {
        game.Show(ADReadyBubbleUI.Build(() => { }));
        // Taking the gold starts its cool-down, which leaves the weapon as the one gift ready.
        Player.GetAdReward_Gold();
        Assert.Equal([false, true, false, false, true], Shown());
        Assert.Equal(["AngelShopIcon_Weapon"], InTheGrid());

        // 16:50 of the 20 minutes have gone, so 3:10 remain, and the second that follows brings
        // the display to 3:09 or less. Gold has nearly 20 minutes left, so the label must be
        // showing the sooner of the two.
        Player.playerData.lastAdTime_Weapon = TimeManager.GetRealTime - new TimeSpan(0, 16, 50);
        game.Seconds(1).Tap("Npc_Cherubim").Press(Key.Back);
        Assert.Equal([false, false, true, false, false], Shown());
        // The bubble's countdown reads as the gift screen's buttons do.
        Assert.Matches(@"^0:03:0\d$", game.TextOf("AngelGift_AdTimeLeft_Label"));
        Assert.Matches(@"^0:03:0\d$", ADManager.Shared.GetADCoolTimeString(E_ADType.WEAPON));
        Assert.False(game.Find<CommonUI_ADChecker_Cherubim>("Npc_Cherubim").IsOn);

        game.Device.Pass(TimeSpan.FromMinutes(20));
        game.Seconds(1.1f);
        Assert.Equal([true, true, false, true, true], Shown());
        Assert.Equal(["AngelShopIcon_Gold", "AngelShopIcon_Weapon"], InTheGrid());
        Assert.True(game.Find<CommonUI_ADChecker_Cherubim>("Npc_Cherubim").IsOn);

        // Lists the children themselves, so an icon that is not ready must leave the grid and not
        // merely be hidden in it.
        IEnumerable<string> InTheGrid() => game.Find("AngelShopIcon_Weapon").Parent!.Children.Select(icon => icon.Name);
        IEnumerable<bool> Shown() => ((string[])["AngelGift_TalkBubble_Gold", "AngelGift_TalkBubble_Weapon", "AngelGift_AdTimeLeft_Label",
            "AngelShopIcon_Gold", "AngelShopIcon_Weapon"]).Select(game.IsShown);
    }

    /// <summary>
    /// Returns whether the prayer was accepted. The callback runs when the reward is paid, and
    /// taking the gold there is what starts the next cool-down.
    /// </summary>
    bool Pray() => Ads.ShowAd(E_ADType.GOLD, _ =>
    {
        paid++;
        Player.GetAdReward_Gold();
    });
}
