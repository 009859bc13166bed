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
        Assert.Null(game.Find("charmDrop").Get<KitButton>());
        Assert.True(game.Tap("charmDrop/WhyNoShortcut").Seconds(0.3f).Shows(Texts.Get("T_NOT_MADE")));
    }
}
