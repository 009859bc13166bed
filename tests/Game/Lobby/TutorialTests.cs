/*
 * Plays the lessons that lead a new player through the first battle and the camp, and the later
 * ones that come with certain stages. A test builds a save that stands just before a lesson,
 * starts the game and hands control to Learn, which follows the prompts until a condition holds;
 * the test then looks at the curtain, its pointed target, the hand and the dialogs. The conditions
 * are polled between Learn's actions, and some of them move the game on themselves. SurvivesQuits
 * repeats a lesson with later and later restarts. Progress flags tell whether a lesson is learnt.
 */
using Thurible.Workshop;
using Thurible.Workshop.Bots;

namespace Thurible.Tests.Game.Lobby;

public class TutorialTests
{
    /// <summary>
    /// Looked up at each use and not kept, so that a condition polled after a restart reads the
    /// progress that is current then.
    /// </summary>
    static PlayerDataManager Progress => PlayerDataManager.Shared;

    /// <summary>
    /// Pairs the stage up to which the save is cleared with the flag that tells that the lesson is
    /// learnt. The property builds a new set at each read, which PointingLessons relies on when it
    /// adds rows.
    /// </summary>
    public static TheoryData<string, string> LaterLessons => new()
    {
        { Config.AngelShopTutoStage, Config.ProgressEvent_AngelShopTuto },
        { Config.WeaponEnhanceTutoStage, Config.ProgressEvent_WeaponEnhanceTuto },
        { Config.CompanionTutoStage, Config.ProgressEvent_CompanionTuto },
        { Config.GalaxyTutoStage, Config.ProgressEvent_GalaxyTuto },
    };

    [Fact]
    public void A_newcomer_is_led_from_the_cover_through_the_first_battle_to_the_open_camp()
    {
        using var game = TestGame.Start(Saves.New.InHub());
        Assert.False(game.Seconds(1).CanTap("bt_Story"));
        // The wave index is -1 during the lessons in battle, so 0 means that they are over and the
        // first wave has begun.
        Learn(game, () => BattleManager.Current is { curWaveIndex: 0 });
        Assert.Equal(E_BattlePhase.INBATTLE, BattleManager.Shared.battlePhase);
        // The condition itself presses Confirm at each poll, which carries the game through the
        // result to the lobby.
        game.Mash(() => BattleManager.Shared.gameOver).Until(() => game.Press(Key.Confirm).SceneName == LobbySceneManager.SceneName);
        Learn(game, () => Progress.CheckProgressEvent(Config.ProgressEvent_Tuto3Clear));
        // Closes what the last lesson left open, so that the camp's own buttons can be tried.
        game.Press(Key.Back).Seconds(1);
        Assert.True(game.CanTap("bt_Lvup"));
        Assert.False(game.CanTap("bt_Companion"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_opening_survives_a_quit_at_any_moment(bool afterFirstBattle)
    {
        // The two saves split the opening at the first battle: one run quits on the way to the
        // first wave, the other between the won battle and the end of the camp's lessons.
        var start = !afterFirstBattle ? Saves.New : Saves.New.Then(progress =>
        {
            progress.ClearUpTo(PlayerDataManager.TutorialStageId);
            progress.AddGameProgressEvent(Config.ProgressEvent_TutoClear);
        });
        // The goal differs with the half that is tested, and it must also be reachable after the
        // restart, since SurvivesQuits finishes the lesson there.
        SurvivesQuits(start.InHub(), () => afterFirstBattle
            ? Progress.CheckProgressEvent(Config.ProgressEvent_Tuto3Clear)
            : BattleManager.Current is { curWaveIndex: 0 });
    }

    [Theory]
    [MemberData(nameof(LaterLessons))]
    public void A_later_lesson_comes_with_its_stage_and_survives_a_quit_at_any_moment(string stageId, string lesson) =>
        SurvivesQuits(Before(stageId, lesson), () => Progress.CheckProgressEvent(lesson));

    [Fact]
    public void Under_the_curtain_only_the_pointed_button_answers_and_the_back_key_is_mute()
    {
        using var game = TestGame.Start(Before(Config.GalaxyTutoStage, Config.ProgressEvent_GalaxyTuto));
        var hub = LobbySceneManager.Shared;
        // A target alone is not enough: the condition lets half a second pass and then asks
        // whether the button answers. It moves the game on, so the order of its two halves
        // matters.
        Learn(game, () => hub.focusCurtain.Target is not null && game.Seconds(0.5f).CanTap("bt_Galaxy"));
        Assert.False(game.CanTap("bt_Lvup"));
        // Goes on to the step inside the galaxy panel, where the back key would close the panel if
        // it were not mute.
        Learn(game, () => hub.focusCurtain.Target == hub.ui_Galaxy.ChalBtn);
        Assert.True(game.Press(Key.Back).IsShown(hub.ui_Galaxy.Node.Name));
    }

    [Fact]
    public void The_pointing_hand_hides_no_text_beside_the_button_it_points_at()
    {
        using var game = TestGame.Start(Before(Config.AngelShopTutoStage, Config.ProgressEvent_AngelShopTuto));
        var hub = LobbySceneManager.Shared;
        // The wanted button is known by its caption: the first label beneath the target must be
        // the very label of the gift panel.
        Learn(game, () => hub.focusCurtain.Target is { } target && target.Node.Find<Label>(Among.All) == hub.ui_AngelsGift.bt1_Text);
        // Gives the hand time to reach the button before its place is measured.
        game.Seconds(1.2f);
        var target = hub.focusCurtain.Target!.WorldBounds;
        var hand = game.Find("focusCurtain/Hand").Find<Image>(Among.Active)!.WorldBounds;
        // Counts labels that have characters, lie wholly outside the target and overlap the hand.
        // A label without characters has nothing to hide.
        var hidden = hub.ui_AngelsGift.Node.FindAll<Label>(Among.Active)
            .Where(label => label.CharacterCount > 0 && label.WorldBounds.Intersect(target).IsEmpty && !label.WorldBounds.Intersect(hand).IsEmpty);
        Assert.Empty(hidden.Select(label => label.Text));
    }

    public static TheoryData<string, string> PointingLessons
    {
        get
        {
            // This is a set of its own, so the rows added here do not turn up in LaterLessons,
            // whose test could not take the made-up name "first battle".
            var lessons = LaterLessons;
            // No stage comes before the first battle and no flag ends it, so the name stands for
            // both; the test must know it where it picks the save and where it picks the
            // condition.
            lessons.Add("", "first battle");
            lessons.Add(PlayerDataManager.TutorialStageId, Config.ProgressEvent_Tuto2Clear);
            return lessons;
        }
    }

    [Theory]
    [MemberData(nameof(PointingLessons))]
    public void The_pointing_hand_covers_no_button_and_no_text_but_what_it_points_at(string stageId, string lesson)
    {
        var start = lesson switch
        {
            "first battle" => Saves.New.InHub(),
            Config.ProgressEvent_Tuto2Clear => AfterFirstBattle,
            _ => Before(stageId, lesson),
        };
        // The lesson before the first battle ends when a battle exists, as the curtain that is
        // watched belongs to the lobby.
        Func<bool> isLearnt = lesson == "first battle" ? () => BattleManager.Current is not null : () => Progress.CheckProgressEvent(lesson);
        using var game = TestGame.Start(start);
        var curtain = LobbySceneManager.Shared.focusCurtain;
        List<string> covered = [];
        HitArea? looked = null;
        Learn(game, () =>
        {
            // Measures a target once, when it is new. Without the comparison, each poll on the
            // same target would cost another 1.2 seconds and list its faults again.
            if (curtain is { IsRunning: true, Target: { } target } && target != looked)
            {
                game.Seconds(1.2f);
                // Read again because the lesson may have moved on during the wait; the hand is
                // then judged against its present target, or not at all if there is none.
                looked = curtain.Target;
                if (looked is not null) covered.AddRange(CoveredBy(game.Find("focusCurtain/Hand").Find<Image>(Among.Active)!, looked));
            }
            return isLearnt();
        });
        // The faults are gathered through the whole lesson and reported together, one to a line.
        Assert.True(covered.Count == 0, string.Join("\n", covered));
    }

    /// <summary>
    /// The buttons and texts on show that the hand overlaps: any but the target and the texts on it, and of those texts, the ones whose
    /// writing it hides, such as the button's caption or countdown; and the target itself where the hand hides most of it.
    /// </summary>
    static IEnumerable<string> CoveredBy(Image hand, HitArea target) =>
        (target.WorldBounds.Intersect(hand.WorldBounds) is { IsEmpty: false, Size: var hidden }
            && hidden.X * hidden.Y > target.WorldBounds.Size.X * target.WorldBounds.Size.Y / 2
            ? [$"{target.Node.Path} is mostly hidden"] : Enumerable.Empty<string>()).Concat(
        from widget in OnShow.Beneath(hand.Node.FindAbove<Canvas>()!)
        let isTargets = widget.Node.IsWithin(target.Node) || target.Node.IsWithin(widget.Node)
            || widget is Label && target.WorldBounds.Contains(widget.WorldBounds.Centre)
        let box = isTargets && widget is Label label ? label.TextBounds.Transformed(label.Node.WorldMatrix) : widget.WorldBounds
        where (!isTargets || widget is Label) && !box.Intersect(hand.WorldBounds).IsEmpty
        select $"{target.Node.Path} covers {widget.Node.Path}");

    /// <summary>
    /// Taking the alms finishes a daily mission, whose banner comes up as the hand leaves them. Or the mission was finished before, and
    /// a banner comes up between two steps, where there is no hand, just before the hand points at the next gift.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_notice_keeps_off_the_pointing_hand_and_its_button_though_it_came_up_first(bool betweenSteps)
    {
        using var game = TestGame.Start(Before(Config.AngelShopTutoStage, Config.ProgressEvent_AngelShopTuto));
        var (hub, banner) = (LobbySceneManager.Shared, game.Find<AchvPopupManager>());
        // The gold at the start is kept to notice when the alms are taken; seen counts the polls
        // in which the banner and the hand were up together.
        var (gold, seen, covered) = (Progress.gold, 0, new List<string>());
        Learn(game, () =>
        {
            // The daily missions are on from the start of the lesson, which first points at the angel in the camp.
            if (betweenSteps && hub.focusCurtain.Target?.Node.Name == "Npc_Cherubim" && !Progress.CheckAchvCleared("ACH_DAILY_AD_VIEWED_GOLD"))
                Progress.AddAchvEvent("AD_VIEWED_GOLD", 1);
            // Changed gold tells that the alms are taken, and a missing target that the lesson is
            // between two steps. Clearing betweenSteps afterwards lets this happen only once.
            if (betweenSteps && Progress.gold != gold && hub.focusCurtain.Target is null)
            {
                // The banner must be down here, or the one seen later might not be the one raised
                // now.
                Assert.False(game.IsShown("AchvPopup/Banner"));
                hub.ShowAchievement("ACH_DAILY_AD_VIEWED_GOLD");
                betweenSteps = false;
            }
            if (hub.focusCurtain is { IsRunning: true, Target: { } target } && game.IsShown("AchvPopup/Banner"))
            {
                // Counts before checking, so that the test can tell "never overlapped" from "never
                // shown together".
                seen++;
                var hand = game.Find("focusCurtain/Hand").Find<Image>(Among.Active)!.WorldBounds;
                // The banner must keep clear of both boxes, the hand's and the pointed button's,
                // in each poll while it is up.
                foreach (var (name, box) in (ReadOnlySpan<(string, Rect)>)[("the hand", hand), (target.Node.Name, target.WorldBounds)])
                    if (!banner.Box.Intersect(box).IsEmpty) covered.Add($"{Time.Tick}: the banner covers {name}");
            }
            return Progress.CheckProgressEvent(Config.ProgressEvent_AngelShopTuto_wep);
        });
        // Without this the test would pass if no banner had come up beside the hand.
        Assert.True(seen > 0);
        // One overlap can last for many ticks, so the first three lines are enough to show it.
        Assert.True(covered.Count == 0, string.Join("\n", covered.Take(3)));
    }

    /// <summary>
    /// Each is a question mark on a screen that the gift lesson passes through, so the lesson runs
    /// on until that one is shown and answers.
    /// </summary>
    public static TheoryData<string> HelpsDuringTheGiftLesson => ["ui_AngelsGift/Help", "ui_Weapon/bt_Help"];

    [Theory]
    [MemberData(nameof(HelpsDuringTheGiftLesson))]
    public void A_question_mark_is_dark_like_all_but_the_pointed_button_yet_explains_its_screen_after_which_the_lesson_goes_on(string help)
    {
        using var game = TestGame.Start(Before(Config.AngelShopTutoStage, Config.ProgressEvent_AngelShopTuto));
        var curtain = LobbySceneManager.Shared.focusCurtain;
        Learn(game, () => curtain.Target is not null && game.IsShown(help) && game.Seconds(0.5f).CanTap(help));
        var pointed = curtain.Target!;
        // The pointed button must look the same with and without the curtain, within 2 of 255
        // levels, while the question mark must be more than 20 levels darker although it answers.
        Assert.InRange(Dimming(game, curtain.Node, pointed.WorldBounds), 0, 2);
        Assert.True(Dimming(game, curtain.Node, game.Find<Button>(help).WorldBounds) > 20, "The question mark is lit.");
        game.Tap(help).Seconds(0.5f);
        Assert.True(DialoguePlayer.Current is { isPlaying: true });
        // The hand and its frame would be drawn over the explanation, or through its dimming.
        Assert.False(game.IsShown("focusCurtain/Marks"));
        // Presses Confirm until the explanation ends. Seconds hands back the game, so the
        // comparison with null is false and only the first half can end the wait.
        game.Until(() => DialoguePlayer.Current is not { isPlaying: true } || game.Press(Key.Confirm).Seconds(0.5f) is null);
        // The explanation must not count as a step: the same target is pointed at before and after
        // it.
        Assert.Equal(pointed, curtain.Target);
        Assert.True(game.Seconds(0.2f).IsShown("focusCurtain/Marks"));
        Learn(game, () => Progress.CheckProgressEvent(Config.ProgressEvent_AngelShopTuto));
    }

    [Fact]
    public void The_grades_question_mark_answers_while_the_chronicle_lesson_points_at_the_back_button()
    {
        using var game = TestGame.Start(AfterFirstBattle);
        var curtain = LobbySceneManager.Shared.focusCurtain;
        // Waits for the step that points at the way out and checks that the grades button answers
        // although it is not the target.
        Learn(game, () => curtain.Target?.Node.Name == "Back" && game.Seconds(0.5f).CanTap("bt_Grades"));
        game.Tap("bt_Grades").Seconds(0.5f);
        Assert.True(game.IsShown("gradeTitlesObject"));
        // Opening the grades must leave the lesson at the same step.
        Assert.Equal("Back", curtain.Target?.Node.Name);
    }

    /// <summary>The chances of a gift only explain it, as a "?" does: they open while the lesson points elsewhere, which goes on.</summary>
    [Fact]
    public void A_gifts_chances_open_while_the_gift_lesson_points_elsewhere()
    {
        using var game = TestGame.Start(Before(Config.AngelShopTutoStage, Config.ProgressEvent_AngelShopTuto));
        var (hub, rates) = (LobbySceneManager.Shared, "weaponBox/bt_Rates");
        Learn(game, () => hub.focusCurtain.Target == hub.ui_AngelsGift.CloseBtn && game.Seconds(0.5f).CanTap(rates));
        // Counts the labels on show at each call. The chances add labels to the box, so a higher
        // count after the tap means that they are open.
        int Texts() => game.Find("weaponBox").FindAll<Label>(Among.Active).Count;
        var shown = Texts();
        game.Tap(rates).Seconds(0.5f);
        // The lesson still points at the close button, so the tap on the chances was not taken for
        // a step.
        Assert.Equal(hub.ui_AngelsGift.CloseBtn, hub.focusCurtain.Target);
        Assert.True(Texts() > shown, "The chances did not open.");
        Learn(game, () => Progress.CheckProgressEvent(Config.ProgressEvent_AngelShopTuto));
    }

    /// <summary>A dialog drawn beneath the curtain, such as one that a service opens, lifts it while it covers the pointed button.</summary>
    [Fact]
    public void A_dialog_that_opens_over_the_pointed_button_answers_above_the_curtain_which_comes_back_after()
    {
        using var game = TestGame.Start(Before(Config.AngelShopTutoStage, Config.ProgressEvent_AngelShopTuto));
        var curtain = LobbySceneManager.Shared.focusCurtain;
        // Asks for reachability and not only for a target, so that the later check of the same
        // button has a true state to return to.
        Learn(game, () => curtain.Target is { } target && game.Seconds(0.5f).World.Widgets.IsReachable(target));
        var pointed = curtain.Target!;
        // Opened by a direct call because no button of the lesson leads to this dialog.
        LobbySceneManager.Shared.PopupRateThisApp();
        game.Seconds(0.5f);
        Assert.False(game.IsShown("focusCurtain/Marks"));
        // A star of the dialog must be drawn undimmed, which shows that the curtain is lifted and
        // not merely without its marks.
        Assert.InRange(Dimming(game, curtain.Node, game.Find<Button>("bt_Star5").WorldBounds), 0, 2);
        game.Tap("ui_RateThisApp/Close").Seconds(0.5f);
        Assert.True(game.IsShown("focusCurtain/Marks"));
        Assert.True(game.World.Widgets.IsReachable(pointed));
        // The curtain is back in force: a button that the lesson does not point at is out of reach
        // again.
        Assert.False(game.CanTap("bt_Lvup"));
    }

    /// <summary>The back key does what the pointed back button does, though it is mute for any other button of the lesson.</summary>
    [Fact]
    public void The_back_key_leaves_the_chronicle_while_its_lesson_points_at_the_back_button_but_first_closes_the_grades()
    {
        using var game = TestGame.Start(AfterFirstBattle);
        var curtain = LobbySceneManager.Shared.focusCurtain;
        Learn(game, () => curtain.Target?.Node.Name == "Back" && game.Seconds(0.5f).CanTap("bt_Grades"));
        // The first press belongs to the grades, which lie above the chronicle; the second, below,
        // leaves the chronicle itself.
        game.Tap("bt_Grades").Seconds(0.5f).Press(Key.Back).Seconds(0.5f);
        Assert.False(game.IsShown("gradeTitlesObject"));
        Assert.True(game.IsShown("ui_Story"));
        game.Press(Key.Back).Seconds(0.5f);
        Assert.False(game.IsShown("ui_Story"));
        Learn(game, () => Progress.CheckProgressEvent(Config.ProgressEvent_Tuto2Clear));
        // The presses must end with the chronicle and not go on to the hub, where the back key
        // asks whether to quit.
        Assert.False(game.IsShown("ui_ExitGame"));
    }

    /// <summary>
    /// The note has just said that the chronicle tells the tale so far and plays its scenes again: while the hand shows the way out,
    /// the page of the tale and a scene answer, and the lesson ends once the chronicle is left.
    /// </summary>
    [Fact]
    public void The_chronicle_lesson_lets_the_tale_that_it_speaks_of_be_read_and_a_scene_watched_on_the_way_out()
    {
        using var game = TestGame.Start(AfterFirstBattle);
        var hub = LobbySceneManager.Shared;
        Learn(game, () => hub.focusCurtain.Target?.Node.Name == "Back");
        game.Seconds(0.5f).Tap("ui_Story/bt_Swap").Seconds(1);
        // The swap must have turned from the report to the tale, where the scene's button is.
        Assert.False(hub.ui_Story.reportView);
        game.Tap("CD_TUTO_LOBBY").Seconds(0.5f);
        Assert.True(DialoguePlayer.Current is { isPlaying: true });
        // Nothing but Learn acts from here, so the lesson must find its own way on after the scene
        // has been watched.
        Learn(game, () => Progress.CheckProgressEvent(Config.ProgressEvent_Tuto2Clear));
        Assert.False(game.IsShown("ui_Story"));
    }

    /// <summary>
    /// Esc goes through a lesson's talk as Space does: its first press finishes Wick's line being typed, the next goes on, and the
    /// press that ends the talk does not leave what the lesson points at next.
    /// </summary>
    [Fact]
    public void The_back_key_goes_through_the_chronicle_lessons_talk_and_leaves_the_chronicle_open()
    {
        using var game = TestGame.Start(AfterFirstBattle);
        var curtain = LobbySceneManager.Shared.focusCurtain;
        Learn(game, () => DialoguePlayer.Current is { isPlaying: true } && game.IsShown("ui_Story"));
        var lines = new[] { 1, 2, 3 }.Select(line => Texts.Get($"T_DLG_TUTO_UI_STORY_{line}")).ToArray();
        var talk = game.Seconds(0.3f).Find<Label>("Dialogue/talkText");
        // After 0.3 seconds some but not all characters are visible, so the next press meets a
        // line that is still being typed.
        Assert.InRange(talk.VisibleCharacters, 1, talk.CharacterCount - 1);
        game.Press(Key.Back).Seconds(0.2f);
        // A count of int.MaxValue stands for a line shown whole. The text is still the first line,
        // so the press finished it and did not go on.
        Assert.Equal((lines[0], int.MaxValue), (game.TextOf("Dialogue/talkText"), talk.VisibleCharacters));
        foreach (var line in lines[1..])
        {
            game.Press(Key.Back).Seconds(0.2f);
            Assert.Equal(line, game.Seconds(5).TextOf("Dialogue/talkText"));
        }
        game.Press(Key.Back).Seconds(0.2f);
        Assert.False(DialoguePlayer.Current is { isPlaying: true });
        // The press that ended the talk must not also count as the back button, which the lesson
        // points at next.
        Assert.True(game.Seconds(1.5f).IsShown("ui_Story"));
        Assert.Equal("Back", curtain.Target?.Node.Name);
    }

    /// <summary>How much darker the middle of <paramref name="box"/> is drawn than it would be without the curtain, from 0 to 255.</summary>
    static double Dimming(TestGame game, Node curtain, Rect box)
    {
        const int Width = 480;
        using var seen = game.Capture(Width);
        // No time passes between the two pictures, so they differ by the curtain alone. Its alpha
        // is put back to 1 before anything else can run.
        curtain.Alpha = 0;
        using var bare = game.Capture(Width);
        curtain.Alpha = 1;
        // Takes half the width and half the height around the centre, which keeps the edges and
        // what lies beside the box out of the average.
        var (scale, middle) = (Width / Canvas.Width, Rect.Around(box.Centre, box.Size / 2));
        var (sum, count) = (0, 0);
        // World positions are measured from the middle of the canvas with y upwards, pixels from
        // the top left corner with y downwards. So x = -Canvas.Width / 2 falls in column 0, and y
        // = Canvas.Height / 2 in row 0.
        for (var x = (int)((middle.Min.X + Canvas.Width / 2) * scale); x < (middle.Max.X + Canvas.Width / 2) * scale; x++)
            for (var y = (int)((Canvas.Height / 2 - middle.Max.Y) * scale); y < (Canvas.Height / 2 - middle.Min.Y) * scale; y++)
            {
                var (a, b) = (seen.GetPixel(x, y), bare.GetPixel(x, y));
                (sum, count) = (sum + b.Red + b.Green + b.Blue - a.Red - a.Green - a.Blue, count + 1);
            }
        // The sum runs over three colour channels: if each is 30 levels darker, a pixel adds 90
        // and the result is 30.
        return sum / (3.0 * count);
    }

    [Fact]
    public void A_pointed_button_that_is_scrolled_off_the_screen_comes_back()
    {
        using var game = TestGame.Start(Saves.New.InHub());
        var curtain = LobbySceneManager.Shared.focusCurtain;
        // Runs on until the lesson points at a button within a scroll view, the only kind that the
        // wheel can carry away.
        Learn(game, () => curtain.Target?.Node.FindAbove<ScrollView>() is not null);
        // The wheel is turned over the button itself, and three seconds are left for the view to
        // bring it back.
        game.Seconds(1).Wheel(curtain.Target!.WorldBounds.Centre, -10).Seconds(3);
        Assert.True(game.World.Widgets.IsReachable(curtain.Target));
    }

    [Fact]
    public void A_language_chosen_while_the_cover_lifts_is_not_buried_under_the_first_lesson()
    {
        using var game = TestGame.Start(Saves.New.InHub()).Seconds(1);
        // The language button is tapped with no wait after Confirm, while the cover is still
        // lifting. The two seconds at the end give the first lesson its chance to come up over the
        // dialog.
        game.Press(Key.Confirm).Tap("bt_Language").Tap("T_OPTION_LANGUAGE").Tap("bt_DE_DE").Seconds(2);
        // The restart button must still answer, and its tap must lead to the loading scene within
        // two steps.
        Assert.Equal(AppLoading.SceneName, game.Tap("T_RESTART").Step(2).SceneName);
    }

    [Theory]
    [InlineData("quit")]
    [InlineData("language")]
    public void The_note_on_the_camp_read_once_stays_read_after_a_restart(string how)
    {
        using var game = TestGame.Start(AfterFirstBattle);
        // Learn asks the condition before it follows a prompt, so it stops with the note still
        // open and the test closes it by its own key press.
        Learn(game, () => game.IsShown("Tuto_Popup_Menus"));
        game.Seconds(1).Press(Key.Confirm).Seconds(1);
        Assert.False(game.IsShown("Tuto_Popup_Menus"));

        // Both ways end in a newly loaded lobby: one through the exit dialog and a restart, the
        // other through the restart that a change of language asks for.
        if (how == "quit") game.Press(Key.Back).Seconds(0.3f).Tap("ui_ExitGame/T_EXIT").Restart(LobbySceneManager.SceneName);
        else
        {
            game.Tap("bt_Option").Seconds(0.5f).Tap("T_OPTION_LANGUAGE").Seconds(0.5f).Tap("bt_DE_DE").Seconds(0.5f).Tap("T_RESTART");
            game.Until(() => game.SceneName == LobbySceneManager.SceneName, limit: 60);
        }
        var readAgain = false;
        // The flag stays true once the note has been seen, even if it closes again, and ends the
        // run early; otherwise the run goes on to the end of the camp's lessons.
        Learn(game, () => (readAgain |= game.IsShown("Tuto_Popup_Menus")) || Progress.CheckProgressEvent(Config.ProgressEvent_Tuto3Clear));
        Assert.False(readAgain);
    }

    [Fact]
    public void A_hero_revived_during_the_lessons_returns_to_them_and_no_wave_starts()
    {
        using var game = TestGame.Start(Saves.New.InBattle(PlayerDataManager.TutorialStageId)).Seconds(2);
        var battle = BattleManager.Shared;
        // Kills the hero directly, while the battle is still in its lessons.
        battle.player.Die();
        game.Seconds(5);
        Assert.Equal(E_BattlePhase.WAIT_FOR_RESURRECTION, battle.battlePhase);
        battle.StartResurrectionProc();
        game.Seconds(6);
        // Index -1 means that no wave has begun. A revival that went on to the usual fighting
        // phase would change one of the two values.
        Assert.Equal((E_BattlePhase.TUTORIAL, -1), (battle.battlePhase, battle.curWaveIndex));
    }

    [Fact]
    public void The_lessons_end_for_a_veteran_whose_companions_fell_the_goblins_early()
    {
        // With this setting the companions use their skills without a key press, so they can fell
        // the goblins that a lesson still needs.
        var veteran = Saves.Full.Then(progress => progress.playerData.isAutoCompanionSkill = true);
        using var game = TestGame.Start(veteran.InBattle(PlayerDataManager.TutorialStageId));
        // Runs until the first wave begins, for at most 120 seconds of game time, which include
        // the long wait below.
        for (var limit = Time.Tick + Time.ToTicks(120); BattleManager.Shared.curWaveIndex < 0;)
        {
            Assert.True(Time.Tick < limit);
            // The battle stands still with no popup open, so it is waiting for a key.
            if (BattleManager.Shared.IsStopped && PopupManager.Top is null) game.Press(Key.K).Step();
            // Closes this note and then presses nothing for 40 seconds, which leaves the fight to
            // the companions.
            if (PopupManager.Top?.Node.Name == "Tuto_Popup_SeqParry") game.Seconds(1).Press(Key.Confirm).Seconds(40);
            if (!game.FollowPrompt()) game.Step();
        }
    }

    /// <summary>
    /// The tutorial stage is cleared and the first flag set, but not the flags of the camp's
    /// lessons, so the hub goes on with the chronicle lesson.
    /// </summary>
    static readonly GameSetup AfterFirstBattle = Saves.New.Then(progress =>
    {
        progress.ClearUpTo(PlayerDataManager.TutorialStageId);
        progress.AddGameProgressEvent(Config.ProgressEvent_TutoClear);
    }).InHub();

    static GameSetup Before(string stageId, string lesson) => Saves.AfterTutorial.Then(progress =>
    {
        progress.ClearUpTo(stageId);
        // Matches by prefix, so flags whose names extend the lesson's go with it. This comes after
        // ClearUpTo, so that a flag set there would be removed too.
        progress.playerData.progressEventList.RemoveAll(flag => flag.StartsWith(lesson) || flag.StartsWith("UI_"));
        progress.AcquireWeapon("wep_junk_001");
        progress.AcquireWeapon("wep_kingdom_002");
    }).InHub();

    /// <summary>Takes the lesson again and again, quitting a little later each time and finishing it after the restart.</summary>
    static void SurvivesQuits(GameSetup start, Func<bool> isLearnt)
    {
        const int TicksBetweenQuits = 150;
        // Ends with the first round in which the lesson is learnt before its quitting time. A
        // lesson that takes 400 ticks is quit at 0, 150 and 300 and runs through in the round for
        // 450.
        for (var (quitAt, interrupted) = (0, true); interrupted; quitAt += TicksBetweenQuits)
        {
            using var game = TestGame.Start(start);
            Learn(game, () => isLearnt() || Time.Tick >= quitAt);
            // Learn may have stopped for either reason, so the lesson is asked again. If it was
            // learnt just at quitting time, there is nothing to resume.
            interrupted = !isLearnt();
            if (interrupted) Learn(game.Restart(LobbySceneManager.SceneName), isLearnt);
        }
    }

    static void Learn(TestGame game, Func<bool> until)
    {
        // The loop has no step of its own: time moves on in the condition, in the prompt or in one
        // of the branches. After 240 seconds of game time it fails and lists what could be tapped.
        for (var limit = Time.Tick + Time.ToTicks(240); !until();)
        {
            Assert.True(Time.Tick < limit, $"Stuck among: {string.Join(", ", game.Tappable)}");
            // A prompt goes before all else, and the condition is asked again before the next one,
            // so that a test can stop between two prompts.
            if (game.FollowPrompt()) continue;
            // With no prompt the order matters: the story button is tapped only when no popup is
            // on top, the page after a gift's effect is left by the back key, and a running effect
            // is hurried by a tap at the middle. Otherwise a single step passes.
            if (PopupManager.Top is null && game.CanTap("bt_Story")) game.Tap("bt_Story");
            else if (LobbySceneManager.Current is { } hub && hub.ui_Gacha_FX_After.IsRunning) game.Seconds(1).Press(Key.Back);
            else if (LobbySceneManager.Current is { ui_Gacha_FX.IsRunning: true }) game.Seconds(1).TapAt(0, 0);
            else game.Step();
        }
    }
}
