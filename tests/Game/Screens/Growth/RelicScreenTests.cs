using Thurible.Workshop;

namespace Thurible.Tests.Game.Screens.Growth;

public class RelicScreenTests
{
    const string Doubler = "CHARM_SYS_GOLD_DOUBLER";

    static PlayerDataManager Progress => PlayerDataManager.Shared;

    static TestGame Open(TestGame game) => game.Seconds(0.5f).Tap("bt_Relic").Seconds(0.5f);

    static TestGame StartWithDoubler() => TestGame.Start(Saves.AfterTutorial.Then(progress => progress.AcquireCharm(Doubler)).InHub());

    [Fact]
    public void A_switched_charm_loses_and_regains_its_perk_as_the_screen_closes()
    {
        using var game = StartWithDoubler();
        foreach (var isOn in (bool[])[false, true])
        {
            Open(game).Tap(Doubler).Tap("activeSwitch");
            Assert.Equal(!isOn, game.IsShown($"{Doubler}/Off"));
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

        Open(game.Press(Key.Back));
        Assert.True(game.IsShown("CHARM_JELLY/selected") && !game.IsShown($"{Doubler}/selected"));
        Assert.Equal(("???", "???"), (game.TextOf("detailPage/Effect"), game.TextOf("detailPage/Description")));
        Assert.False(game.CanTap("activeSwitch"));
        // Where it is found is told on a note, not offered as a button that could only refuse.
        var jelly = LocalDataManager.Shared.GetAllCharmData().First(charm => charm.id == "CHARM_JELLY");
        Assert.Equal(Texts.Get(jelly.whereToGet), game.TextOf("charmDrop/Where"));
        // Plain writing on the page: no frame that suggests a press, and nothing there that takes one.
        Assert.Empty(game.Find("charmDrop").FindAll<HitArea>(Among.All));
        Assert.DoesNotContain(game.Find("charmDrop").FindAll<Image>(Among.All), image => image.SpriteName is "kit_card" or "kit_note");
    }

    /// <summary>The jar is the first charm, which the screen opens on: shown there, it has been seen.</summary>
    [Fact]
    public void A_charm_claimed_in_the_journal_is_told_of_and_is_seen_once_the_screen_opens_on_it()
    {
        using var game = TestGame.Start(Saves.AfterTutorial.Then(progress => progress.AddAchvEvent("UNIT_E_BOSS_SLIME_KILL", 1)).InHub())
            .Seconds(0.5f).Tap("bt_Achv").Seconds(0.5f).Tap("T_JOURNAL_BOSSKILL");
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
