/*
 * Checks the developer's shortcuts in the camp and on the maps, with the host's Developer setting
 * on and off. With it on, the buttons are tapped and the currencies, charms, clock, unlocked
 * buttons and map nodes are compared with what they were. With it off, the buttons must be
 * missing, and the methods are called directly to show that they refuse by themselves. The tests
 * read the shared player data and hub, which exist once a game has started.
 */
using Thurible.Workshop;

namespace Thurible.Tests.Game.Lobby;

public class DeveloperTests
{
    static readonly string[] Shortcuts =
        ["bt_GoldCheat", "bt_DiaCheat", "bt_CenserCheat", "bt_SkipTutorial", "bt_CharmGacha", "bt_NextDay", "bt_TestCutScene"];

    static PlayerDataManager Progress => PlayerDataManager.Shared;

    static LobbySceneManager Hub => LobbySceneManager.Shared;

    /// <summary>
    /// Returns a changed copy of the setup, whose Services function switches the setting on in the
    /// host it is given.
    /// </summary>
    static GameSetup AsDeveloper(GameSetup setup) => setup with { Services = host => host with { Developer = true } };

    /// <summary>
    /// Searches inactive nodes too, so a node counts by its clear state whether or not it can be
    /// seen.
    /// </summary>
    static int HiddenNodes(StageMap map) =>
        map.Node.FindAll<StageUI_StageButton>(Among.All).Count(button => button.clearState == E_ClearState.HIDDEN);

    [Fact]
    public void The_camps_shortcuts_give_currencies_charms_a_day_and_a_cutscene()
    {
        using var game = TestGame.Start(AsDeveloper(Saves.MidGame).InHub()).Seconds(1);
        // Charms are counted by summing the entries' counts, so a draw shows as one more whether
        // it adds an entry or raises one.
        var (gold, dia, censer, charms) = (Progress.gold, Progress.dia, Progress.censer, Progress.playerData.charmInventory.Sum(c => c.count));
        var (now, days) = (TimeManager.GetRealTime, Progress.playerData.realConnectedDays);
        game.Tap("bt_GoldCheat").Tap("bt_DiaCheat").Tap("bt_CenserCheat").Tap("bt_CharmGacha").Tap("bt_NextDay");
        Assert.Equal((gold + 100_000, dia + 1_000, censer + 1_000), (Progress.gold, Progress.dia, Progress.censer));
        Assert.Equal(charms + 1, Progress.playerData.charmInventory.Sum(c => c.count));
        // Slightly more than a day is allowed, because the clock may run on while the buttons are
        // tapped.
        Assert.InRange((TimeManager.GetRealTime - now).TotalDays, 1, 1.1);
        Assert.Equal(days + 1, Progress.playerData.realConnectedDays);
        game.Seconds(0.5f).Tap("bt_TestCutScene").Step();
        Assert.True(DialoguePlayer.Shared.isPlaying);
    }

    [Fact]
    public void Skipping_the_tutorial_unlocks_every_button_at_once_and_the_maps_reveal_every_node()
    {
        // With the unlock list emptied the camp's buttons start locked, so the change after the
        // shortcut comes from the shortcut.
        using var game = TestGame.Start(AsDeveloper(Saves.AfterTutorial.Then(progress => progress.playerData.lobbyBtnUnlockList.Clear()))
            .InHub()).Seconds(1);
        Assert.False(game.CanTap("bt_Weapon"));
        game.Tap("bt_SkipTutorial").Seconds(1);
        // The order is part of the check: the list must hold these button numbers in just this
        // sequence.
        Assert.Equal([5, 8, 6, 0, 1, 2, 3, 4, 9, 10, 11], Progress.playerData.lobbyBtnUnlockList.Select(button => (int)button));
        Assert.True(game.CanTap("bt_Weapon"));

        game.Tap("bt_Story").Seconds(1);
        // Some nodes must be hidden first, or finding none afterwards would prove nothing.
        Assert.NotEqual(0, HiddenNodes(Hub.ui_Stage));
        game.Tap("ui_Stage/bt_RevealAll");
        Assert.Equal(0, HiddenNodes(Hub.ui_Stage));
        Assert.True(game.Seconds(0.5f).IsShown("PortalToHardMode"));
    }

    [Fact]
    public void Without_the_setting_no_shortcut_shows_or_does_anything()
    {
        using var game = TestGame.Start(Saves.AfterTutorial.Then(progress => progress.playerData.lobbyBtnUnlockList.Clear()).InHub())
            .Seconds(1);
        // Inactive nodes are searched as well, so the buttons must not exist at all; being
        // switched off is not enough.
        Assert.All(Shortcuts, name => Assert.Null(game.World.Root.Find(name, Among.All)));
        var (gold, dia, censer, now) = (Progress.gold, Progress.dia, Progress.censer, TimeManager.GetRealTime);
        // No button leads to these calls now, so each method has to test the setting for itself.
        Hub.GrantGold();
        Hub.GrantDia();
        Hub.GrantCenser();
        Hub.SkipTutorial();
        Hub.TestCharmGacha();
        Hub.Test_GoNextDay();
        Hub.PlayTestCutScene();
        Hub.ui_Stage.TestRevealAllNodes();
        Hub.ui_Galaxy_Chal.TestRevealAllNodes();
        Assert.Equal((gold, dia, censer), (Progress.gold, Progress.dia, Progress.censer));
        Assert.Empty(Progress.playerData.lobbyBtnUnlockList);
        Assert.Empty(Progress.playerData.charmInventory);
        Assert.InRange((TimeManager.GetRealTime - now).TotalHours, 0, 1);
        // A cutscene shows as playing after a step, as in the first test, so one is taken before
        // checking that none began.
        game.Step();
        Assert.False(DialoguePlayer.Shared.isPlaying);
        Assert.NotEqual(0, HiddenNodes(Hub.ui_Stage));
        Assert.NotEqual(0, HiddenNodes(Hub.ui_Galaxy_Chal));
        Assert.Null(game.World.Root.Find("bt_RevealAll", Among.All));
    }
}
