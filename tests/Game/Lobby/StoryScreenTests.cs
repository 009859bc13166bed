/*
 * Plays the story screen in a running game and checks what it shows and which taps and keys it
 * answers. The tests go through Open, which starts a save in the hub and taps bt_Mission; a tap on
 * bt_Grades then brings up the grades, and one on bt_Swap the page of chapters and cutscenes.
 * Nodes are looked up by name, and the waits after the taps give the screen time to change before
 * it is read.
 */
using Thurible.Workshop;

namespace Thurible.Tests.Game.Lobby;

public class StoryScreenTests
{
    [Fact]
    public void The_report_stamps_each_boss_with_the_hardest_mode_it_fell_in()
    {
        using var game = Open(Saves.AfterTutorial.Then(progress =>
        {
            // SLIME falls in all three modes, so its label must read HELL. GOBLIN_KING has only
            // the plain event and reads CLEAR!, while TUNER has none and shows no label.
            foreach (var kill in (string[])["SLIME", "SLIME_HARD", "SLIME_HELL", "GOBLIN_KING"])
                progress.SetAchvEvent($"UNIT_E_BOSS_{kill}_KILL", 1);
        }));
        Assert.Equal("HELL", game.TextOf("ACH_BS_SLIME_KILL/clearLabel"));
        Assert.Equal("CLEAR!", game.TextOf("ACH_BS_GOBLIN_KING_KILL/clearLabel"));
        Assert.Equal("f_bs_slime", game.Find<Image>("ACH_BS_SLIME_KILL/face").SpriteName);
        Assert.False(game.IsShown("ACH_BS_TUNER_KILL/clearLabel"));
    }

    [Theory]
    [InlineData(false, "D-", 14)]
    [InlineData(true, "S+", 0)]
    public void Titles_above_the_grade_stay_secret(bool hasDoneAll, string grade, int secrets)
    {
        using var game = Open(hasDoneAll ? Saves.Full : Saves.AfterTutorial).Tap("bt_Grades").Seconds(0.3f);
        Assert.Equal(grade, game.TextOf("text_Grade"));
        Assert.Equal(secrets, game.Find("gradeTitlesObject").FindAll<Label>(Among.Active).Count(label => label.Text == "???"));
    }

    [Fact]
    public void The_back_key_closes_the_grades_first_and_then_the_screen()
    {
        using var game = Open(Saves.AfterTutorial).Tap("bt_Grades").Seconds(0.3f);
        game.Press(Key.Back).Seconds(0.3f);
        // The first press may hide the grades only; the screen beneath must still be there for the
        // second.
        Assert.Equal((false, true), (game.IsShown("gradeTitlesObject"), game.IsShown("ui_Story")));
        Assert.False(game.Press(Key.Back).Seconds(0.3f).IsShown("ui_Story"));
    }

    [Fact]
    public void The_story_lists_unlocked_chapters_latest_first_and_keeps_their_endings_secret()
    {
        using var game = Open(Saves.MidGame).Tap("bt_Swap").Seconds(1);
        Assert.False(game.IsShown("STORY_4"));
        Assert.True(game.Shows(Texts.Get("T_STORY_2_DESC2")));
        Assert.False(game.Shows(Texts.Get("T_STORY_3_DESC2")));
        // The node of the third chapter's ending exists but carries no button. The first chapter's
        // has one, out of reach until the wheel scrolls down to it.
        Assert.Null(game.Find("CD_CH3_END").Get<Button>());
        Assert.False(game.CanTap("CD_CH1_END"));
        Assert.True(game.Wheel("ui_story", -20).Seconds(1).CanTap("CD_CH1_END"));
        Assert.False(game.Press(Key.Back).IsShown("ui_Story"));
    }

    [Fact]
    public void A_cutscene_already_seen_replays_from_the_story_page_and_from_its_stage()
    {
        using var game = Open(Saves.AfterTutorial.Then(progress => progress.ClearUpTo("STAGE_1_BOSS"))).Tap("bt_Swap").Seconds(1);
        game.Wheel("ui_story", -20).Seconds(1).Tap("CD_CH1_END");
        Assert.True(DialoguePlayer.Shared.isPlaying);

        game.Seconds(1).Find<CartoonDialogue>().Skip();
        // Waits for the skipped scene to end, since the way to the stage's own replay button leads
        // out of this screen and over the map.
        game.Until(() => !DialoguePlayer.Shared.isPlaying).Tap("ui_Story/Back").Seconds(1).Tap("bt_Story").Seconds(1);
        game.Tap("STAGE_1_BOSS").Seconds(1).Tap("ui_Stage/storyBtn_Victory");
        Assert.True(DialoguePlayer.Shared.isPlaying);
    }

    [Fact]
    public void The_cutscene_s_skip_is_set_at_its_full_size_in_german()
    {
        var save = Saves.AfterTutorial.Then(progress => progress.ClearUpTo("STAGE_1_BOSS")) with { Language = "de" };
        using var game = Open(save).Tap("bt_Swap").Seconds(1);
        game.Wheel("ui_story", -20).Seconds(1).Tap("CD_CH1_END").Seconds(1);
        var skip = game.Find<TextButton>("Skip").Caption;
        // The two sizes differ when a caption had to shrink to fit its button, so equality means
        // that it fits unshrunk.
        Assert.Equal(skip.FontSize, skip.FittedFontSize);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    [InlineData("fr")]
    [InlineData("ru")]
    [InlineData("es")]
    [InlineData("pt")]
    public void Every_cutscene_of_the_chronicle_is_named_at_the_size_of_the_others(string language)
    {
        using var game = Open(Saves.Full with { Language = language }).Tap("bt_Swap").Seconds(1);
        var captions = game.Find("ui_story").FindAll<TextButton>(Among.All).Select(button => button.Caption).ToList();
        // Guards the check below, which would pass on an empty list.
        Assert.True(captions.Count >= 18, $"{captions.Count}");
        Assert.All(captions, caption => Assert.True(caption.FittedFontSize == caption.FontSize, caption.Text));
    }

    static TestGame Open(GameSetup save) => TestGame.Start(save.InHub()).Seconds(1).Tap("bt_Mission").Seconds(0.5f);
}
