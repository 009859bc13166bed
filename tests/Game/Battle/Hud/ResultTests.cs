/*
 * Plays battles to their end and checks what the victory, the defeat and the resurrection offer
 * show, pay and save. Most tests reach their popup through Win, which kills a lone goblin and lets
 * the caller set the scene between game over and the popup, or through Fall, which kills the hero
 * and waits for the offer. Tests that need another moment start and steer the battle themselves.
 * Hud and Progress expose the running game's shared state, so a test can write a value there, let
 * Game run on and read the outcome. Purse amounts have to be noted before the result pays.
 */
using Thurible.Workshop;
using Thurible.Workshop.Bots;

namespace Thurible.Tests.Game.Battle;

public sealed class ResultTests : FightTest
{
    /// <summary>
    /// The victory and defeat nodes carry the names of their popup classes, while the offer's node
    /// is named differently from BattleResurrectionPopup.
    /// </summary>
    const string Victory = nameof(BattleVictoryPopup), Defeat = nameof(BattleDefeatPopup), Offer = "ui_Resurrection";
    const string CharmStage = "STAGE_1_4";

    /// <summary>
    /// Looked up at each use, so a test that restarts the game or begins a second battle does not
    /// hold on to an earlier instance.
    /// </summary>
    static BattleUIManager Hud => BattleUIManager.Shared;

    static PlayerDataManager Progress => PlayerDataManager.Shared;

    [Theory]
    [InlineData("STAGE_1_2", 49.9f, 3, true)]
    [InlineData("STAGE_1_2", 50, 2, true)]
    [InlineData("STAGE_1_2", 65, 1, true)]
    [InlineData("STAGE_CHAL_1", 70, 3, false)]
    public void A_victory_is_saved_with_its_stars_before_anything_is_shown(string stageId, float seconds, int stars, bool offersRetry)
    {
        // Setting the clock after game over makes the stars depend on this value and not on how
        // long the kill took. On STAGE_1_2, 49.9 seconds earns three stars and 50 only two, so the
        // limit itself is already too late; the challenge stage gives three even at 70.
        Win(Saves.AfterTutorial, stageId, () => Hud.pastTime = seconds);
        Assert.Equal(offersRetry, Game.Find(Victory).Find("T_RESULT_RETRY", Among.All)!.Active);
        // Only what was already saved outlives the crash, and the popup has been up for just a
        // step, so the stars must have been written by then.
        Game.Restart(LobbySceneManager.SceneName, crash: true);
        Assert.Equal(stars, Progress.GetClearedStageInfo(stageId)?.star);
    }

    [Theory]
    [InlineData("STAGE_HOME", "Win the battle: 1 | No time limit here: 2 3")]
    [InlineData("STAGE_1_2", "Win the battle: 1 | Win with 0:15 left on the clock: 2 | Win with 0:30 left on the clock: 3")]
    [InlineData("STAGE_CHAL_1", "Win the battle: 1 2 3")]
    public void Each_star_says_why_it_is_earned_and_stars_earned_alike_share_one_caption_across_them(string stageId, string goals)
    {
        if (stageId != PlayerDataManager.TutorialStageId) Win(Saves.AfterTutorial, stageId, () => { });
        else
        {
            // The first battle, lessons and all, takes well over the time of every star.
            Start(Saves.New.InBattle(stageId));
            // Gives the lessons 240 seconds of game time from here. The game is stepped only when
            // there is no prompt to follow, which moves time on towards the next prompt or the
            // limit.
            for (var limit = Time.Tick + Time.ToTicks(240); Director.battlePhase == E_BattlePhase.TUTORIAL;)
            {
                Assert.True(Time.Tick < limit, "The lessons never ended.");
                if (!Game.FollowPrompt()) Game.Step();
            }
            Game.Mash(() => Director.gameOver).Until(() => Game.IsShown(Victory)).Step();
            // Three stars with the clock still at 0 show that time does not run on this stage.
            Assert.Equal((3, 0f), (Game.Find<BattleVictoryPopup>().clearStarNum, Hud.pastTime));
        }
        // A star's number in the expected text is its place in this list plus one, so the order in
        // which the stars are found matters.
        var stars = Game.Find(Victory).FindAll<StarRewardItem_Result>(Among.All);
        // A caption speaks for the stars over its writing, or over the bracket that it hangs from.
        var captions = Game.Find(Victory).FindAll<Label>(Among.All).Where(label => label.Node is { Name: "goal", Active: true }).Select(label =>
        {
            var (x, half) = (label.Node.WorldPosition.X, label.TextSize.X / 2);
            // Without an active bracket the caption's own width decides: centred at 100 and 40
            // wide, it speaks for stars between 80 and 120. With one, the bracket's edges count,
            // so a single caption can yield "1 2 3".
            var bracket = label.Node.Parent!.Find("span", Among.Active)?.Find<Image>(Among.Active)?.WorldBounds;
            var (left, right) = bracket is { } line ? (line.Min.X, line.Max.X) : (x - half, x + half);
            var under = Enumerable.Range(1, stars.Count).Where(star => stars[star - 1].Node.WorldPosition.X is var x && x > left && x < right);
            return $"{label.Text}: {string.Join(" ", under)}";
        });
        Assert.Equal(goals, string.Join(" | ", captions));
    }

    [Fact]
    public void Two_doublers_pay_fourfold_once_and_four_clicks_reveal_everything()
    {
        var purse = 0;
        var save = Saves.AfterTutorial.Then(progress =>
        {
            progress.ClearUpTo("STAGE_1_1");
            progress.AcquireCharm("CHARM_SYS_GOLD_DOUBLER");
            progress.AcquireCharm("CHARM_SYS_GOLD_DOUBLER");
        });
        Win(save, "STAGE_1_1", () =>
        {
            // Brings the counter to exactly 1000 whatever the kill dropped, and the next two lines
            // leave a single silver box. Two doublers then make 1000 x 2 x 2 = 4000. The purse is
            // noted last, before the victory pays.
            Hud.GetGold(1000 - Hud.gold);
            Hud.dropBoxDefs.Clear();
            Hud.GetItemBox(ItemBoxType.SILVER);
            purse = Progress.gold;
        });
        // The box's gold gets the perk's increase but not the fourfold, so it is added to the 4000
        // separately.
        var box = Progress.GetGoldIncreasedByPerk(int.Parse(Director.curStageDef.silverBoxAmount));
        Assert.Equal(purse + 4000 + box, Progress.gold);

        for (var click = 0; click < 4; click++) Game.TapAt(0, 500);
        Assert.True(Game.Seconds(0.3f).CanTap("T_RESULT_CONTINUE"));
        Assert.Equal(("4,000", $"{box}"), (Game.Seconds(1).TextOf($"{Victory}/goldText"), Game.TextOf("Opened/Amount")));
        // The same sum as before the clicks: revealing the rewards must not pay them a second
        // time.
        Assert.Equal(purse + 4000 + box, Progress.gold);

        // A retry has to end in a fresh battle, with game over cleared and the replay flag set.
        Game.Tap("T_RESULT_RETRY").Press(Key.Confirm).Seconds(2);
        Assert.Equal((BattleScene.Name, false, true), (Game.SceneName, Director.gameOver, Progress.isBattleReplaying));
    }

    /// <summary>With two doublers the counter at the top counts each coin fourfold as it comes in, as the victory then pays it.</summary>
    [Fact]
    public void The_battles_gold_counter_shows_what_the_victory_adds()
    {
        var save = Saves.AfterTutorial.Then(progress =>
        {
            progress.AcquireCharm("CHARM_SYS_GOLD_DOUBLER");
            progress.AcquireCharm("CHARM_SYS_GOLD_DOUBLER");
        });
        // With two goblins the battle goes on after the first kill, so the counter can be read in
        // the middle of it.
        Start(save.AgainstOn("STAGE_1_1", Goblin, Goblin)).Until(() => Director.enemies.Count == 2);
        Kill(Director.enemies[0]);
        Game.Seconds(3);
        // Without this, a kill that dropped nothing would compare 0 with 0 and prove nothing.
        Assert.True(Hud.gold > 0);
        Assert.Equal((Hud.gold * 4).ToString("N0", World.Current.Numbers), Game.TextOf("goldText"));

        Kill(Foe);
        var shown = Game.Seconds(3).TextOf("goldText");
        // Read after the last coins are in but before the victory pays, so that the difference
        // below is exactly what the victory added.
        var purse = Progress.gold;
        Game.Until(() => Game.IsShown(Victory)).Step();
        Assert.Equal(shown, (Progress.gold - purse).ToString("N0", World.Current.Numbers));
    }

    [Fact]
    public void A_trial_won_with_the_doublers_shows_each_star_reward_as_much_as_it_adds()
    {
        var before = (gold: 0, dia: 0, censer: 0);
        var save = Saves.AfterTutorial.Then(progress =>
        {
            foreach (var charm in (string[])["CHARM_SYS_GOLD_DOUBLER", "CHARM_SYS_DIA_DOUBLER", "CHARM_SYS_CENSER_DOUBLER"])
                progress.AcquireCharm(charm);
        });
        Win(save, "STAGE_CHAL_1", () =>
        {
            // With the counter at 0 and no boxes left, the star rewards are all that the victory
            // can add to the amounts noted here.
            Hud.GetGold(-Hud.gold);
            Hud.dropBoxDefs.Clear();
            before = (Progress.gold, Progress.dia, Progress.censer);
        });
        Assert.Equal(["800", "6", "4"], Game.FindAll<StarRewardItem_Result>(Among.All).Select(star => star.itemAmount));
        Assert.Equal((before.gold + 800, before.dia + 6, before.censer + 4), (Progress.gold, Progress.dia, Progress.censer));
    }

    [Theory]
    [InlineData(2, 10, true)]
    [InlineData(3, 10, false)]
    [InlineData(2, 55, false)]
    public void Only_a_newly_won_charm_holds_up_the_show(int starsBefore, float seconds, bool isAnnounced)
    {
        // Ten seconds is fast enough for the third star, which brings the charm. With two stars
        // before, it is new and gets announced; with three before it was already won, and at 55
        // seconds it is not earned, so the show runs straight on to the continue button.
        Win(Saves.AfterTutorial.Then(progress => progress.ClearUpTo(CharmStage, starsBefore)), CharmStage, () => Hud.pastTime = seconds)
            .Seconds(6);
        Assert.Equal((isAnnounced, !isAnnounced), (Game.IsShown("ui_CharmGetPopup"), Game.IsShown("T_RESULT_CONTINUE")));
        // One icon for each star held before this battle, whether or not a new one was earned.
        Assert.Equal(starsBefore, Game.FindAll<Image>().Count(image => image.Node.Name == "alreadyGetIcon"));
        if (isAnnounced) Assert.True(Game.Tap("T_OK").Seconds(4).CanTap("T_RESULT_CONTINUE"));
    }

    [Fact]
    public void A_chapters_last_victory_plays_its_cartoon_on_the_way_to_the_map()
    {
        var stage = "STAGE_1_BOSS";
        // The dialogue before the boss is marked as seen so that it does not hold up the fight.
        Win(Saves.AfterTutorial.Then(progress => progress.SetCDialogueViewed(Tables.GetStageData(stage)!.dl_pre_boss)), stage, () => { });
        Assert.False(Game.Press(Key.Back).IsShown("pausePopup"));
        Game.Seconds(6).Press(Key.Confirm).Seconds(2);
        // The cartoon plays in the battle scene with the victory already closed; the lobby comes
        // only after it is skipped.
        Assert.Equal((true, false), (Hud.IsDialoguePlaying, Game.IsShown(Victory)));
        Game.Tap("Skip").Until(() => Game.SceneName == LobbySceneManager.SceneName);
    }

    [Theory]
    [InlineData(10, true)]
    [InlineData(9, false)]
    public void Ten_rubies_buy_a_resurrection(int rubies, bool rises)
    {
        Fall();
        Progress.playerData.dia = rubies;
        Game.Tap("T_REVIVE_PAY").Seconds(1.5f);
        // Ten rubies are exactly enough and leave 0. With nine the hero stays down, the offer
        // stays open and no ruby is taken.
        Assert.Equal((rises, !rises, rises ? 0 : rubies), (Hero.isAlive, Game.IsShown(Offer), Progress.dia));
        // A paid resurrection also starts the prayer's wait, while a refused payment leaves the
        // prayer ready.
        Assert.Equal(!rises, ADManager.Shared.isAdReady(E_ADType.RESURRECTION));
    }

    /// <summary>Rubies paid while the prayer's cool-down runs leave it running as it was: its countdown never goes back up.</summary>
    [Fact]
    public void Rubies_paid_for_a_resurrection_never_lengthen_the_prayers_wait()
    {
        Fall();
        Progress.playerData.dia = Config.Battle_Resurrection_Cost_Dia;
        // Places the last prayer half a cool-down ago, so about half the wait remains. If paying
        // started the wait afresh, the time left would jump to the full length and exceed the
        // value noted before.
        Progress.playerData.lastAdTime_Resurrecetion = TimeManager.GetRealTime.AddMinutes(-Progress.GetAdCoolTimeMin() / 2f);
        ADManager.Shared.UpdateADReady();
        var before = ADManager.Shared.GetAdCoolTime(E_ADType.RESURRECTION);
        Game.Tap("T_REVIVE_PAY").Seconds(1.5f);
        Assert.True(Hero.isAlive);
        Assert.InRange(ADManager.Shared.GetAdCoolTime(E_ADType.RESURRECTION), TimeSpan.Zero, before);
    }

    [Fact]
    public void The_offers_price_and_the_rubies_held_follow_the_purse_while_it_waits()
    {
        Fall();
        var pay = Game.Find<CostButton>("T_REVIVE_PAY");
        // An empty purse is below the price, so the open offer must turn red and unready within
        // one step, with the same button kept throughout.
        Progress.UseDia(Progress.dia);
        Game.Step();
        Assert.Equal((Theme.Red, false, "0"), (pay.Cost.Label.Color, pay.IsReady, Game.Find<Amount>("diaHaveAmountText").Label.Text));

        // Holding exactly the price is enough to make the button ready again.
        Progress.AddDia(Config.Battle_Resurrection_Cost_Dia);
        Game.Step();
        Assert.Equal((Theme.Cream, true), (pay.Cost.Label.Color, pay.IsReady));
        Assert.Equal($"{Config.Battle_Resurrection_Cost_Dia}", Game.Find<Amount>("diaHaveAmountText").Label.Text);
    }

    [Fact]
    public void The_offer_shows_as_unavailable_what_would_only_be_refused_and_a_press_says_why()
    {
        Fall();
        var (pay, pray) = (Game.Find<CostButton>("T_REVIVE_PAY"), Game.Find<CostButton>("bt_Pray"));
        Assert.Equal((true, true), (pay.IsReady, pray.IsReady));

        // One ruby short, and a prayer said just now: both ways out are closed while the offer is
        // already open.
        Progress.playerData.dia = Config.Battle_Resurrection_Cost_Dia - 1;
        Progress.playerData.lastAdTime_Resurrecetion = TimeManager.GetRealTime;
        ADManager.Shared.SetAdInCoolTime(E_ADType.RESURRECTION);
        Game.Step();
        Assert.Equal((false, false), (pay.IsReady, pray.IsReady));

        Game.Tap(pay.Node).Step();
        Assert.True(Game.Shows("Not enough rubies."));
        // The wait lets the first toast go, since exactly one may be found below.
        Game.Seconds(3).Tap(pray.Node).Step();
        var toast = Assert.Single(Game.FindAll<ToastPopup>());
        Assert.True(Game.Shows("Tithe's blessing is not ready yet."));
        Assert.Contains(toast.Node.FindAll<Image>(Among.Active), image => image.SpriteName == "ui_icon_pray");
        // The refused press must not have started a prayer: no spinner and nothing showing.
        Assert.False(Game.Seconds(1).IsShown("bt_Pray/Spinner") || ADManager.Shared.IsShowing);
        Assert.Equal((false, true), (Hero.isAlive, Game.IsShown(Offer)));
    }

    [Theory]
    [InlineData("STAGE_1_2", "ten seconds back on the clock")]
    [InlineData("STAGE_HOME", "I can have you up at full health. For")]
    public void The_offer_promises_time_back_only_where_the_clock_runs(string stageId, string promise)
    {
        // Fall takes no stage, so the battle is started by hand here; the tutorial stage needs a
        // new save.
        Start((stageId == PlayerDataManager.TutorialStageId ? Saves.New : Saves.AfterTutorial).InBattle(stageId)).Seconds(3);
        Kill(Hero);
        Game.Until(() => Game.IsShown(Offer)).Seconds(0.3f);
        Assert.Contains(promise, Game.TextOf("T_REVIVE_DESC"));
    }

    [Fact]
    public void A_prayer_gives_ten_seconds_back_on_the_clock()
    {
        Fall();
        Assert.True(Director.curStageDef.HasTimeLimit);
        // The clock counts time used, so ten seconds back means 30 - 10 = 20. The narrow range
        // also shows that it stood still during the prayer, and the later check that it runs again
        // after the rise.
        Hud.pastTime = 30;
        Game.Tap("bt_Pray").Until(() => Hero.isAlive, limit: 9);
        Assert.InRange(Hud.pastTime, 19.9f, 20.2f);
        Game.Seconds(1);
        Assert.InRange(Hud.pastTime, 20.5f, 21.2f);
    }

    [Fact]
    public void A_prayer_resurrects_unless_the_offer_was_settled_meanwhile()
    {
        Fall().Tap("bt_Pray").Until(() => Hero.isAlive, limit: 9);
        Assert.False(Game.IsShown(Offer));

        // Waits for the offer to be on top, so that ClosePopup settles the offer and not a popup
        // above it.
        Fall().Tap("bt_Pray").Until(() => PopupManager.Top is BattleResurrectionPopup);
        PopupManager.ClosePopup();
        Assert.True(ADManager.Shared.IsShowing);
        Game.Seconds(3);
        // The prayer ends after the offer is gone: it must neither raise the hero nor count as
        // used.
        Assert.Equal((false, true, true), (Hero.isAlive, Game.IsShown(Defeat), ADManager.Shared.isAdReady(E_ADType.RESURRECTION)));
    }

    [Fact]
    public void The_back_key_neither_gives_up_the_offer_nor_opens_the_pause_and_works_again_once_risen()
    {
        Fall().Press(Key.Back).Seconds(1).Press(Key.Back).Seconds(2);
        Assert.Equal((true, false, false), (Game.IsShown(Offer), Game.IsShown(Defeat), Game.IsShown("pausePopup")));
        Game.Tap("bt_Pray").Until(() => Hero.isAlive, limit: 9);
        Assert.False(Game.IsShown(Offer));
        Assert.True(Game.Seconds(1).Press(Key.Back).Step().IsShown("pausePopup"));
    }

    [Theory]
    [InlineData("T_RESULT_MAP", E_LobbyUIList.ui_Stage)]
    [InlineData("T_RESULT_UPGRADE", E_LobbyUIList.ui_Lvup)]
    [InlineData("T_RESULT_WEAPON", E_LobbyUIList.ui_Weapon)]
    [InlineData("T_RESULT_JOURNAL", E_LobbyUIList.ui_Journal)]
    public void A_defeat_can_be_hurried_and_leads_to_the_chosen_screen(string exit, E_LobbyUIList screen)
    {
        // The tap hurries the defeat's show, so the exits can be used after 0.3 seconds.
        Fall().Tap("T_REVIVE_GIVE_UP").Until(() => Game.IsShown(Defeat)).Step().TapAt(0, 0).Seconds(0.3f);
        Assert.Equal("Dented, not done. Come back a little stronger.", Game.TextOf("hint"));
        Game.Tap(exit);
        Game.Until(() => Game.SceneName == LobbySceneManager.SceneName);
        // The screen's node is found by the enum member's name, so the two must stay the same.
        Assert.True(Game.Seconds(1).IsShown(screen.ToString()));
    }

    [Fact]
    public void The_offer_stands_still_at_its_full_time_and_the_defeat_counts_its_steps_from_its_opening_and_a_touch()
    {
        Fall().Seconds(3);
        // Three seconds have passed, yet the time left is still the full one.
        Assert.Equal(Config.Battle_Resurrection_CloseTime, Game.Find<BattleResurrectionPopup>().leftTime);
        Game.Tap("T_REVIVE_GIVE_UP").Until(() => Game.IsShown(Defeat)).Step();
        var defeat = Game.Find<BattleDefeatPopup>();
        Assert.Equal(DefeatProcess.FANFARE, defeat.victoryProc);
        Game.TapAt(0, 0).Step();
        // A made-up step name must neither throw nor carry the process beyond the step expected
        // here; it takes the second touch to finish it.
        defeat.EventParser("NO_SUCH_STEP");
        Assert.Equal(DefeatProcess.NEXT_BTN_APPEARING, defeat.victoryProc);
        Game.TapAt(0, 0).Seconds(0.5f);
        Assert.Equal(DefeatProcess.FINISHED, defeat.victoryProc);
    }

    /// <summary>A defeat pays nothing, and says so of the gold that the counter showed; with nothing picked up it says nothing.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_defeat_tells_of_the_gold_picked_up_that_it_does_not_pay(bool pickedUp)
    {
        // The second goblin keeps the battle from being won when the first is killed.
        Spar(Goblin, Goblin);
        if (pickedUp) Kill(Director.enemies[0]);
        var (shown, purse) = (Game.Seconds(3).TextOf("goldText"), Progress.gold);
        Kill(Hero);
        Game.Until(() => Game.IsShown(Offer)).Seconds(0.3f).Tap("T_REVIVE_GIVE_UP").Until(() => Game.IsShown(Defeat)).Seconds(2);
        // Makes sure that the kill really brought gold, and that without it the counter stayed at
        // 0.
        Assert.Equal(pickedUp, shown != "0");
        Assert.Equal(pickedUp, Game.IsShown($"{Defeat}/lost"));
        if (pickedUp) Assert.Equal(shown, Game.TextOf($"{Defeat}/lostGold"));
        Assert.Equal(purse, Progress.gold);
    }

    [Fact]
    public void Running_out_of_time_shows_its_banner_and_then_the_defeat()
    {
        Spar(Goblin);
        // A hundredth of a second is left, so the clock runs out in play.
        Hud.pastTime = Config.StageStar3_LimitSecond - 0.01f;
        // The tuple is evaluated from left to right: the first item lets 1.5 seconds pass and the
        // others read that same moment.
        Assert.Equal(("0:00", true, false), (Game.Seconds(1.5f).TextOf("pastTimeText"), Game.IsShown("timeOverFx"), Game.IsShown(Defeat)));
        Assert.Equal((false, true), (Game.Seconds(1.5f).IsShown("timeOverFx"), Game.IsShown(Defeat)));
        Assert.Equal("Time ran out. Strike faster, or come back a little stronger.", Game.Seconds(2).TextOf("hint"));
    }

    /// <param name="beforePopup">Runs once the battle is won.</param>
    /// <summary>
    /// From the last kill, through its zoom, or from the clock running out, until the result has stood for a second: the HUD stays
    /// where it was and only the buttons leave, with the boxes of the last kill counted; and no number of the fight is left in the air
    /// behind the result.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_HUD_stays_put_and_the_fights_numbers_go_when_the_result_comes(bool won)
    {
        Spar(Saves.Full, Goblin);
        Game.Seconds(0.5f);
        string[] names = ["comboGuageUI", "playerHpUI", "boxText", "goldText", "pastTimeText", "waveProgressText"];
        // The nodes are looked up once, before the end, so a part that is removed and built anew
        // counts as having left.
        var parts = Array.ConvertAll(names, name => Game.Find(name));
        var places = Array.ConvertAll(parts, part => part.WorldPosition);
        DamageFontEffect.Show(Foe, DamageType.PHYS, 1234, isCrit: false);
        // The last kill's boxes are still in the air when the battle is won.
        Foe.Node.Get<BattleDropItemBag>()!.SetDrops(100, [ItemBoxType.SILVER, ItemBoxType.GOLD]);
        if (won) Kill(Foe);
        else Hud.pastTime = Config.StageStar3_LimitSecond;
        var result = won ? Victory : Defeat;
        // Counts only the ticks in which the result is shown, so every part is checked at each
        // tick until the result has stood for a full second.
        for (var shown = 0; shown < Time.ToTicks(1); shown += Game.IsShown(result) ? 1 : 0)
        {
            Assert.True(Time.Tick < Time.ToTicks(30), "The result never came.");
            Game.Step();
            var moved = names.Where((_, i) => !parts[i].IsLive || parts[i].WorldPosition != places[i] || Seen(parts[i]) < 1).ToList();
            Assert.True(moved.Count == 0, $"{string.Join(", ", moved)} left, {shown} ticks into the result, at {Director.battlePhase}");
        }
        Assert.False(Game.IsShown(BattleButtons.Attack));
        Assert.Empty(Game.FindAll<DamageFontEffect>());
        // What the counter shows under the result is what the result gives.
        if (won) Assert.Equal(("2", 2), (Game.TextOf("boxText"), Game.Find(Victory).FindAll<ItemBox_Result>(Among.All).Count));
    }

    /// <summary>
    /// Multiplies the alpha of the node by that of each ancestor: 0.5 inside 0.8 gives 0.4. A part
    /// thus counts as faded when only its parent fades, though its own alpha is still 1.
    /// </summary>
    static float Seen(Node node) => node.Parent is { } parent ? node.Alpha * Seen(parent) : node.Alpha;

    /// <summary>
    /// Runs beforePopup after game over and before the popup is awaited, so clock, gold and boxes
    /// set there are the ones that the result goes by. It returns one step after the popup appears.
    /// </summary>
    TestGame Win(GameSetup save, string stageId, Action beforePopup)
    {
        // Foe needs an enemy on the field, so the kill waits for the goblin to arrive.
        Start(save.AgainstOn(stageId, Goblin)).Until(() => Director.enemies.Count > 0);
        Kill(Foe);
        Game.Until(() => Director.gameOver);
        beforePopup();
        return Game.Until(() => Game.IsShown(Victory)).Step();
    }

    /// <summary>
    /// Starts a new battle at each call, so a test may fall twice. The last 0.3 seconds give the
    /// offer time to settle before its buttons are tapped.
    /// </summary>
    TestGame Fall()
    {
        Spar(Goblin);
        Kill(Hero);
        return Game.Until(() => Game.IsShown(Offer)).Seconds(0.3f);
    }
}
