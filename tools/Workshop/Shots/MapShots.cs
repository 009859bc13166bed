/*
 * Stages the world map, the trials and the story screen from saves at different points of the
 * campaign. Tapping follows a chain of buttons from the hub, and Focusing opens the world map and
 * asks it for a stage by id. Both place the save in the hub themselves, so they are given setups
 * without a scene.
 */
namespace Thurible.Workshop.Shots;

/// <summary>The world map, the challenge map and the story screen.</summary>
public static class MapShots
{
    /// <summary>
    /// Must stay above InHardMode, which is built from it: static fields are initialised in the
    /// order they are written, and the other way round it would still be null.
    /// </summary>
    static readonly GameSetup NormalDone = Saves.MidGame.Then(progress => progress.ClearUpTo("STAGE_HOLYGOD_BOSS", stars: 2));

    static readonly GameSetup InHardMode = NormalDone.Then(progress =>
    {
        progress.ClearUpTo("STAGE_HARD_8");
        progress.AddGameProgressEvent(Config.ProgressEvent_HardModeOpen);
        // Each name is completed to an event key, so "SLIME_HARD" sets UNIT_E_BOSS_SLIME_HARD_KILL
        // to 1. The cast gives the bracketed list a type, without which foreach could not run over
        // it.
        foreach (var kill in (string[])["SLIME", "GOBLIN_KING", "CRABHORSE", "CAT", "POPE", "SLIME_HARD", "GOBLIN_KING_HARD", "SLIME_HELL"])
            progress.SetAchvEvent($"UNIT_E_BOSS_{kill}_KILL", 1);
    });

    public static IEnumerable<Shot> All =>
    [
        Tapping("map-world-start", Saves.AfterTutorial, "bt_Story"),
        Tapping("map-world-halfway", Saves.MidGame, "bt_Story"),
        Tapping("map-world-portal", NormalDone, "bt_Story"),
        Tapping("map-world-hard", InHardMode, "bt_Story"),
        new("map-world-after-win", Saves.AfterTutorial.Then(progress => progress.ClearUpTo("STAGE_1_3")).InHub(), game =>
        {
            // Written to the live progress before the map is opened, so the map can find it as it
            // comes up. It names the same stage that ClearUpTo ends on in this setup.
            PlayerDataManager.Shared.justClearedStageId = "STAGE_1_3";
            game.Seconds(1).Tap("bt_Story").Seconds(3);
        }),
        Tapping("map-world-modes", Saves.Full, "bt_Story", "modeBt"),
        new("map-world-transition", NormalDone.InHub(),
            game => game.Seconds(1).Tap("bt_Story").Seconds(1.5f).Tap("PortalToHardMode").Step(16)),
        Tapping("map-panel-field", Saves.AfterTutorial, "bt_Story", "STAGE_1_2"),
        Tapping("map-panel-home", Saves.AfterTutorial, "bt_Story", "STAGE_HOME"),
        Focusing("map-panel-boss", Saves.MidGame, "STAGE_1_BOSS"),
        Focusing("map-panel-locked", Saves.MidGame, "STAGE_4_BOSS"),
        Focusing("map-panel-last", NormalDone, "STAGE_HOLYGOD_BOSS"),
        Tapping("map-trials-menu", Saves.MidGame, "bt_Galaxy"),
        Tapping("map-trials", Saves.MidGame, "bt_Galaxy", "ChalBtn"),
        Tapping("map-trials-panel", Saves.MidGame, "bt_Galaxy", "ChalBtn", "STAGE_CHAL_4"),
        Tapping("map-trials-done", Saves.Full, "bt_Galaxy", "ChalBtn", "bt_DailyReward", "bt_Formula", "STAGE_CHAL_12"),
        Tapping("map-story-report", InHardMode, "bt_Mission"),
        Tapping("map-story-grades", Saves.MidGame, "bt_Mission", "bt_Grades"),
        Tapping("map-story-first", Saves.AfterTutorial, "bt_Mission", "bt_Swap"),
        Tapping("map-story-chapters", Saves.MidGame, "bt_Mission", "bt_Swap"),
    ];

    /// <summary>
    /// Each button gets 1.5 seconds because the next may be on the screen it opens. The five taps
    /// of map-trials-done thus take 7.5 seconds after the first one.
    /// </summary>
    static Shot Tapping(string name, GameSetup save, params string[] buttons) => new(name, save.InHub(), game =>
    {
        game.Seconds(1);
        foreach (var button in buttons) game.Tap(button).Seconds(1.5f);
    });

    static Shot Focusing(string name, GameSetup save, string stageId) => new(name, save.InHub(), game =>
    {
        // No time is waited between the tap and Find, so StageUI has to be present as soon as Tap
        // returns.
        game.Seconds(1).Tap("bt_Story").Find<StageUI>().FocusStage(stageId);
        game.Seconds(1.5f);
    });
}
