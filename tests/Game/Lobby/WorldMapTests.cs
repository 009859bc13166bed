/*
 * Plays the world map and its stage panel in a running game, from the hub and after battles.
 * OpenMap starts a save and opens the map; the battle tests start a game of their own, because
 * they must arrive at the map by another way. Map and Progress are read from the running game, so
 * a test can tap nodes by name and then compare the panel, the focus and the scroll offset with
 * the stage data. The layout tests compare boxes in world units, and DrawnBox measures what the
 * hero's sprites draw.
 */
using Thurible.Workshop;

namespace Thurible.Tests.Game.Lobby;

public class WorldMapTests
{
    static PlayerDataManager Progress => PlayerDataManager.Shared;

    /// <summary>
    /// Looked up at each use, because tests load the lobby anew and must then see the map of the
    /// new scene.
    /// </summary>
    static StageUI Map => LobbySceneManager.Shared.ui_Stage;

    [Fact]
    public void Closing_the_stage_panel_with_two_fingers_leaves_the_map_to_the_back_key()
    {
        using var game = TestGame.Start(Saves.AfterTutorial.InHub()).Seconds(1).Tap("bt_Story").Seconds(1).Tap("STAGE_1_1/Touch").Seconds(1);
        var (map, close) = (new Vector2(-900, -500), game.Find("descPage/Close").WorldPosition);
        // One finger rests on the map while the other presses the close button, and the finger on
        // the map is lifted first.
        game.Hold(map, finger: 1).Hold(close).World.Input.PointerUp(1, map);
        game.Release(close).Seconds(1);
        // One press must be enough to close the map, so nothing of the closed panel may still take
        // the key.
        Assert.False(game.Press(Key.Back).IsShown("ui_Stage"));
    }

    [Fact]
    public void A_stage_started_from_the_map_and_won_reveals_the_next_and_stays_cleared()
    {
        // Raises the level for a battle that has to be won by mere mashing.
        using var game = OpenMap(Saves.AfterTutorial.Then(progress => progress.playerData.techLevel[(int)TechType.LV] = 60));
        Assert.False(game.CanTap("STAGE_1_3/Touch"));
        game.Tap("STAGE_1_2").Seconds(1).Tap("Start").Until(() => game.SceneName == BattleScene.Name);
        // Stops as soon as the progress holds the win; the result is then awaited and left by its
        // own button.
        game.Step().Mash(() => Progress.CheckStageCleared("STAGE_1_2"));
        game.Until(() => game.CanTap("T_RESULT_CONTINUE")).Tap("T_RESULT_CONTINUE").Until(() => game.CanTap("STAGE_1_3/Touch"));

        // Asks again after a restart, so a clear that was known only to the map on show would not
        // pass.
        game.Restart(LobbySceneManager.SceneName).Seconds(1).Tap("SkipIntro").Seconds(2).Tap("bt_Story").Seconds(1);
        Assert.Equal(E_ClearState.CLEARED, Map.FindStageButton("STAGE_1_2")!.clearState);
        Assert.True(game.CanTap("STAGE_1_3/Touch"));
    }

    [Fact]
    public void A_star_reward_reads_as_one_number_before_and_after_it_is_earned_on_the_card_and_the_victory()
    {
        using var game = OpenMap(Saves.AfterTutorial.Then(progress =>
        {
            progress.playerData.techLevel[(int)TechType.LV] = 60;
            progress.AcquireCharm("CHARM_SYS_GOLD_DOUBLER");
        }));
        var stage = LocalDataManager.Shared.GetStageData("STAGE_1_2")!;
        // The charm doubles gold. If the data gave 600, the card must read 1200 before and after
        // it is earned, the gold must rise by 1200, and the victory must show "1,200".
        var credited = int.Parse(stage.starDrop1_Amount) * 2;
        Assert.True(Progress.isGoldDoubler);
        // Takes out the thousands separators, so that "1,200" is read as 1200.
        int FirstReward() => int.Parse(game.TextOf("starRewardAnchor/Amount").Replace(",", ""));
        game.Tap("STAGE_1_2").Seconds(1);
        Assert.Equal(credited, FirstReward());

        var gold = Progress.gold;
        // Earns the reward without a battle, so that the gain in gold is the reward alone.
        Progress.SaveStageCleared(stage, 1, 0, []);
        Assert.Equal(gold + credited, Progress.gold);
        // Closes and reopens the panel, so that the amount is read after the stage has been
        // cleared.
        game.Press(Key.Back).Seconds(1).Tap("STAGE_1_2").Seconds(1);
        Assert.Equal(credited, FirstReward());

        game.Tap("Start").Until(() => game.SceneName == BattleScene.Name);
        // This victory comes after the reward was earned, and must still show the same number.
        game.Step().Mash(() => game.CanTap("T_RESULT_CONTINUE"));
        var shown = game.FindAll<StarRewardItem_Result>()[0].Node.FindAll<Label>(Among.All).First(label => label.Node.Name == "Amount");
        Assert.Equal($"{credited:#,0}", shown.Text);
    }

    [Fact]
    public void The_focus_follows_the_clicks_and_the_back_key_closes_the_panel_before_the_map()
    {
        using var game = OpenMap(Saves.AfterTutorial);
        // The first stage comes twice, so the focus must also return to a node that it has left.
        foreach (var id in (string[])["STAGE_1_1", "STAGE_1_2", "STAGE_1_1"])
        {
            Assert.Equal(Texts.Get($"T_{id}_NAME"), game.Tap(id).Seconds(1).TextOf("ui_Stage/stageTitle"));
            // Exactly one node may be selected: the one left behind must have let go.
            Assert.Equal(id, Assert.Single(game.FindAll<StageUI_StageButton>(), node => node.selected).def.id);
        }
        Assert.False(game.Press(Key.Back).Seconds(1).CanTap("Start"));
        Assert.Null(Map.focusedStageButton);
        Assert.True(game.Tap("STAGE_1_1").Seconds(1).CanTap("Start"));

        // The map's own back button closes the panel and the map at once, unlike the back key,
        // which took the panel alone.
        game.Tap("ui_Stage/Back");
        Assert.Null(PopupManager.Top);
        // The map must reopen without the panel of the last visit, so the single key press that
        // follows closes the map.
        Assert.False(game.Tap("bt_Story").Seconds(1).CanTap("Start"));
        Assert.False(game.Press(Key.Back).IsShown("ui_Stage"));
    }

    [Fact]
    public void A_locked_stage_tells_nothing_and_cannot_be_started()
    {
        using var game = OpenMap(Saves.AfterTutorial).Tap("STAGE_1_1").Seconds(1);
        // A cleared stage shows all three ticks, in contrast to the locked one below, which gives
        // nothing away.
        Assert.Equal(3, game.Find("ui_Stage/starRewardAnchor").FindAll<Image>(Among.Active).Count(image => image.Node.Name == "Tick"));
        Assert.False(game.IsShown("ui_Stage/UnitSpace"));
        // Sets the focus by a call, since the test is about what the panel shows for a stage that
        // is still locked.
        Map.FocusStage("STAGE_1_BOSS");
        // Touches the place where the start button is, whether or not the button would answer
        // there.
        game.Seconds(1).TapAt(Map.descPage.startButton.Node.WorldPosition);
        Assert.False(LobbySceneManager.Shared.IsLeaving);
        Assert.Equal("???", game.TextOf("ui_Stage/stageTitle"));
        Assert.Empty(Map.Node.FindAll<UIItemBox>(Among.Active));
        // The story button does answer, but only with the message that the stage must be cleared
        // first.
        Assert.True(game.Tap("ui_Stage/storyBtn_Victory").Seconds(0.5f).Shows(Texts.Get("T_ERROR_CLEAR_STAGE_NEEDED")));
        Map.FocusStage("STAGE_MINE_BOSS");
        // UnitSpace was hidden for STAGE_1_1 and must be shown for this stage, so the panel has to
        // set it anew as the focus changes.
        Assert.True(game.Seconds(1).IsShown("ui_Stage/UnitSpace"));
    }

    [Theory]
    [InlineData("STAGE_HOLYGOD_BOSS", "PortalToHardMode", "STAGE_HARD_1", Config.ProgressEvent_HardModeOpen)]
    [InlineData("STAGE_TUNER_BOSS", "PortalToHellMode", "STAGE_HELL_1", Config.ProgressEvent_HellModeOpen)]
    public void A_portal_opens_its_mode_at_the_first_stage(string boss, string portal, string first, string flag)
    {
        using var game = OpenMap(Saves.AfterTutorial.Then(progress =>
        {
            progress.ClearUpTo(boss);
            // Together with the clears this gives the state right after the boss has fallen.
            progress.justClearedStageId = boss;
        }));
        // The first stage of the mode is started straight from the map that the portal opened, so
        // the portal must have switched maps as well as set the flag.
        game.Tap(portal).Seconds(2).Tap(first).Seconds(1).Tap("Start");
        Assert.True(Progress.CheckProgressEvent(flag));
        Assert.Equal(first, Progress.curStage);
    }

    [Theory]
    [InlineData(E_StageMode.NORMAL_MODE)]
    [InlineData(E_StageMode.HARD_MODE)]
    [InlineData(E_StageMode.HELL_MODE)]
    public void Every_stage_of_a_chosen_mode_has_a_node_that_answers_and_comes_clear_of_the_panel(E_StageMode mode)
    {
        using var game = OpenMap(Saves.Full).Tap("modeBt").Seconds(0.3f).Tap($"{mode}").Seconds(1.5f);
        // Splits the story stages in two: true holds those of the chosen mode, false those of the
        // other modes.
        var stages = LocalDataManager.Shared.GetAllStageData_Story().ToLookup(row => StageUI.ModeOf(row) == mode);
        // The nodes of the maps that are hidden are not to be found.
        Assert.All(stages[false], stage => Assert.Null(Map.FindStageButton(stage.id)));
        foreach (var stage in stages[true])
        {
            var node = Map.FindStageButton(stage.id)!;
            // Scrolls the node into view 400 units from the offset before it is tapped. From the
            // second stage on, the panel of the one before is still open, so the tap also shows
            // that the panel does not cover the node.
            Map.mapScrollView.Offset = node.Node.X - 400;
            game.TapAt(node.Node.WorldPosition).Step(20);
            Assert.Same(node, Map.focusedStageButton);
        }
    }

    [Fact]
    public void A_node_focused_is_brought_to_its_place_beside_the_panel_though_it_was_in_view()
    {
        using var game = OpenMap(Saves.AfterTutorial);
        var node = Map.FindStageButton("STAGE_1_2")!;
        // The node already lies in view, so a map that scrolled only to nodes out of sight would
        // leave it here and fail below.
        Assert.InRange(node.Node.WorldPosition.X, -Canvas.Width / 2 + 100, 100);
        game.Tap("STAGE_1_2").Seconds(1.5f);
        Assert.Same(node, Map.focusedStageButton);
        Assert.Equal(-500, node.Node.WorldPosition.X, 5);
    }

    /// <summary>
    /// The hero stands beside the next stage, where the first nodes lie close together and on later maps further apart, and a banner
    /// and a toast that come up on the map keep off every node, its number and its stars.
    /// </summary>
    [Theory]
    [InlineData("after tutorial")]
    [InlineData("mid game")]
    public void The_hero_and_the_notices_cover_no_stage_node(string save)
    {
        using var game = OpenMap(save == "mid game" ? Saves.MidGame : Saves.AfterTutorial);
        // Hidden nodes cannot be covered, so they are left out.
        var nodes = game.FindAll<StageUI_StageButton>().Where(node => node.clearState != E_ClearState.HIDDEN).ToList();
        var hero = HeroOn(game);
        foreach (var node in nodes)
            Assert.True(node.TouchArea.SeenBounds.Intersect(hero).IsEmpty, $"the hero at {hero} covers {node.def.id} at {node.TouchArea.SeenBounds}");

        // Brings up a banner and a toast together and gives them 0.6 seconds to appear before
        // their boxes are measured.
        game.Find<AchvPopupManager>().ShowAchvClearPopup("ACH_VICTORY_1");
        Progress.Popup_NotEnoughCenser();
        game.Seconds(0.6f);
        // The banner has one box, but there may be several toasts, and all are checked against the
        // labels and buttons of the nodes.
        List<Rect> notices = [game.Find<AchvPopupManager>().Box, .. game.FindAll<ToastPopup>().Select(toast => toast.Box)];
        foreach (var node in nodes)
            foreach (var part in node.Node.FindAll<Widget>(Among.Active).Where(part => part is Label or KitButton))
                foreach (var notice in notices)
                    Assert.True(part.SeenBounds.Intersect(notice).IsEmpty, $"{notice} covers {part.Node.Path}");
    }

    /// <summary>A trial won earlier in the run has no node on the world map, and leaves it where the last story battle was.</summary>
    [Theory]
    [InlineData("STAGE_HARD_3", E_StageMode.HARD_MODE, "")]
    [InlineData("STAGE_HARD_3", E_StageMode.HARD_MODE, "STAGE_CHAL_1")]
    [InlineData("STAGE_HELL_5", E_StageMode.HELL_MODE, "STAGE_CHAL_1")]
    [InlineData("STAGE_4_6", E_StageMode.NORMAL_MODE, "STAGE_CHAL_1")]
    public void A_lost_battle_leads_to_the_map_at_its_stage_even_after_a_trial(string stageId, E_StageMode mode, string trialWon)
    {
        var save = Saves.Full.Then(progress =>
        {
            // The trial is won before the battle, so it is the latest win when the map has to
            // choose its place; an empty name leaves it out.
            if (trialWon != "") progress.SaveStageCleared(LocalDataManager.Shared.GetStageData(trialWon)!, 3, 0, []);
        });
        using var game = TestGame.Start(save.InBattle(stageId)).Step();
        // Takes all the hero's hit points in one blow, which loses the battle at once.
        BattleManager.Shared.player.Hp_Decrease(BattleManager.Shared.player.hp, DamageType.PURE, false);
        game.Until(() => game.CanTap("T_REVIVE_GIVE_UP")).Tap("T_REVIVE_GIVE_UP");
        // The result's map button must open the map by itself, with no tap on the story button in
        // the hub.
        game.Until(() => game.CanTap("T_RESULT_MAP")).Tap("T_RESULT_MAP").Until(() => game.IsShown("ui_Stage")).Seconds(2);

        Assert.Equal(mode, Map.curStageMode);
        var node = Map.FindStageButton(stageId)!.TouchArea.WorldBounds;
        // Only the centre of the node has to be on the screen.
        Assert.True(Rect.Around(default, Canvas.Size).Contains(node.Centre), $"{stageId} at {node} is off the screen");
    }

    [Fact]
    public void The_wheel_and_a_drag_from_a_node_scroll_the_map_without_opening_it()
    {
        using var game = OpenMap(Saves.AfterTutorial).Drag("STAGE_1_2", new(-300, 0)).Seconds(2);
        var dragged = Map.mapScrollView.Offset;
        // Most of the 300 units dragged must arrive as scrolling, though the drag began on a node.
        Assert.True(dragged > 200);
        // The node must not take the end of the drag for a tap.
        Assert.Null(Map.focusedStageButton);
        game.Wheel(Vector2.Zero, -2).Seconds(1);
        Assert.True(Map.mapScrollView.Offset > dragged + 200);
    }

    /// <summary>Beside the first stage of a map, the hero stands on the map, and the screen's edge does not cut it when the map is scrolled to its start.</summary>
    [Theory]
    [InlineData(PlayerDataManager.TutorialStageId, E_StageMode.NORMAL_MODE)]
    [InlineData("STAGE_HARD_1", E_StageMode.HARD_MODE)]
    public void The_hero_beside_the_first_stage_of_a_map_stands_whole_on_the_screen(string next, E_StageMode mode)
    {
        using var game = OpenMap(Saves.AfterTutorial.Then(progress =>
        {
            // The save comes with clears of its own, which would move the next stage onwards. With
            // the list empty, the tutorial stage is next.
            progress.playerData.clearedStageList.Clear();
            if (next == PlayerDataManager.TutorialStageId) return;
            // Clears up to the stage before, so that the hero is placed beside the wanted one.
            progress.ClearUpTo(LocalDataManager.Shared.GetStageData(next)!.prevStage);
            progress.AddGameProgressEvent(Config.ProgressEvent_HardModeOpen);
        }));
        Assert.Equal(mode, Map.curStageMode);
        // Offset 0 is the start of the map, where a hero to the left of the first node is nearest
        // to the screen's edge.
        Map.mapScrollView.Offset = 0;
        var hero = HeroOn(game.Step(2));
        Assert.True(hero.Min.X >= -Canvas.Width / 2, $"the hero at {hero} is cut by the screen's left edge");
    }

    /// <summary>
    /// After a battle won or lost at any story stage, the map comes to rest with that stage's node and the hero beside the stage to
    /// play next whole on the screen, though the node lies near the start of its map.
    /// </summary>
    [Theory]
    [InlineData(E_StageMode.NORMAL_MODE)]
    [InlineData(E_StageMode.HARD_MODE)]
    [InlineData(E_StageMode.HELL_MODE)]
    public void After_a_battle_the_map_rests_with_its_stage_and_the_hero_whole_on_the_screen(E_StageMode mode)
    {
        using var game = TestGame.Start(Saves.AfterTutorial.Then(progress =>
        {
            // Both modes are opened beforehand, so that one save serves whichever mode is tested.
            progress.AddGameProgressEvent(Config.ProgressEvent_HardModeOpen);
            progress.AddGameProgressEvent(Config.ProgressEvent_HellModeOpen);
        }).InHub()).Seconds(1);
        var screen = Rect.Around(default, Canvas.Size);
        var faults = new List<string>();
        foreach (var stage in LocalDataManager.Shared.GetAllStageData_Story().Where(stage => StageUI.ModeOf(stage) == mode))
        {
            Progress.ClearUpTo(stage.prevStage);
            // The loss comes first because a win stays in the progress. The one game is used for
            // all the stages, each cleared up to its predecessor before it is played.
            foreach (var won in (bool[])[false, true])
            {
                Progress.EnterStage(stage);
                if (won) Progress.SaveStageCleared(stage, 3, 0, []);
                // Loads the lobby anew as after a battle, so that the map chooses its place from
                // the progress alone.
                game.LoadScene(LobbySceneManager.SceneName).Seconds(1).Tap("bt_Story").Seconds(3);
                // Boxes measured while the map still moved would say nothing about where it comes
                // to rest.
                Assert.False(Map.mapScrollView.IsMoving);
                var node = Map.FindStageButton(stage.id)!.TouchArea.WorldBounds;
                // Buttons without an active marker give null, which OfType drops. A marker wholly
                // off the screen is dropped as well: the rule is that the hero is not cut by the
                // edge.
                var heroes = game.FindAll<StageUI_StageButton>().Select(button => button.Node.Find("HeroMarker", Among.Active))
                    .OfType<Node>().Select(DrawnBox).Where(hero => !hero.Intersect(screen).IsEmpty);
                // A box lies whole on the screen if both its lowest and its highest corner do.
                foreach (var (what, box) in heroes.Select(hero => ("the hero", hero)).Prepend(("the node", node)))
                    if (!screen.Contains(box.Min) || !screen.Contains(box.Max))
                        faults.Add($"after {(won ? "winning" : "losing")} {stage.id}, {what} at {box} is cut by the screen's edge");
            }
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>What the hero's marker draws, beside the next stage.</summary>
    static Rect HeroOn(TestGame game) => DrawnBox(game.Find("HeroMarker"));

    /// <summary>
    /// Turns each picture's box from art units into world units, places it by the sprite's matrix
    /// and joins the boxes into one. Aggregate throws on an empty sequence, so the root needs at
    /// least one active sprite with a picture.
    /// </summary>
    static Rect DrawnBox(Node root) =>
        root.FindAll<Sprite>(Among.Active).Where(sprite => sprite.Picture is not null)
            .Select(sprite => new Rect(sprite.Picture!.Box.Min / Sprite.ArtUnitsPerWorldUnit, sprite.Picture.Box.Max / Sprite.ArtUnitsPerWorldUnit)
                .Transformed(sprite.Node.WorldMatrix)).Aggregate((a, b) => a.Union(b));

    [Fact]
    public void Each_road_of_the_map_runs_from_its_node_to_the_node_before_it()
    {
        using var game = OpenMap(Saves.MidGame);
        // Keeps the nodes whose previous stage has a node under the same parent. The first node of
        // a map has none there, and so no road to check.
        var joined = game.FindAll<StageUI_StageButton>().Where(button => !button.def.prevStage.IsNullStr() && button.Node.Parent!.Find(button.def.prevStage, Among.All) is not null).ToList();
        Assert.NotEmpty(joined);
        foreach (var button in joined)
        {
            var road = button.stageLinkLine.Node.Find("kit_plate", Among.All)!.Get<Image>()!;
            // The ends are the middles of the plate's left and right edges, carried into the world
            // with the plate's turn and scale.
            var ends = (road.Node.ToWorld(new(road.Bounds.Min.X, 0)), road.Node.ToWorld(new(road.Bounds.Max.X, 0)));
            // The order matters: the left end belongs to the node itself and the right end to the
            // one before it, each within 1 unit.
            var nodes = (button.Node.WorldPosition, button.Node.Parent!.Find(button.def.prevStage, Among.All)!.WorldPosition);
            Assert.True(Vector2.Distance(ends.Item1, nodes.Item1) < 1 && Vector2.Distance(ends.Item2, nodes.Item2) < 1, $"{button.def.id}: {ends} for {nodes}");
        }
    }

    static TestGame OpenMap(GameSetup save) => TestGame.Start(save.InHub()).Seconds(1).Tap("bt_Story").Seconds(1);
}
