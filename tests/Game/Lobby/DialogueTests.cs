/*
 * Covers the two ways the game tells a story: the dialogue box with its typed lines, and the
 * cartoon cutscenes with their speech bubbles. Both are started through DialogueManager, either
 * directly or by opening a screen, and DialoguePlayer says whether one is playing. The tests then
 * press keys or tap, let game time pass, and read the label's count of visible characters or the
 * bubble's state. A line takes two presses, one to finish the typing and one to move on, and many
 * of the waits here rest on that. Other tests check where bubbles stand, how cues are read, and
 * which characters the typewriter shows together.
 */
using Thurible.Workshop;

namespace Thurible.Tests.Game.Lobby;

public class DialogueTests
{
    static DialoguePlayer Player => DialoguePlayer.Shared;

    [Fact]
    public void Each_line_takes_one_click_to_finish_and_one_to_pass_while_the_menus_stay_away()
    {
        using var game = TestGame.Start(Saves.MidGame.InHub()).Seconds(1);
        DialogueManager.Shared.PlayDialogue("DLG_TUTO_UI_WEAPON");
        game.Seconds(0.5f);
        // Half a second shows about ten letters, so the line is certainly still being typed when
        // the key is pressed.
        Assert.InRange(game.Find<Label>("Dialogue/talkText").VisibleCharacters, 9, 12);
        // The back key finishes the line as a click does, and reaches nothing beneath the box.
        game.Press(Key.Back);
        // A finished line has its limit lifted to int.MaxValue, not set to its own length, so
        // tests compare with that value.
        Assert.Equal(int.MaxValue, game.Find<Label>("Dialogue/talkText").VisibleCharacters);
        Assert.False(game.IsShown("ui_ExitGame"));

        // The tap passes the finished first line and the key only finishes the second, so the
        // second is still the one shown.
        game.Tap("Dialogue/Continue").Press(Key.Confirm);
        Assert.Equal(Texts.Get("T_DLG_TUTO_UI_WEAPON_2"), game.TextOf("Dialogue/talkText"));
        game.Press(Key.Confirm).Press(Key.Confirm);
        Assert.False(Player.isPlaying);
        Assert.True(game.Seconds(0.5f).CanTap("bt_Story"));
    }

    [Fact]
    public void The_back_key_ends_an_explanation_asked_for_and_leaves_its_screen_open()
    {
        using var game = TestGame.Start(Saves.MidGame.InHub()).Seconds(1).Tap("bt_Lvup").Seconds(0.5f).Tap("bt_Help").Seconds(0.5f);
        Assert.True(Player.isPlaying);
        // The first press finishes the line being typed; the next ends the explanation.
        game.Press(Key.Back).Seconds(0.2f);
        Assert.True(Player.isPlaying);
        game.Press(Key.Back).Seconds(0.2f);
        Assert.False(Player.isPlaying);
        Assert.True(game.IsShown("ui_Lvup"));
        // The third press, with no explanation left to take it, closes the screen itself.
        game.Press(Key.Back).Seconds(0.2f);
        Assert.False(game.IsShown("ui_Lvup"));
    }

    /// <summary>A screen's first-visit lesson: whichever way the player presses, the first press only finishes the line being typed.</summary>
    [Theory]
    [InlineData("confirm")]
    [InlineData("back")]
    [InlineData("click")]
    public void The_first_press_in_a_lesson_finishes_the_line_and_only_the_next_goes_on(string press)
    {
        // With the event of the first visit taken out of the save, opening the shop starts its
        // lesson again.
        using var game = TestGame.Start(Saves.AfterTutorial.Then(progress => progress.DeleteProgressEvent(Config.ProgressEvent_UI_Shop))
            .InHub()).Seconds(1).Tap("bt_Shop").Seconds(0.5f);
        var talk = game.Find<Label>("Dialogue/talkText");
        // At least one letter is shown and at least one is missing: the press that follows must
        // find the line half typed.
        Assert.InRange(talk.VisibleCharacters, 1, talk.CharacterCount - 1);
        // One way of pressing for each run of the theory; any word other than the two keys means a
        // tap on Continue.
        TestGame Press() => press switch
        {
            "confirm" => game.Press(Key.Confirm),
            "back" => game.Press(Key.Back),
            _ => game.Tap("Dialogue/Continue"),
        };

        Press().Seconds(0.2f);
        Assert.True(Player.isPlaying);
        // Text and count are compared together: the line must be complete and still be the first,
        // not the second typed out.
        Assert.Equal((Texts.Get("T_DLG_TUTO_UI_SHOP_1"), int.MaxValue), (game.TextOf("Dialogue/talkText"), talk.VisibleCharacters));
        Press().Seconds(0.2f);
        // The back key then ends the lesson, as it ends any explanation; the others go on to the next line.
        Assert.Equal(press != "back", Player.isPlaying);
        if (press != "back") Assert.Equal(Texts.Get("T_DLG_TUTO_UI_SHOP_2"), game.TextOf("Dialogue/talkText"));
    }

    [Theory]
    [InlineData(Key.Confirm)]
    [InlineData(Key.Back)]
    public void The_first_press_in_a_cutscene_finishes_the_bubble_being_typed(Key key)
    {
        using var game = TestGame.Start(Saves.AfterTutorial.InHub()).Seconds(1);
        // viewTwice plays the scene even if the save counts it as seen; without it a seen scene
        // returns null and does not start.
        DialogueManager.Shared.PlayCartoonDialogue("CD_TUTO_LOBBY", viewTwice: true);
        var bubble = game.Until(() => game.IsShown("CartoonDialogue/TalkBubble"), limit: 20).Seconds(0.3f)
            .Find<UITalkBubble>("CartoonDialogue/TalkBubble");
        Assert.True(bubble.isTalking);
        game.Press(key).Seconds(0.2f);
        // The bubble has stopped typing but stays on the screen, so the press did not also pass
        // the line.
        Assert.True(!bubble.isTalking && game.IsShown("CartoonDialogue/TalkBubble"));
        game.Press(key).Until(() => !game.IsShown("CartoonDialogue/TalkBubble"), limit: 5);
    }

    [Fact]
    public void A_dialogue_started_over_a_typing_one_begins_at_its_first_line()
    {
        using var game = TestGame.Start(Saves.MidGame.InHub()).Seconds(1);
        DialogueManager.Shared.PlayDialogue("DLG_TUTO_UI_WEAPON");
        game.Seconds(0.5f);
        DialogueManager.Shared.PlayDialogue("DLG_TUTO_UI_SHOP");
        Assert.Equal(Texts.Get("T_DLG_TUTO_UI_SHOP_1"), game.Step().TextOf("Dialogue/talkText"));
        // Typing begins again from zero, and does not carry on from the letters that the first
        // dialogue had shown.
        Assert.Equal(0, game.Find<Label>("Dialogue/talkText").VisibleCharacters);
    }

    [Fact]
    public void A_missing_dialogue_or_cutscene_is_logged_and_blocks_nothing()
    {
        // Both made-up ids contain this word, so the one expectation fits the errors logged for
        // both.
        using var game = TestGame.Start(Saves.MidGame.InHub()).Seconds(1).ExpectError("NOWHERE");
        Assert.Null(DialogueManager.Shared.PlayDialogue("DLG_NOWHERE"));
        Assert.Null(DialogueManager.Shared.PlayCartoonDialogue("CD_NOWHERE"));
        Assert.False(Player.isPlaying);
        Assert.True(game.Seconds(0.5f).CanTap("bt_Story"));
    }

    [Fact]
    public void Every_cutscene_plays_to_its_end_once_and_again_only_on_request()
    {
        using var game = TestGame.Start(Saves.AfterTutorial.InHub()).Seconds(1);
        foreach (var id in Plays.Ids)
        {
            // Played without viewTwice, so this also shows that the save has not seen any of these
            // scenes yet.
            Assert.NotNull(DialogueManager.Shared.PlayCartoonDialogue(id));
            // The condition presses the key itself each time it is asked, which carries the scene
            // along until it closes.
            game.Until(() => !game.Press(Key.Confirm).IsShown("CartoonDialogue"), limit: 60);
            Assert.Null(DialogueManager.Shared.PlayCartoonDialogue(id));
        }
        DialogueManager.Shared.PlayCartoonDialogue("CD_TUTO_LOBBY", viewTwice: true);
        game.Seconds(1).Tap("CartoonDialogue/Skip").Seconds(1.5f);
        Assert.False(Player.isPlaying);
        Assert.True(game.CanTap("bt_Story"));
    }

    /// <summary>The read-on mark of every bubble of every cutscene stands clear of the last word of its line.</summary>
    [Fact]
    public void A_bubbles_read_on_mark_keeps_a_gap_after_its_line()
    {
        const float Gap = 8;
        using var game = TestGame.Start(Saves.AfterTutorial.InHub()).Seconds(1);
        var crowded = new List<string>();
        foreach (var id in Plays.Ids)
        {
            DialogueManager.Shared.PlayCartoonDialogue(id, viewTwice: true);
            // The loop runs until the scene closes, with a limit in game time so that a scene that
            // sticks cannot hold the test forever.
            for (var limit = Time.Tick + Time.ToTicks(120); game.IsShown("CartoonDialogue") && Time.Tick < limit;)
            {
                // Only a finished bubble is measured, as the mark belongs after the complete line.
                if (game.IsShown("CartoonDialogue/TalkBubble") && game.Find<UITalkBubble>("CartoonDialogue/TalkBubble") is { isTalking: false })
                {
                    var text = game.Find<Label>("CartoonDialogue/TalkBubble/talkText");
                    // The text's bounds are local to its node, so they are carried into world
                    // space, where the mark's bounds already are.
                    var line = text.TextBounds.Transformed(text.Node.WorldMatrix);
                    var mark = game.Find("CartoonDialogue/TalkBubble").FindAll<Image>(Among.Active)
                        .Single(image => image.SpriteName == "ui_icon_arrow").WorldBounds;
                    // A line whose text ends at 100 needs its mark to begin at 108 or later.
                    if (mark.Min.X - line.Max.X < Gap) crowded.Add($"{id}: {text.Text}");
                }
                game.Press(Key.Confirm).Seconds(0.3f);
            }
        }
        // A bubble may be measured more than once while it stands, so repeats are dropped. The
        // list names all the crowded lines at once, where an assertion in the loop would stop at
        // the first.
        Assert.Empty(crowded.Distinct());
    }

    [Fact]
    public void The_opening_cartoon_pops_each_bubble_up_where_it_is_read()
    {
        using var game = TestGame.Start(Saves.New.InHub()).Tap("SkipIntro");
        var bubble = game.Until(() => game.IsShown("CartoonDialogue/TalkBubble"), limit: 20).Find<UITalkBubble>("CartoonDialogue/TalkBubble");
        for (var line = 0; line < 3; line++)
        {
            var paper = game.Until(() => game.IsShown("CartoonDialogue/TalkBubble")).Find("CartoonDialogue/TalkBubble/Bubble").Children[0];
            // Taken the moment the bubble appears: where its paper stands and how large it is
            // while it pops up.
            var (first, growing) = (paper.WorldPosition, paper.WorldScale.X);
            Assert.True(growing < 0.9f);
            // For twenty ticks the paper may grow but not travel. It is looked up by its path
            // after each step, not read from the node held from before.
            for (var tick = 0; tick < 20; tick++) Assert.True(Vector2.Distance(first, game.Step().Find(paper.Path).WorldPosition) < 0.5f);
            Assert.True(Vector2.Distance(bubble.Box.Centre, first) < 0.5f);
            // One press finishes the line and one passes it. Waiting until the bubble has gone
            // keeps the next round from taking the same one for a new bubble.
            game.Press(Key.Confirm).Press(Key.Confirm).Until(() => !game.IsShown("CartoonDialogue/TalkBubble"));
        }
    }

    [Theory]
    [InlineData("CD_TUTO4_LOBBY", 0, "npc_guide", "Tam")]
    [InlineData("CD_TUTO6_LOBBY", 0, "Tam", "npc_guide")]
    [InlineData("CD_TUTO6_LOBBY", 2, "npc_guide", "Tam")]
    [InlineData("CD_CH3_END", 4, "Tam", "bs_pope")]
    public void A_bubble_keeps_off_the_one_beside_its_speaker_so_as_not_to_seem_theirs(string cutscene, int line, string speaker, string beside)
    {
        using var game = TestGame.Start(Saves.MidGame.InHub()).Seconds(1);
        DialogueManager.Shared.PlayCartoonDialogue(cutscene, viewTwice: true);
        for (var passed = 0; passed < line; passed++)
            game.Until(() => game.IsShown("CartoonDialogue/TalkBubble")).Press(Key.Confirm).Press(Key.Confirm)
                .Until(() => !game.IsShown("CartoonDialogue/TalkBubble"));
        // Half a second lets the bubble settle before its box is measured.
        var cast = game.Until(() => game.IsShown("CartoonDialogue/TalkBubble")).Seconds(0.5f).Find<CartoonDialogueContent>().Node;
        var box = game.Find<UITalkBubble>("CartoonDialogue/TalkBubble").Box;
        var (talking, listening) = (cast.FindPath($"Stage/Cast/{speaker}")!.WorldX, cast.FindPath($"Stage/Cast/{beside}")!.WorldX);
        Assert.InRange(talking, box.Min.X, box.Max.X);
        // The neighbour may stand level with an edge of the box, but not between its two sides.
        Assert.False(listening > box.Min.X && listening < box.Max.X, $"{beside} at {listening} is under the bubble from {box.Min.X} to {box.Max.X}");
    }

    [Fact]
    public void A_cue_with_a_number_that_does_not_read_keeps_the_default_and_the_rest_of_the_cue()
    {
        using var game = TestGame.Start(Saves.AfterTutorial.InHub()).Seconds(1);
        DialogueManager.Shared.PlayCartoonDialogue("CD_TUTO_LOBBY", viewTwice: true);
        var content = game.Seconds(1).Find<CartoonDialogueContent>();
        var bubble = content.Node.Find<UITalkBubble>(Among.All)!;
        // Switched on by hand, so that the cue sent below has a bubble to type in whatever the
        // scene is doing.
        bubble.Node.Active = true;
        var sounds = SoundManager.Shared.EffectsPlayed;
        // Both parts of the cue carry a word where a number belongs. The line must still be typed,
        // at the default speed, and the sound must still play, which the count shows.
        content.CatchAnimEvent("l:T_DLG_TUTO_UI_WEAPON_1:fast, sfx:UI_Check:loud");
        Assert.Equal(sounds + 1, SoundManager.Shared.EffectsPlayed);
        // At the default twenty letters a second, a second shows twenty of them.
        Assert.InRange(game.Seconds(1).Find<Label>($"{bubble.Node.Path}/talkText").VisibleCharacters, 18, 22);
    }

    [Fact]
    public void The_typewriter_shows_a_letter_together_with_its_marks()
    {
        const string Thai = "ผู้กล้าที่นี่น้ำศักดิ์สิทธิ์";
        var layout = new TextLayout();
        // An endless width keeps the sample on one line, so wrapping has no part in the result.
        TestGame.Typesetter.Shape(Thai, new("Fonts/KOHO", 40, float.PositiveInfinity, TextAlign.Left), layout);
        // Gives the index at which each whole letter starts. The sample opens with a consonant
        // carrying two marks, three characters in all, so the starts run 0, 3, 4, 6 and on.
        var wholeLetters = System.Globalization.StringInfo.ParseCombiningCharacters(Thai);
        // Glyphs of one letter must all carry the index of its first character. Distinct folds
        // them into one entry, and a mark with an index of its own would show up as an extra one.
        Assert.Equal(wholeLetters, layout.Glyphs.Select(glyph => glyph.Character).Distinct());
    }
}
