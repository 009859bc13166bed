/*
 * Checks that captions drawn in a running game keep their font size, by comparing a label's fitted
 * size with the size asked for. A test starts a game in one language, brings it to a screen by
 * taps or by staging a named shot, and then measures the labels there. Some tests also compare
 * text bounds with a button's plate or a reward's picture, or compare drawn sizes with one
 * another. Staging comes after the start and before any measuring, since the labels are looked up
 * in the staged game. The tests that loop over languages gather their faults in a list and assert
 * once at the end.
 */
using Thurible.Workshop;
using Thurible.Workshop.Shots;

namespace Thurible.Tests.Game.Screens.Common;

public class CaptionFitTests
{
    public static TheoryData<string, string> ScreensAndLanguages()
    {
        // Pairs five screens with three languages, giving fifteen cases; a screen named here needs
        // its own arm in the test's switch, or it opens the shop.
        var cases = new TheoryData<string, string>();
        foreach (var screen in (string[])["weapons", "weapon card", "selling", "options", "shop"])
            foreach (var language in (string[])["de", "fr", "ru"]) cases.Add(screen, language);
        return cases;
    }

    /// <summary>
    /// The shots in which a caption was set smaller than its size, and the languages that it happened in: on buttons, and on a charm's
    /// switched-off tile, the camp's dock, the trials' nodes, the companions' faces and the level-up banner; and on red ribbons, a
    /// trial's title, a grade's nickname, a dialog's title and the defeat's word.
    /// </summary>
    public static TheoryData<string, string> ShotsAndLanguages()
    {
        var cases = new TheoryData<string, string>();
        // The languages are split at single spaces, so "pt es fr" becomes three cases, and a
        // doubled space would add a case with an empty language. The shot's name must match
        // exactly one entry of the shot list, because the test looks it up with Single.
        foreach (var (shot, languages) in (ReadOnlySpan<(string, string)>)[
            ("growth-charms-mid", "pt es fr"),
            ("growth-companions-full", "de"),
            ("growth-companions-mid", "de ru es pt ja"),
            ("growth-training-mid", "ru es"),
            ("growth-training-new", "ja es pt"),
            ("hub-camp", "pt"),
            ("hub-error", "fr"),
            ("hud-defeat", "ru"),
            ("hud-layout", "es de ru"),
            ("hud-pause", "fr"),
            ("journal-deeds", "fr es"),
            ("journal-deeds-new", "de"),
            ("map-trials", "de"),
            ("map-story-grades", "ru fr"),
            ("map-trials-done", "es pt ja ko de fr ru"),
            ("map-trials-panel", "en de es fr pt ru"),
            ("map-world-modes", "en"),
            ("startup-development", "es fr ru th"),
            ("tutorial-double-parry", "de"),
            ("tutorial-equip-help", "es pt"),
            ("tutorial-gift", "ja"),
            ("tutorial-weapon", "en es pt"),
            ("weapons-convert", "ru de es pt"),
            ("weapons-enhance-same", "pt"),
            ("weapons-film-reveal", "ru"),
            ("weapons-list-full", "en"),
            ("hub-developer", "en")])
            foreach (var language in languages.Split(' ')) cases.Add(shot, language);
        return cases;
    }

    /// <summary>The screens where German, French and Russian captions ran from rim to rim, or were set smaller to fit.</summary>
    [Theory]
    [MemberData(nameof(ScreensAndLanguages))]
    public void Every_caption_keeps_its_size_and_clear_of_its_buttons_rim(string screen, string language)
    {
        using var game = TestGame.Start(Saves.MidGame.InHub() with { Language = language }).Seconds(1);
        // The last arm takes "shop" and also any name that the others do not match. The waits
        // after the taps let game time pass before the screen is searched.
        var shown = screen switch
        {
            "weapons" => game.OpenWeapons().Find("ui_Weapon"),
            "weapon card" => game.OpenWeapons().TapWeapon(PlayerDataManager.Shared.GetWeaponOwnList()[^1]).Find("Detail"),
            "selling" => game.OpenWeapons().Tap("T_WEP_SELL_MANY").Seconds(0.3f).Find("ui_Weapon"),
            "options" => game.Tap("bt_Option").Seconds(0.3f).Find("ui_Option"),
            _ => game.Tap("bt_Shop").Seconds(0.6f).Find("ui_Shop"),
        };
        var buttons = shown.FindAll<TextButton>(Among.Active).Where(button => button.Node.IsLive).ToList();
        // Without this, a screen on which no live button was found would pass, as the loop below
        // would have nothing to check.
        Assert.NotEmpty(buttons);
        foreach (var button in buttons)
        {
            var (caption, plate) = (button.Caption, button.Node.Find<Image>(Among.Active)!.WorldBounds);
            // The text's bounds are carried through the node's world matrix so that they can be
            // compared with the plate's world bounds.
            var ink = caption.TextBounds.Transformed(caption.Node.WorldMatrix);
            // The sizes must be exactly equal here, without the half unit that the shot tests
            // allow.
            Assert.True(caption.FittedFontSize == caption.FontSize, $"{caption.Text} is set at {caption.FittedFontSize}");
            // With a plate from 100 to 400, the text must lie between 124 and 376; only the left
            // and right sides are measured.
            Assert.True(ink.Min.X - plate.Min.X >= 24 && plate.Max.X - ink.Max.X >= 24, $"{caption.Text} runs to the rim");
        }
        // The options also hold wrapped paragraphs that belong to no button, so the loop above
        // does not reach them.
        if (screen == "options")
            Assert.All(shown.FindAll<Label>(Among.Active).Where(label => label.Wraps && label.Node.IsLive),
                paragraph => Assert.True(paragraph.FittedFontSize == paragraph.FontSize, paragraph.Text));
    }

    [Theory]
    [MemberData(nameof(ShotsAndLanguages))]
    public void No_caption_is_set_smaller_than_its_size(string name, string language)
    {
        var shot = ShotList.All.Single(shot => shot.Name == name);
        using var game = TestGame.Start(shot.Setup with { Language = language });
        shot.Stage(game);
        var captions = game.FindAll<Label>().Where(label => label.Node.IsLive && label.CharacterCount > 0 && Captions.Holds(label)).ToList();
        Assert.NotEmpty(captions);
        // The limit is strict: a caption of size 30 passes at 29.6 and fails at 29.5.
        Assert.All(captions, caption => Assert.True(caption.FittedFontSize > caption.FontSize - 0.5f,
            $"{caption.Text} is set at {caption.FittedFontSize} instead of {caption.FontSize}"));
    }

    /// <summary>
    /// The ribbons whose text changes: every trial's name at the highest level, and every grade's nickname, in every language, not only
    /// the one that a shot shows.
    /// </summary>
    [Theory]
    [InlineData("map-trials-panel", "stageTitle")]
    [InlineData("map-story-grades", "text_GradeDesc")]
    public void A_ribbon_holds_each_of_its_texts_at_full_size(string name, string path)
    {
        var shot = ShotList.All.Single(shot => shot.Name == name);
        var shrunk = new List<string>();
        foreach (var language in (string[])["en", "ko", "ja", "es", "ru", "de", "fr", "pt", "th"])
        {
            using var game = TestGame.Start(shot.Setup with { Language = language });
            shot.Stage(game);
            var ribbon = game.Find<Label>(path);
            // Both queries are lazy, so the texts are fetched in the loop below, while the game of
            // this language is running.
            var texts = name == "map-trials-panel"
                ? LocalDataManager.Shared.GetAllStageData().Where(stage => stage.StageType == StageType.CHAL)
                    .Select(stage => $"{Texts.Get(stage.name)} {TextFormatter.Level(Config.Galaxy_MaxStages)}")
                : Config.GradeTitleText.Select(Texts.Get);
            foreach (var text in texts)
            {
                // The fitted size is read straight after the text is set, with no step of the game
                // between.
                ribbon.Text = text;
                if (ribbon.FittedFontSize < ribbon.FontSize - 0.5f) shrunk.Add($"{language}: {text} at {ribbon.FittedFontSize}");
            }
        }
        Assert.True(shrunk.Count == 0, string.Join("; ", shrunk));
    }

    /// <summary>A won star's goal wraps between the star and its reward rather than shrinking, in every language.</summary>
    [Fact]
    public void A_victorys_star_goals_keep_their_size_clear_of_the_rewards()
    {
        var shot = ShotList.All.Single(shot => shot.Name == "hud-victory-first");
        var faults = new List<string>();
        foreach (var language in (string[])["en", "ko", "ja", "es", "ru", "de", "fr", "pt", "th"])
        {
            using var game = TestGame.Start(shot.Setup with { Language = language });
            shot.Stage(game);
            foreach (var star in game.FindAll<StarRewardItem_Result>(Among.Active))
            {
                var goal = star.Node.Find("goal", Among.All)!.Get<Label>()!;
                var ink = goal.TextBounds.Transformed(goal.Node.WorldMatrix);
                var reward = star.Node.Find<UIItemBox>(Among.All)!.Node.Find<Image>(Among.Active)!.WorldBounds;
                if (goal.FittedFontSize < goal.FontSize - 0.5f) faults.Add($"{language}: {goal.Text} at {goal.FittedFontSize}");
                // Y grows upwards, so the goal's lowest edge must not be below the reward's top:
                // with that top at 120, text reaching down to 118 is a fault and text ending at
                // 120 is not.
                if (ink.Min.Y < reward.Max.Y) faults.Add($"{language}: {goal.Text} runs into its reward");
            }
        }
        Assert.True(faults.Count == 0, string.Join("; ", faults));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    public void The_shops_packages_write_every_amount_at_one_size(string language)
    {
        using var game = TestGame.Start(Saves.MidGame.InHub() with { Language = language }).Seconds(1).Tap("bt_Shop").Seconds(0.6f);
        // The fitted size times the horizontal scale gives the size as drawn, so 40 at scale 0.5
        // equals 20 at scale 1.
        var amounts = game.Find("ui_Shop").FindAll<Label>(Among.Active)
            .Where(label => label.Node.Name == "Amount" && label.Node.Parent!.Name == "Content" && label.CharacterCount > 0)
            .Select(label => label.FittedFontSize * label.Node.WorldMatrix.M11).ToList();
        // The exact count keeps the comparison from passing on too few labels, for instance after
        // a node is renamed; adding or removing a package amount means changing it.
        Assert.Equal(7, amounts.Count);
        Assert.InRange(amounts.Max() - amounts.Min(), 0, 0.01f);
    }
}
