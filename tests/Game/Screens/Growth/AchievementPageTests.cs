/*
 * Drives the journal's achievement pages, the daily missions and the achievement banners through a
 * running game. Most tests put event counts into a save, open a page from the camp by its button,
 * tap claims, and compare the listed rows with the shared progress. The daily tests also move the
 * device's clock or hold back a time server's answer, because the reset comes at midnight by the
 * game's clock and not by the player's. Rows are known by their achievement ids, and their order
 * in the list is part of what is tested.
 */
using Thurible.Workshop;

namespace Thurible.Tests.Game.Screens.Growth;

public class AchievementPageTests
{
    static PlayerDataManager Progress => PlayerDataManager.Shared;

    [Fact]
    public void A_chain_shows_one_step_and_each_claim_pays_and_moves_it_on()
    {
        // Twenty defeats meet the goals of the first two steps at once, so the second can be
        // claimed as soon as it takes the first one's place.
        using var game = Open("bt_Achv", progress => progress.AddAchvEvent("DEFEAT", 20));
        Assert.Equal("ACH_DEFEAT_1", Listed(game)[0]);
        Assert.DoesNotContain("ACH_DEFEAT_2", Listed(game));
        Assert.True(game.IsShown("T_JOURNAL_ACHV/Alert"));

        // The claim shows what it pays.
        Assert.Equal("15", game.TextOf("ACH_DEFEAT_1/Claim/Amount"));
        // Read before the claims, so the sum below shows that each step paid once: 15 for the
        // first and 30 for the second.
        var dia = Progress.dia;
        game.Tap("ACH_DEFEAT_1/Claim").Tap("ACH_DEFEAT_2/Claim");

        Assert.Equal(dia + 15 + 30, Progress.dia);
        // The chain's next step took its place, and stays there once claimed until the page is turned to again.
        Assert.Equal("ACH_DEFEAT_2", Listed(game)[0]);
        game.Tap("T_JOURNAL_STORY").Tap("T_JOURNAL_ACHV");
        // Turning the page sorts the rows again: the finished chain drops from first to last and
        // an unclaimed one leads.
        Assert.Equal(["ACH_VICTORY_1", "ACH_DEFEAT_2"], [Listed(game)[0], Listed(game)[^1]]);
        Assert.True(game.IsShown("ACH_DEFEAT_2/T_ACHV_CLAIMED"));
        Assert.False(game.IsShown("Claim") || game.IsShown("T_JOURNAL_ACHV/Alert") || game.IsShown("bt_Achv/Alert"));
    }

    [Fact]
    public void The_hall_of_records_names_the_enemy_whose_defeats_it_counts()
    {
        using var game = Open("bt_Achv", progress => progress.AddAchvEvent("UNIT_E_GOBLIN_SWORD_KILL", 30));
        game.Tap("btn_gamesService").Seconds(0.5f);
        Assert.Contains($"{Texts.Get("T_UNIT_GOBLIN_SWORD_NAME")} · {Texts.Get("T_ACH_UNIT_DESC_30")}", game.Texts);
    }

    [Fact]
    public void A_count_groups_its_thousands_as_the_goal_above_it_does()
    {
        using var game = Open("bt_Achv", progress =>
        {
            progress.AddAchvEvent("KILL_ENEMY", 571);
            // The first two steps are claimed in the save, so the chain shows its third, whose
            // goal of 1,000 is large enough to need a separator.
            progress.GetRewardClearedAchv("ACH_KILL_ENEMY_1");
            progress.GetRewardClearedAchv("ACH_KILL_ENEMY_2");
        });
        Assert.Contains("1,000", Texts.Get("T_ACH_KILL_ENEMY_3_DESC"));
        Assert.Equal("(571/1,000)", game.TextOf("ACH_KILL_ENEMY_3/Count"));
    }

    [Fact]
    public void Each_reward_shows_as_its_own_type_and_a_charm_can_be_claimed()
    {
        using var game = Open("bt_Achv", progress => progress.AddAchvEvent("VICTORY", 15));
        // Fifteen victories pay for two steps. Claiming both brings up the third, whose reward is
        // a charm, beside rows that pay censers and gold.
        game.Tap("ACH_VICTORY_1/Claim").Tap("ACH_VICTORY_2/Claim");
        string[] rows = ["ACH_VICTORY_3", "ACH_TECH_LV_1", "ACH_KILL_ENEMY_1"];
        Assert.Equal([ItemType.CHARM, ItemType.CENSER, ItemType.GOLD], rows.Select(id => game.Find<UIItemBox>($"{id}/ItemBox").itemType));

        // Brings the victories to 15 + 35 = 50 for the third step. The page is turned to again
        // before its claim is tapped.
        Progress.AddAchvEvent("VICTORY", 35);
        game.Tap("T_JOURNAL_ACHV").Tap("ACH_VICTORY_3/Claim");
        Assert.Equal(1, Progress.GetCharmCount("CHARM_TEACUP"));
    }

    [Fact]
    public void The_hall_of_records_bears_its_buttons_name_and_counts_every_page_of_the_journal()
    {
        using var game = Open("bt_Achv", progress =>
        {
            // One deed is earned on the achievement page and one on another page, so a count of
            // the open page alone (1 of 68) differs from the count of all four (2 of 136).
            progress.AddAchvEvent("VICTORY", 3);
            progress.SetAchvEvent("TUTO_CLEAR", 1);
        });
        AchieveCategory[] pages = [AchieveCategory.ACHV, AchieveCategory.STORY, AchieveCategory.BOSSKILL, AchieveCategory.UNIT];
        var earned = pages.Sum(Progress.GetCount_AchvCleared);
        var total = pages.Sum(page => LocalDataManager.Shared.GetAllAchievementDataByType(page).Count);
        Assert.Equal("(1/68)", game.TextOf("Summary/Gauge/Count"));
        // Read before the tap, to be compared with the heading of what the tap opens.
        var button = game.TextOf("btn_gamesService");

        game.Tap("btn_gamesService").Seconds(0.5f);
        Assert.Equal((2, 136), (earned, total));
        Assert.Contains(Texts.FormatUnbroken("T_RECORDS_ACHIEVEMENTS_DESC", earned, total), game.Texts);
        // Several ribbons may be active at once, so the last one found is taken as the heading of
        // the popup just opened.
        Assert.Equal(button, game.FindAll<Image>(Among.Active).Last(image => image.SpriteName == "kit_ribbon").Node.FindAll<Label>(Among.Active)[0].Text);
    }

    [Fact]
    public void A_hidden_achievement_keeps_its_secret_until_it_is_cleared()
    {
        // Clearing chapter 5 reveals its own description only; chapter 6, still to be cleared,
        // must go on showing question marks.
        using var game = Open("bt_Achv", progress => progress.AddAchvEvent("CHAPTER_5_CLEAR", 1)).Tap("T_JOURNAL_STORY");
        Assert.Equal(Texts.Get("T_ACH_CHAPTER_5_DESC"), game.TextOf("ACH_CHAPTER_5/Desc"));
        Assert.Equal("???", game.TextOf("ACH_CHAPTER_6/Desc"));
    }

    [Fact]
    public void Midnight_resets_the_claimed_missions_under_the_players_eyes_and_keeps_the_unclaimed()
    {
        using var game = Open("bt_Daily", progress =>
        {
            // Both missions start out complete. Only the kills are claimed below, so the reset has
            // one claimed and one unclaimed mission to treat differently.
            progress.AddAchvEvent("KILL_ENEMY", 50);
            progress.AddAchvEvent("COUNTER", 15);
        });
        var gold = Progress.gold;
        game.Tap("ACH_DAILY_KILL_ENEMY/Claim");
        Assert.Equal(gold + 1500, Progress.gold);

        // Moves time to four seconds before the game's midnight. Two seconds later the countdown
        // still reads 0:00:0x and the claim stands; four more carry it past the reset with the
        // page open.
        game.Device.Pass(TimeManager.GetRealTime.Date.AddDays(1) - TimeManager.GetRealTime - TimeSpan.FromSeconds(4));
        game.Seconds(2);
        Assert.Matches(@" 0:00:0\d$", game.TextOf("remainTimeText"));
        Assert.True(game.IsShown("ACH_DAILY_KILL_ENEMY/T_ACHV_CLAIMED"));

        game.Seconds(4);
        // A new day has begun to count down, the claimed mission is back at zero, and the
        // unclaimed one can still be claimed although its day is over.
        Assert.Contains("23:59:5", game.TextOf("remainTimeText"));
        Assert.Equal("(0/50)", game.TextOf("ACH_DAILY_KILL_ENEMY/Count"));
        Assert.True(game.CanTap("ACH_DAILY_COUNTER/Claim"));
    }

    [Fact]
    public void A_training_after_midnight_counts_for_the_new_day_though_the_camp_has_not_looked_since()
    {
        // The mission is already claimed for today in the save. If the old day were still in force
        // when the training is counted, the row would stay claimed and offer nothing.
        using var game = Open("bt_Lvup", progress => ClaimToday(progress, "LEVEL_UP", "ACH_DAILY_LEVEL_UP"));
        PassMidnight(game);
        // Back is pressed until the training screen has gone, since one press may close only
        // something that the training opened over it.
        game.Tap("LvUpgradeBtn").Until(() => !game.Press(Key.Back).Seconds(0.3f).IsShown("ui_Lvup"));
        game.Tap("bt_Daily").Seconds(0.5f);
        Assert.True(game.CanTap("ACH_DAILY_LEVEL_UP/Claim"));
    }

    [Fact]
    public void A_battle_won_after_midnight_counts_for_the_new_day()
    {
        // Yesterday's wins are counted and claimed before the battle starts, and midnight passes
        // during it. Only a reset that comes before the victory is counted leaves 1 of 5.
        var setup = Saves.AfterTutorial.Then(progress => ClaimToday(progress, "VICTORY", "ACH_DAILY_VICTORY")).Against("UNIT_E_SLIME_A");
        using var game = TestGame.Start(setup).Step();
        PassMidnight(game);
        // Confirm is pressed until the camp's scene is loaded, which passes whatever the result
        // shows on the way.
        game.Mash(() => BattleManager.Shared.gameOver).Until(() => game.Press(Key.Confirm).SceneName == LobbySceneManager.SceneName);
        game.Seconds(1).Press(Key.Back).Seconds(0.5f).Tap("bt_Daily").Seconds(0.5f);
        Assert.Equal("(1/5)", game.TextOf("ACH_DAILY_VICTORY/Count"));
    }

    [Fact]
    public void The_countdown_keeps_whole_days_when_a_time_server_sets_the_clock_back()
    {
        // The device runs a day and an hour fast: 22:00 on the 5th by the game's clock, two hours before the reset.
        var server = new LateServer();
        // The server's answer is held back, so the page opens on the device's wrong time and is
        // corrected while it is being read.
        var setup = Saves.AfterTutorial.InHub() with
        {
            Now = new(2026, 3, 5, 13, 0, 0, TimeSpan.Zero),
            Services = host => host with { NetworkTime = server },
        };
        using var game = TestGame.Start(setup).Seconds(0.5f).Tap("bt_Daily").Seconds(0.5f);
        Assert.Contains("1:59:5", game.TextOf("remainTimeText"));

        // The true time is 21:00 on the day before, three hours from midnight. The reset already
        // set lies a whole day beyond that midnight, so 24 + 3 = 27 hours are left, and a
        // countdown that dropped whole days would show only 2:59.
        server.Answer(new(2026, 3, 4, 12, 0, 0, TimeSpan.Zero));
        game.Seconds(1.5f);
        Assert.Contains("26:59:5", game.TextOf("remainTimeText"));
    }

    [Theory]
    [InlineData("en", -5, "10:00\u00a0AM")]
    [InlineData("fr", 1, "16:00")]
    [InlineData("ja", 9, "00:00")]
    public void The_daily_missions_say_when_they_return_on_the_players_own_clock(string language, int zone, string time)
    {
        // It is noon in each zone. The reset is at 15:00 UTC, which is 10:00 at -5, 16:00 at +1
        // and midnight at +9, each written in the way of the language.
        var setup = Saves.AfterTutorial.InHub() with { Language = language, Now = new(2026, 3, 4, 12, 0, 0, TimeSpan.FromHours(zone)) };
        using var game = TestGame.Start(setup).Seconds(0.5f).Tap("bt_Daily").Seconds(0.5f);
        Assert.Contains(time, game.TextOf("Summary/Blurb"));
    }

    [Theory]
    [InlineData(-0.4)]
    [InlineData(90)]
    public void The_hour_of_the_return_is_that_of_the_reset_itself_whatever_the_devices_clock_is_off_by(double secondsOff)
    {
        using var game = TestGame.Start(Saves.MidGame.Then(progress => progress.playerData.chalStageLevels[0] = 7).InHub()).Seconds(1);
        // The clock is shifted only once the game is running. An error carried into the hour shown
        // would turn 3:00 PM into 2:59 PM for -0.4 seconds and into 3:01 PM for 90.
        game.Device.Now = game.Device.Now.AddSeconds(secondsOff);
        game.Tap("bt_Daily").Seconds(0.5f);
        Assert.Contains("3:00\u00a0PM", game.TextOf("Summary/Blurb"));

        // The daily reward is tapped twice, and the warning expected afterwards must name the same
        // hour as the missions do.
        game.Press(Key.Back).Seconds(0.5f).Tap("bt_Galaxy").Seconds(0.5f).Tap("ChalBtn").Seconds(1).Tap("bt_DailyReward").Tap("bt_DailyReward").Seconds(0.5f);
        Assert.True(game.Shows(Texts.Format("T_GALAXY_C_DAILY_WARN", "3:00\u00a0PM")));
    }

    /// <summary>
    /// Runs in the camp and in a battle, as banners must keep their order in both scenes.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Banners_play_one_after_another_in_the_order_raised(bool inBattle)
    {
        using var game = TestGame.Start(inBattle ? Saves.AfterTutorial.Against("UNIT_E_SLIME_A") : Saves.AfterTutorial.InHub()).Step();
        // Gives null while no banner is up, so a gap between two banners reads as a change too.
        string? Banner() => game.IsShown("AchvPopup/Title") ? game.TextOf("AchvPopup/Title") : null;

        // Twenty defeats raise two banners at once. The chapter's is raised a second later, while
        // the first is still showing, and has to wait behind both.
        Progress.AddAchvEvent("DEFEAT", 20);
        game.Seconds(1);
        Progress.AddAchvEvent("CHAPTER_1_CLEAR", 1);
        foreach (var name in (string[])["T_ACH_DEFEAT_1_NAME", "T_ACH_DEFEAT_2_NAME", "T_ACH_CHAPTER_1_NAME"])
        {
            Assert.Equal(Texts.Get(name), Banner());
            // Stops at the first change of title. The next name is asserted right after, so the
            // following banner must already be there, with no empty moment in between.
            game.Until(() => Banner() != Texts.Get(name), limit: 4);
        }
        Assert.Null(Banner());
    }

    /// <summary>
    /// Completes a daily mission with exactly the amount its data asks for and claims it, as if
    /// done earlier today. The gold also leaves plenty for the training that one caller goes on to
    /// do.
    /// </summary>
    static void ClaimToday(PlayerDataManager progress, string eventId, string taskId)
    {
        progress.playerData.gold = 100_000;
        progress.AddAchvEvent(eventId, LocalDataManager.Shared.GetAchievementData(taskId)!.clearContAmount);
        progress.GetRewardClearedAchv(taskId);
    }

    /// <summary>
    /// Lands one minute past the next midnight by the game's clock, which need not agree with the
    /// device's own date.
    /// </summary>
    static void PassMidnight(TestGame game) =>
        game.Device.Pass(TimeManager.GetRealTime.Date.AddDays(1).AddMinutes(1) - TimeManager.GetRealTime);

    /// <summary>The count lies over the lit part and the dark track at once, so it is written the same light, outlined way at any fill.</summary>
    [Fact]
    public void A_count_on_a_bar_is_written_light_and_outlined_at_any_fill()
    {
        using var game = TestGame.Start(Saves.AfterTutorial.InHub());
        var gauge = AchvGauge.Build(400);
        game.Show(gauge.Node);
        var count = gauge.Node.Find("Count", Among.All)!.Get<Label>()!;
        // The fills are empty, just under half, half, just over half and full, so the lit part
        // ends before, within and beyond the middle of the bar.
        foreach (var done in (int[])[0, 4, 5, 6, 10])
        {
            gauge.Show(done, 10);
            Assert.True((count.Color, count.OutlineColor) == (Theme.Cream, Theme.Ink) && count.Outline > 0, $"{done}/10");
        }
    }

    /// <summary>A claim moves no row under the pointer: the view and the rows stay, and a second click on the spot claims nothing else.</summary>
    [Fact]
    public void A_claim_down_the_list_keeps_every_row_in_its_place_until_the_list_is_opened_again()
    {
        // Three missions are made claimable, so others are still waiting when the one further down
        // is claimed, and a re-sorted list would visibly move its rows.
        using var game = Open("bt_Daily", progress =>
        {
            progress.AddAchvEvent("VICTORY", 5);
            progress.AddAchvEvent("LEVEL_UP", 1);
            progress.AddAchvEvent("WEP_ENHANCE", 1);
        });
        var scroll = game.Find<ScrollView>("ui_Daily/AchvList");
        // The list must have come to rest before its offset is read, or leftover motion would look
        // like a shift caused by the claim.
        game.Wheel("AchvList", -3).Until(() => !scroll.IsMoving);
        var (offset, slot) = (scroll.Offset, Listed(game).IndexOf("ACH_DAILY_WEP_ENHANCE"));
        // The neighbour below is the row that would slide under the pointer if the claimed one
        // left its place.
        var next = Listed(game)[slot + 1];
        Assert.True(offset > 0);

        // The position is taken once and used for both clicks, so the second lands on the same
        // point of the screen whatever stands there by then.
        var spot = game.Find("ACH_DAILY_WEP_ENHANCE/Claim").WorldPosition;
        game.TapAt(spot).Seconds(0.1f);
        Assert.Equal(offset, scroll.Offset);
        Assert.Equal(["ACH_DAILY_WEP_ENHANCE", next], Listed(game)[slot..(slot + 2)]);
        Assert.True(game.IsShown("ACH_DAILY_WEP_ENHANCE/T_ACHV_CLAIMED"));
        Assert.True(game.IsShown("ACH_DAILY_WEP_ENHANCE/Flourish") && !game.IsShown($"{next}/Flourish"));
        // Counted after the first claim, so the second click is judged by whether any further row
        // in the list becomes rewarded.
        var rewarded = Listed(game).Count(Progress.CheckAchvRewarded);
        game.TapAt(spot).Seconds(0.1f);
        Assert.Equal(rewarded, Listed(game).Count(Progress.CheckAchvRewarded));

        // Opened again, the list is sorted, with what is claimed last.
        game.Press(Key.Back).Seconds(0.5f).Tap("bt_Daily").Seconds(0.5f);
        Assert.Equal(0, game.Find<ScrollView>("ui_Daily/AchvList").Offset);
        Assert.Equal("ACH_DAILY_WEP_ENHANCE", Listed(game)[^1]);
    }

    /// <summary>
    /// The second click of a quick double click on a claim lands on the row's next step, a deed still in progress: it claims
    /// nothing and opens nothing; a click of its own then opens the reward's tooltip.
    /// </summary>
    [Fact]
    public void A_claims_second_click_presses_nothing_that_its_row_turns_into()
    {
        // Three defeats are enough for this first step but not for the next, so the row turns into
        // a step that still has no claim to press.
        const string deed = "ACH_DEFEAT_1";
        using var game = Open("bt_Achv", progress => progress.AddAchvEvent("DEFEAT", 3));
        var claim = game.Find($"{deed}/Claim").WorldPosition;
        // The clicks are four steps apart, and by the second the row may already show its next
        // step.
        game.TapAt(claim).Step(4).TapAt(claim).Seconds(0.2f);
        Assert.True(Progress.CheckAchvRewarded(deed));
        Assert.DoesNotContain(game.FindAll<Tooltip>(), tip => tip.Node.IsLive);

        // After a pause the same point is pressed again. Now a tooltip must open, which shows that
        // the quick click was ignored and that the spot itself does respond.
        game.Seconds(0.5f).TapAt(claim).Seconds(0.2f);
        Assert.Contains(game.FindAll<Tooltip>(), tip => tip.Node.IsLive);
    }

    /// <summary>
    /// The game shows a weapon's tier as stars of a colour, and a deed names it so: tier 7, which the rarest deeds count from, is two
    /// gold stars on its tiles. No deed in any language names a tier by its number.
    /// </summary>
    [Fact]
    public void A_deed_names_a_weapon_tier_by_the_stars_that_its_tiles_show()
    {
        using var game = Open("bt_Achv", _ => { });
        // Built apart from any screen, to read which stars tier 7 lights. The text is then checked
        // against these, so a change to the stars makes this test fail until the wording follows.
        var stars = TierStars.Build(40);
        stars.ShowWeaponTier(7);
        var lit = stars.Node.FindAll<Image>(Among.All).Where(star => star.Node.Active).Select(star => star.SpriteName).ToList();
        Assert.Equal(["ui_icon_star", "ui_icon_star"], lit);
        Assert.Equal("Gain 2 weapons of two gold stars or more.", game.TextOf("ACH_WEP_SS_ACQUIRE_COUNT_1/Desc"));

        // Matches a word for tier followed by a digit, as in "tier 7", or a digit followed by the
        // Korean word. Stars counted in words do not match.
        var byNumber = new System.Text.RegularExpressions.Regex(@"(tier|Rang|rango|rang|grau|ранга?|ランク|ระดับ)\s*\d|\d\s*등급");
        // Goes through every achievement in every locale but NULL and keeps the offending texts,
        // so a failure prints the locale, the key and the wording.
        var named = from deed in LocalDataManager.Shared.GetAllAchievementData()
                    from locale in Enum.GetValues<LocaleId>().Except([LocaleId.NULL])
                    let text = LocalDataManager.Shared.GetText(deed.desc, locale)
                    where byNumber.IsMatch(text)
                    select $"{locale} {deed.desc}: {text}";
        Assert.Empty(named);
    }

    /// <summary>
    /// Starts in the camp with the change already made to the progress, then opens a page by its
    /// camp button. The pauses let the camp and the page settle before anything is read.
    /// </summary>
    static TestGame Open(string button, Action<PlayerDataManager> change) =>
        TestGame.Start(Saves.AfterTutorial.Then(change).InHub()).Seconds(0.5f).Tap(button).Seconds(0.5f);

    /// <summary>
    /// Names of the rows in the order they are found, which the tests take as the order from top to
    /// bottom.
    /// </summary>
    static List<string> Listed(TestGame game) => game.FindAll<UIAchvItem>().ConvertAll(item => item.Node.Name);

    /// <summary>A time server that answers when it is told to.</summary>
    sealed class LateServer : INetworkTime
    {
        /// <summary>
        /// One source backs all requests, so they complete together. It can be completed only once:
        /// a second answer would throw.
        /// </summary>
        readonly TaskCompletionSource<DateTimeOffset> answer = new();

        public IReadOnlyList<string> Servers => ["late"];

        public Task<DateTimeOffset> Ask(string server) => answer.Task;

        public void Answer(DateTimeOffset now) => answer.SetResult(now);
    }
}
