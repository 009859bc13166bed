/*
 * Plays through the challenge map from the camp: its levels, its daily reward, the back key, and
 * how the ring of bosses and their cards are laid out. Each test shapes a save, and OpenMap starts
 * the game from it and taps through to the map. What follows is checked on the nodes shown and,
 * where it matters, in the shared player data, which belongs to the game now running. A
 * challenge's progress is the number of levels beaten, while its label shows the level to play
 * next.
 */
using Thurible.Workshop;

namespace Thurible.Tests.Game.Lobby;

public class ChallengeMapTests
{
    static PlayerDataManager Progress => PlayerDataManager.Shared;

    [Fact]
    public void A_challenge_won_returns_to_its_map_one_level_higher()
    {
        using var game = OpenMap(Saves.AfterTutorial.Then(progress =>
        {
            progress.ClearUpTo(Config.GalaxyTutoStage);
            // Copied into a new collection, so the save does not share Config's own. With the
            // upgrades at their maximum, the battle below can be won by mashing.
            progress.playerData.techLevel = [.. Config.Upg_Max_Level];
        }));
        game.Tap("STAGE_CHAL_2").Seconds(1).Tap("Start").Until(() => game.SceneName == BattleScene.Name);
        game.Step().Mash(() => Progress.justClearedStageId == "STAGE_CHAL_2");
        // Waits for the result's button before tapping it, then for the node on the map, since the
        // way back passes through a change of scene.
        game.Until(() => game.CanTap("T_RESULT_CONTINUE")).Tap("T_RESULT_CONTINUE").Until(() => game.CanTap("STAGE_CHAL_2/Touch"));
        Assert.Equal("LV.2", game.TextOf("STAGE_CHAL_2/stageNumLabel"));
    }

    [Theory]
    [InlineData(10, "LV.12", true)]
    [InlineData(11, "LV.12", false)]
    public void A_clear_raises_the_level_until_the_challenge_is_finished(int levelsBeaten, string shown, bool canStart)
    {
        using var game = OpenMap(Saves.MidGame.Then(progress =>
        {
            // Entry 0 belongs to STAGE_CHAL_1. From 10 beaten, the clear below makes 11, so level
            // 12 is shown and can be started. From 11 it makes 12: the label stays at LV.12 and
            // there is nothing left to start.
            progress.playerData.chalStageLevels[0] = levelsBeaten;
            progress.SaveStageCleared(LocalDataManager.Shared.GetStageData("STAGE_CHAL_1")!, 2, 0, []);
        }));
        game.Tap("STAGE_CHAL_1").Seconds(1);
        Assert.Equal(shown, game.TextOf("STAGE_CHAL_1/stageNumLabel"));
        Assert.EndsWith(shown, game.TextOf("ui_Galaxy_Chal/stageTitle"));
        Assert.Equal(canStart, game.CanTap("Start"));
    }

    [Fact]
    public void The_daily_reward_is_paid_once_a_day()
    {
        using var game = OpenMap(Saves.MidGame.Then(progress => progress.playerData.chalStageLevels[0] = 7));
        var before = Progress.playerData.censer;
        // The second tap comes on the same day: it must add nothing to the 3 already paid, and
        // shows when the next reward is due.
        game.Tap("bt_DailyReward").Tap("bt_DailyReward").Seconds(0.5f);
        Assert.Equal(before + 3, Progress.playerData.censer);
        // The gap before PM is a no-break space, U+00A0; an ordinary space would not match the
        // text.
        Assert.True(game.Shows(Texts.Format("T_GALAXY_C_DAILY_WARN", "3:00\u00a0PM")));

        game.Device.Pass(TimeSpan.FromDays(1));
        // A little over a second is let pass before the label is read; it then shows the amount on
        // offer again.
        Assert.Equal("3", game.Seconds(1.1f).TextOf("bt_DailyReward"));
        game.Tap("bt_DailyReward");
        Assert.Equal(before + 6, Progress.playerData.censer);
    }

    [Fact]
    public void The_back_key_leads_from_panel_to_map_to_menu_but_a_battle_leaves_nothing_open()
    {
        using var game = OpenMap(Saves.MidGame);
        Assert.False(game.CanTap("STAGE_CHAL_12/Touch"));
        Assert.True(game.Tap("STAGE_CHAL_1").Press(Key.Back).IsShown("ui_Galaxy_Chal"));
        // The first press of the back key closed the panel. This one leaves the map for the menu,
        // where ChalBtn can be tapped to go in again.
        game.Press(Key.Back).Seconds(0.5f).Tap("ChalBtn").Seconds(1).Tap("STAGE_CHAL_2").Seconds(1).Tap("Start");
        Assert.Equal("STAGE_CHAL_2", Progress.curStage);
        // Checked right after Start: the popups must be gone as soon as the battle has been
        // chosen.
        Assert.Null(PopupManager.Top);
        Assert.False(game.IsShown("ui_Galaxy"));
    }

    /// <summary>The ring fits the screen: whether a challenge has just been won or not, it opens whole, with the help button over none.</summary>
    [Theory]
    [InlineData("")]
    [InlineData("STAGE_CHAL_4")]
    [InlineData("STAGE_CHAL_9")]
    public void The_arena_opens_centred_with_every_boss_on_the_screen(string won)
    {
        using var game = OpenMap(Saves.Full.Then(progress =>
        {
            // Three levels beaten everywhere, so the whole ring is open. With an empty name
            // nothing has just been won, which is the plain opening of the map.
            progress.playerData.chalStageLevels = progress.playerData.chalStageLevels.ConvertAll(_ => 3);
            if (won != "") progress.SaveStageCleared(LocalDataManager.Shared.GetStageData(won)!, 3, 0, []);
        })).Seconds(2);
        // The screen is a rectangle of the canvas's size around the world's origin, so it can be
        // compared with world bounds directly.
        var screen = Rect.Around(default, Canvas.Size);
        var help = game.Find<HitArea>("ui_Galaxy_Chal/bt_Help").WorldBounds;
        foreach (var node in game.FindAll<StageUI_StageButton>())
        {
            var bounds = node.TouchArea.WorldBounds;
            // Both rectangles are upright, so two opposite corners inside the screen put the whole
            // touch area inside it.
            Assert.True(screen.Contains(bounds.Min) && screen.Contains(bounds.Max), $"{node.def.id} at {bounds} is cut off");
            Assert.True(bounds.Intersect(help).IsEmpty, $"{node.def.id} is under the help button");
        }
    }

    /// <summary>The card opens over the ring, which stays where it was, whichever side of it the boss stands on.</summary>
    [Theory]
    [InlineData("STAGE_CHAL_1")]
    [InlineData("STAGE_CHAL_4")]
    [InlineData("STAGE_CHAL_9")]
    public void Opening_a_card_moves_nothing_under_it(string challenge)
    {
        using var game = OpenMap(Saves.Full).Seconds(1);
        var before = game.Find(challenge).WorldPosition;
        game.Tap(challenge).Seconds(1.5f);
        Assert.True(game.IsShown("ui_Galaxy_Chal/stageTitle"));
        // Compared without a tolerance: even a slight scroll towards the tapped boss would fail.
        Assert.Equal(before, game.Find(challenge).WorldPosition);
        Assert.False(game.Find<ScrollView>("ui_Galaxy_Chal/mapScrollView").IsMoving);
    }

    /// <summary>Only a boss beaten in the story opens its challenge: every open card shows that boss as its node does, won or not.</summary>
    [Fact]
    public void Every_open_challenge_shows_its_boss_in_colour_on_its_card()
    {
        using var game = OpenMap(Saves.MidGame.Then(progress =>
            progress.SaveStageCleared(LocalDataManager.Shared.GetStageData("STAGE_CHAL_2")!, 1, 0, [])));
        // Listed before any card is opened, so the loop is not searching the map while its taps
        // change what is shown.
        var open = game.FindAll<StageUI_StageButton>().Where(node => node.clearState != E_ClearState.HIDDEN).ToList();
        // A loop over no nodes would pass without checking anything, so several must be open.
        Assert.True(open.Count > 2);
        foreach (var node in open)
        {
            game.Tap(node.def.id).Seconds(1);
            var card = game.Find<GalaxyChalUI>().descPage.Node.Find("bossPreview", Among.All)!.Get<Image>()!;
            // White is the tint that leaves a picture's colours as they are; any other counts as a
            // silhouette here.
            Assert.True(card.Color == Color.White, $"{node.def.id} is a silhouette on its card");
            // Closes the card, so that the next node can be tapped.
            game.Press(Key.Back).Seconds(1);
        }
    }

    /// <summary>
    /// Starts in the camp and taps through the galaxy menu to the challenge map, with pauses for
    /// each screen to open. Tests that need a settled picture wait longer themselves.
    /// </summary>
    static TestGame OpenMap(GameSetup save) =>
        TestGame.Start(save.InHub()).Seconds(1).Tap("bt_Galaxy").Seconds(0.5f).Tap("ChalBtn").Seconds(1);
}
