/*
 * Stages the hub's training, companion and charm screens at three depths of progress: just after
 * the tutorial, midway and full. Each entry pairs a save with the hub button that leads to a
 * screen, and may add input of its own. Open joins these into a shot that enters the hub, presses
 * the button, and only then hands the running game to the entry's steps.
 */
namespace Thurible.Workshop.Shots;

public static class GrowthShots
{
    public static IEnumerable<Shot> All =>
    [
        Open("training-new", Saves.AfterTutorial, "bt_Lvup"),
        Open("training-mid", Saves.MidGame, "bt_Lvup", game => game.Tap("LvUpgradeBtn").Seconds(0.25f)),
        Open("training-full", Saves.Full, "bt_Lvup",
            game => game.Tap("T_LVUP_DETAIL").Wheel("PlayerStatDetailContents/Scroll", -9).Seconds(1)),
        Open("training-skill", Saves.MidGame, "bt_Lvup", game => game.Tap("CounterUpgradeBtn").Seconds(0.4f)),
        Open("training-waiting", Saves.AfterTutorial.Then(progress => progress.playerData.techLevel = [5, 5, 4, 3, 5, 1]), "bt_Lvup",
            game => game.Tap("AtkUpgradeBtn").Tap("MS_FOCUS").Seconds(0.4f)),
        Open("training-strip", Saves.MidGame, "bt_Lvup", game => game.Tap("HPUpgradeBtn")) with { Frames = 12 },
        Open("companions-new", Saves.AfterTutorial, "bt_Companion"),
        Open("companions-mid", Saves.MidGame, "bt_Companion",
            game => game.Tap("COMP_BOO/statsBtn").Tap("COMP_KIRI/levelUpBtn").Seconds(0.25f)),
        Open("companions-full", Saves.Full, "bt_Companion", game => game.Wheel("Cards", -30).Seconds(1)),
        // The partner's ribbon on a card at the right end of the view.
        Open("companions-partner", Saves.Full.Then(progress => progress.SetPartner("COMP_HOOT")), "bt_Companion"),
        Open("companions-skill", Saves.MidGame, "bt_Companion", game => game.Tap("COMP_MICHAEL/passiveSkill").Seconds(0.4f)),
        Open("companions-focus", Saves.MidGame, "bt_Companion", game => game.Tap("Face_COMP_BRAMBLE").Seconds(1)),
        Open("companions-portrait", Saves.MidGame, "bt_Companion", game => game.Tap("COMP_EMBER/portrait").Seconds(0.5f)),
        Open("charms-new", Saves.AfterTutorial, "bt_Relic"),
        Open("charms-unreached", Saves.AfterTutorial, "bt_Relic", game => game.Tap("CHARM_CANDLE").Seconds(0.5f)),
        Open("charms-mid", Saves.MidGame, "bt_Relic", game => game.Tap("CHARM_CROWN").Tap("activeSwitch").Tap("CHARM_BELL").Seconds(0.5f)),
        Open("charms-full", Saves.Full, "bt_Relic", game => game.Tap("CHARM_SYS_CENSER_DOUBLER").Seconds(0.5f)),
    ];

    /// <summary>
    /// Takes a save not yet placed in a scene, since InHub is applied here, and puts growth- before
    /// the name: "charms-mid" becomes growth-charms-mid.
    /// </summary>
    static Shot Open(string name, GameSetup save, string button, Action<TestGame>? then = null) =>
        new($"growth-{name}", save.InHub(), game =>
        {
            // The second before the tap lets the hub come up, and the 0.6 after it lets the screen
            // open, because the names tapped in `then` are looked up on that screen.
            game.Seconds(1).Tap(button).Seconds(0.6f);
            then?.Invoke(game);
        });
}
