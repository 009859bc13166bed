/*
 * Drives the charm screen through a running game: switching a charm on and off, marking it as
 * seen, and following its note to the place where it is found. The tests start from the
 * AfterTutorial save in the hub, adjust the progress first where needed, and reach the screen
 * through Open. They then check the shown nodes together with the player's data, which Progress
 * reads from PlayerDataManager.Shared once the game has started.
 */
using Thurible.Workshop;

namespace Thurible.Tests.Game.Screens.Growth;

public class RelicScreenTests
{
    const string Doubler = "CHARM_SYS_GOLD_DOUBLER";

    static PlayerDataManager Progress => PlayerDataManager.Shared;

    /// <summary>
    /// Expects the hub to be in front, because it reaches the screen through bt_Relic; that is why
    /// callers first close whatever screen they were on. The waits on both sides let game time pass
    /// before the next tap.
    /// </summary>
    static TestGame Open(TestGame game) => game.Seconds(0.5f).Tap("bt_Relic").Seconds(0.5f);

    static TestGame StartWithDoubler() => TestGame.Start(Saves.AfterTutorial.Then(progress => progress.AcquireCharm(Doubler)).InHub());

    [Fact]
    public void A_switched_charm_loses_and_regains_its_perk_as_the_screen_closes()
    {
        using var game = StartWithDoubler();
        // isOn is the state expected after the tap. The charm starts switched on, so the first
        // pass turns it off and the second turns it on again; swapping the two values would fail
        // the checks.
        foreach (var isOn in (bool[])[false, true])
        {
            Open(game).Tap(Doubler).Tap("activeSwitch");
            Assert.Equal(!isOn, game.IsShown($"{Doubler}/Off"));
            // The perk list is compared after the screen has been left, as that is when the switch
            // takes effect on it.
            game.Tap("ui_Relic/Back");
            Assert.Equal(isOn, Progress.perkList.Any(perk => perk.id == $"P_{Doubler}"));
        }
    }

    [Fact]
    public void A_touch_marks_a_charm_as_seen_and_reopening_returns_to_the_first_which_is_still_secret()
    {
        using var game = Open(StartWithDoubler());
        Assert.True(game.IsShown($"{Doubler}/Alert"));
        Assert.Equal("Twin Coin", game.Tap(Doubler).TextOf("detailPage/Name"));
        Assert.False(game.IsShown($"{Doubler}/Alert") || Progress.CheckAlertOn_Charm());

        // The doubler was the charm selected last, so finding the jelly selected shows that the
        // selection is not carried over to the next opening.
        Open(game.Press(Key.Back));
        Assert.True(game.IsShown("CHARM_JELLY/selected") && !game.IsShown($"{Doubler}/selected"));
        Assert.Equal(("???", "???"), (game.TextOf("detailPage/Effect"), game.TextOf("detailPage/Description")));
        Assert.False(game.CanTap("activeSwitch"));
        var jelly = LocalDataManager.Shared.GetAllCharmData().First(charm => charm.id == "CHARM_JELLY");
        Assert.Equal(Texts.Get(jelly.whereToGet), game.TextOf("charmDrop/Where"));
    }

    /// <summary>Each kind of place a charm is found in is a screen that the note's button opens there, and whose back leads back.</summary>
    [Theory]
    [InlineData("CHARM_JELLY", "ui_Journal")]
    [InlineData("CHARM_MASK", "ui_Journal")]
    [InlineData("CHARM_TEACUP", "ui_Journal")]
    [InlineData("CHARM_SYS_GOLD_DOUBLER", "ui_Shop")]
    [InlineData("CHARM_ACORN", "ui_Stage")]
    public void An_unfound_charm_leads_to_where_it_is_found(string charmId, string screen)
    {
        // With the stages cleared up to STAGE_1_3, the acorn's button is expected to focus the
        // next one, STAGE_1_4.
        using var game = Open(TestGame.Start(Saves.AfterTutorial.Then(progress => progress.ClearUpTo("STAGE_1_3")).InHub())).Tap(charmId);
        Assert.True(game.IsShown("charmDrop/Frame"));
        // The journal's rows fade in one after another as it is first built.
        game.Tap("charmDrop/GoDropPage").Seconds(1.5f);
        Assert.True(game.IsShown(screen));
        switch (screen)
        {
            case "ui_Journal":
                var deed = LocalDataManager.Shared.GetAllAchievementData().First(achv => achv.rewardAmount == charmId);
                Assert.Equal(deed.category_enum, game.Find("ui_Journal").Find<UIAchvPage>(Among.Active)!.curCategory);
                // The row is matched by its clear condition and not by its id. Being active is not
                // enough either: its title must also be among game.Labels.
                var row = game.Find("ui_Journal").FindAll<UIAchvItem>(Among.Active).First(item => item.achvData.clearCondType == deed.clearCondType);
                Assert.Contains(row.Node.FindPath("Title")!.Get<Label>(), game.Labels);
                break;
            case "ui_Shop":
                Assert.True(game.IsShown("ui_Shop/iap_set_gold"));
                break;
            default:
                Assert.Equal("STAGE_1_4", LobbySceneManager.Shared.ui_Stage.focusedStageButton?.def.id);
                break;
        }
        // Back leads to the charms, which the player came from.
        game.Tap($"{screen}/Back").Seconds(0.5f);
        Assert.IsType<RelicUI>(PopupManager.Top);
        Assert.True(game.IsShown($"{charmId}/selected"));
    }

    /// <summary>A stage not reached yet is on no screen: the note only tells of it, with nothing framed or pressable.</summary>
    [Fact]
    public void A_charm_whose_place_no_screen_shows_is_told_of_in_plain_writing()
    {
        using var game = Open(TestGame.Start(Saves.AfterTutorial.InHub())).Tap("CHARM_CANDLE");
        Assert.Equal(Texts.Get("T_CHARM_CANDLE_WHERE"), game.TextOf("charmDrop/Where"));
        Assert.Empty(game.Find("charmDrop").FindAll<HitArea>(Among.Active));
        Assert.DoesNotContain(game.Find("charmDrop").FindAll<Image>(Among.Active), image => image.SpriteName is "kit_card" or "kit_note");
    }

    /// <summary>The jar is the first charm, which the screen opens on: shown there, it has been seen.</summary>
    [Fact]
    public void A_charm_claimed_in_the_journal_is_told_of_and_is_seen_once_the_screen_opens_on_it()
    {
        // One recorded kill is enough to make the deed claimable.
        using var game = TestGame.Start(Saves.AfterTutorial.Then(progress => progress.AddAchvEvent("UNIT_E_BOSS_SLIME_KILL", 1)).InHub())
            .Seconds(0.5f).Tap("bt_Achv").Seconds(0.5f).Tap("T_JOURNAL_BOSSKILL");
        // The row is looked up through its reward, so the claim path does not depend on the row's
        // position.
        var claim = game.FindAll<UIAchvItem>().First(item => item.achvData.rewardAmount == "CHARM_JELLY").Node.Name;
        game.Tap($"{claim}/Claim").Seconds(0.3f);
        Assert.True(game.Shows(Texts.Format("T_GET_EX", Texts.Get("T_CHARM_JELLY_NAME"))));
        Assert.True(Progress.CheckCharmExists("CHARM_JELLY") && Progress.CheckAlertOn_Charm());

        Open(game.Tap("ui_Journal/Back"));
        Assert.Equal("Jar of Jelly", game.TextOf("detailPage/Name"));
        Assert.False(game.IsShown("CHARM_JELLY/Alert") || Progress.CheckAlertOn_Charm());
        game.Tap("ui_Relic/Back").Seconds(0.5f);
        Assert.False(game.IsShown("bt_Relic/Alert"));
    }
}
