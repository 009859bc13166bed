/*
 * Builds a scrolling column of chapter cards from the current story data and the player's
 * progress. Build lays out the empty page, and OnWake fills storyGrid through SetStory, which
 * joins a portrait, the texts and the grid from Cutscenes. Cleared stages and unlocked cutscenes
 * are looked up while the cards are built, and nothing here updates a card afterwards.
 */
namespace Thurible.Game.Lobby;

/// <summary>The page of unlocked chapters, latest first, each with buttons that replay its cutscenes.</summary>
public sealed class StoryUI_Story : Component
{
    const float ChapterWidth = StoryUI.PageWidth - 90, TextWidth = 1180, TextX = -400, TextHeight = 356;
    const float ButtonWidth = 386, ButtonHeight = 72, ButtonGap = 8;
    const int ButtonsPerRow = 3;
    /// <summary>
    /// Two wide buttons span the same width as three narrow ones: 3 * 394 - 8 = 1174, half of that
    /// less half a gap is 583, and 2 * 583 + 8 is 1174 again.
    /// </summary>
    const float WideButtonWidth = (ButtonsPerRow * (ButtonWidth + ButtonGap) - ButtonGap) / 2 - ButtonGap / 2;

    readonly Strip storyGrid = Kit.Column(16);

    static PlayerDataManager Progress => PlayerDataManager.Shared;

    public static StoryUI_Story Build()
    {
        var page = new StoryUI_Story();
        var list = Kit.Scroll(Axis.Vertical, StoryUI.PageWidth - 50, StoryUI.PageHeight - 70, page.storyGrid);
        return page.OnNode("ui_story").With(Kit.Panel(StoryUI.PageWidth, StoryUI.PageHeight), list);
    }

    protected override void OnWake() =>
        storyGrid.With([.. LocalDataManager.Shared.GetCurrentStoryData().OrderByDescending(story => story.index).Select(SetStory)]);

    /// <summary>One chapter, told so far as it is done, with a button for each of its cutscenes.</summary>
    static Node SetStory(RawData_Story story)
    {
        var isCompleted = Progress.CheckStageCleared(story.clearStage);
        // Comes before the height, since the number of rows decides how tall the card must be: one
        // row gives 356 + 80 + 36 = 472, two give 552.
        var (cutscenes, rows) = Cutscenes(story);
        var height = TextHeight + rows * (ButtonHeight + ButtonGap) + 36;
        var title = isCompleted ? $"{Texts.Get("T_STORY_CLEARED")} {Texts.Get(story.title)}" : Texts.Get(story.title);
        // Until the chapter's clearStage is cleared, the second paragraph shows T_QQQ in place of
        // desc2, so the outcome is not given away.
        var text = new Node("Text",
            Kit.Icon("ui_icon_lobby_story", 76).Colored(Color.White.Faded(isCompleted ? 0.5f : 1)).At(36, -74),
            Kit.Value(title, Theme.HeadingSize, TextWidth - 90).Inked().Pivoted(Pivots.Left).At(90, -58).Named("titleLabel"),
            Kit.Text(story.mission, Theme.SmallSize, TextWidth - 90).Inked(Theme.Moss).Pivoted(Pivots.Left).At(90, -104),
            Kit.Rule(TextWidth).At(TextWidth / 2, -136),
            Paragraph(story.desc1).At(0, -192),
            Paragraph(isCompleted ? story.desc2 : "T_QQQ").Inked(Theme.Sepia).At(0, -290),
            cutscenes.At(0, -TextHeight));
        // The text node sits half the card's height up, so the negative offsets of its children
        // count down from there and hold for any number of rows.
        return Kit.Parchment(ChapterWidth, height).Named(story.id)
            .With(Portrait(story, isCompleted).At(-610, 0), text.At(TextX, height / 2));
    }

    /// <summary>
    /// Three buttons to a row, or two wider ones when a title would otherwise be set smaller than the others.
    /// </summary>
    static (Node Buttons, int Rows) Cutscenes(RawData_Story story)
    {
        // The message takes up one row, so a card without cutscenes is as tall as one with a
        // single row of buttons.
        if (story.Cartoons.Length == 0)
            return (Kit.Text("T_STORY_NO_CUTSCENE", Theme.SmallSize).Inked(Theme.Sepia).Pivoted(Pivots.TopLeft), 1);
        var (perRow, width) = (ButtonsPerRow, ButtonWidth);
        var buttons = story.Cartoons.Select(id => ReviewButton(id, width)).ToArray();
        // A caption whose fitted size is below its nominal size was shrunk to fit. One such
        // caption is enough to rebuild the whole set at the wide width, which keeps the buttons of
        // a card alike. Nodes in which no TextButton is found do not count.
        if (buttons.Any(button => button.Find<TextButton>(Among.All)?.Caption is { } caption && caption.FittedFontSize < caption.FontSize))
        {
            (perRow, width) = (2, WideButtonWidth);
            buttons = [.. story.Cartoons.Select(id => ReviewButton(id, width))];
        }
        var grid = Kit.Grid(width + ButtonGap, ButtonHeight + ButtonGap, perRow).Pivoted(Pivots.TopLeft).With(buttons);
        // Rounds up, so that a part-filled row counts: five buttons make (5 + 2) / 3 = 2 rows, or
        // (5 + 1) / 2 = 3 when set two to a row.
        return (grid, (buttons.Length + perRow - 1) / perRow);
    }

    static Label Paragraph(string textId) => Kit.Body(textId, TextWidth, 92, 30).Inked().Pivoted(Pivots.Left);

    static Node Portrait(RawData_Story story, bool isCompleted)
    {
        var portrait = new Node("Portrait",
            Kit.Rays(380, isCompleted ? Theme.Gold : Theme.Mist),
            Kit.Icon(isCompleted ? story.unitTex : "pv_unknown", 310).Bobbing(5, 1.8f));
        return isCompleted ? portrait.With(Kit.Icon("ui_icon_check", 100).At(120, -130)) : portrait;
    }

    static Node ReviewButton(string cartoonId, float width)
    {
        // A locked cutscene gets a plate with no action, named by its id like the real button, and
        // its title stays hidden behind T_QQQ.
        if (!Progress.CheckCDialogueUnlocked(cartoonId))
            return Kit.Plate(width, ButtonHeight - 8, Theme.Sepia.Faded(0.25f)).Named(cartoonId)
                .With(Kit.Row(10, Kit.Icon("ui_icon_lock", 40), Kit.Text("T_QQQ", Theme.SmallSize).Inked(Theme.Sepia)));
        var caption = Kit.Value($"> {Texts.Get(LocalDataManager.Shared.GetCartoonDialogueData(cartoonId)?.title)}");
        return Kit.Button(caption, Tone.Blue, () => PlayCDialogue(cartoonId), width, ButtonHeight).Named(cartoonId);
    }

    /// <summary>Plays it again, seen or not.</summary>
    static void PlayCDialogue(string cartoonId) => DialogueManager.Shared.PlayCartoonDialogue(cartoonId, viewTwice: true);
}
