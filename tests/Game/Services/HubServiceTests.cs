/*
 * Exercises what surrounds play in the hub: options and language, the rating popup, achievements
 * and scores, reminders, and the development scene. The tests start from a prepared save, tap
 * through the interface as a player would, and then look at the player's data, at the screen, or
 * at the files in the game's folder. Restart is used where a value must have been saved and not
 * just held in memory. The class is also the store page for the rating test, and notes the app ids
 * it is asked to open.
 */
using System.Text.Json.Nodes;
using Thurible.Workshop;

namespace Thurible.Tests.Game.Services;

/// <summary>The options, the rating, the records and the reminders.</summary>
public sealed class HubServiceTests : IStorePage
{
    readonly List<string> pagesOpened = [];

    static PlayerDataManager Player => PlayerDataManager.Shared;

    [Fact]
    public void Opening_the_options_alters_no_volume_and_what_is_changed_there_is_saved()
    {
        // Two different volumes, so that a mix-up of the sliders would show.
        using var game = TestGame.Start(Saves.AfterTutorial.Then(player =>
            (player.playerData.sfxVolume, player.playerData.bgmVolume) = (0.3f, 0.8f)).InHub());
        game.Tap("bt_Option").Seconds(0.5f);
        Assert.Equal((0.3f, 0.8f), (Player.GetSfxVolume(), Player.GetBgmVolume()));

        // The drag goes far enough left to bring the slider to zero, and the tap turns the shaking
        // off.
        game.Drag("bgmSlider", new(-600, 0)).Tap("cameraShake");
        // The music falls silent at once, without waiting for the options to close.
        Assert.Equal(0, game.World.Mixer.Music.Volume);
        game.Restart();
        Assert.Equal((0.3f, 0f, false), (Player.GetSfxVolume(), Player.GetBgmVolume(), Player.isCameraShake));
    }

    /// <summary>Options, then the languages, then the question whether to restart: one frame, one ribbon and one close at a time.</summary>
    [Fact]
    public void Only_the_topmost_dialog_is_drawn_with_its_frame_its_title_ribbon_and_its_close_button()
    {
        using var game = TestGame.Start(Saves.AfterTutorial.InHub());
        // Names the canvas that holds each drawn image of the given sprite, so a second frame
        // would add a second name.
        IEnumerable<string> Drawn(string sprite) => game.FindAll<Image>(Among.Active)
            .Where(image => image.SpriteName == sprite && IsDrawn(image.Node)).Select(image => image.Node.FindAbove<Canvas>()!.Node.Name);
        // Joins the canvases of the frames, the first label in each ribbon and the canvases of the
        // close buttons. One dialog with all three gives three names, and anything showing through
        // from below makes the text longer.
        string Tops() => string.Join(", ", [
            .. Drawn("kit_panel"),
            .. game.FindAll<Image>(Among.Active).Where(image => image.SpriteName == "kit_ribbon" && IsDrawn(image.Node))
                .Select(ribbon => ribbon.Node.FindAll<Label>(Among.Active)[0].Node.Name),
            .. Drawn("ui_icon_close")]);
        game.Tap("bt_Option").Seconds(0.5f).Tap("T_OPTION_LANGUAGE").Seconds(0.5f);
        Assert.Equal("selectLanguagePopup, T_OPTION_LANGUAGE, selectLanguagePopup", Tops());
        game.Press(Key.Back).Seconds(0.5f);
        Assert.Equal("ui_Option, T_OPTION_TITLE, ui_Option", Tops());

        // Opened at once over a list that is still popping in.
        game.Tap("T_OPTION_LANGUAGE").Seconds(0.05f).Tap("bt_KO_KR").Seconds(0.5f);
        // Two names and not three: no close button is drawn while the question is up, neither its
        // own nor that of the list below.
        Assert.Equal("changeLanguageSuccessPopup, T_OPTION_LANGUAGE", Tops());
        game.Tap("T_CANCEL").Seconds(0.5f);
        Assert.Equal("selectLanguagePopup, T_OPTION_LANGUAGE, selectLanguagePopup", Tops());
    }

    /// <summary>
    /// Walks up to the root, since an image that is opaque itself is still unseen under a parent
    /// with an alpha of zero. Being active is not enough to be drawn.
    /// </summary>
    static bool IsDrawn(Node node) => node.IsLive && (node.Parent is null ? node.Alpha > 0 : node.Alpha > 0 && IsDrawn(node.Parent));

    [Theory]
    [InlineData("T_CANCEL")]
    [InlineData("Esc")]
    public void The_restart_for_a_new_language_can_be_cancelled_and_the_old_language_stays(string way)
    {
        using var game = TestGame.Start(Saves.AfterTutorial.InHub());
        game.Tap("bt_Option").Seconds(0.5f).Tap("T_OPTION_LANGUAGE").Seconds(0.5f).Tap("bt_DE_DE").Seconds(0.5f);
        if (way == "Esc") game.Press(Key.Back);
        else game.Tap(way);
        game.Seconds(0.5f);

        // The player stays in the lobby in English, and the list of languages can be used again
        // behind the cancelled question.
        Assert.Equal((LobbySceneManager.SceneName, LocaleId.EN_US), (game.SceneName, Player.GetCountry()));
        Assert.False(game.IsShown("T_RESTART"));
        Assert.True(game.CanTap("bt_KO_KR"));
        // A choice that had been saved in spite of the cancelling would come out after this
        // restart.
        game.Restart().Seconds(1);
        Assert.Equal((LocaleId.EN_US, "Options"), (Player.GetCountry(), Texts.Get("T_OPTION_TITLE")));
    }

    [Fact]
    public void A_language_chosen_from_the_cover_restarts_the_game_into_it()
    {
        using var game = TestGame.Start();
        game.Until(() => game.CanTap("bt_Language")).Tap("bt_Language").Tap("T_OPTION_LANGUAGE")
            .Tap("bt_KO_KR").Tap("T_RESTART");
        // One step after the confirmation the game is back in its loading scene.
        Assert.Equal(AppLoading.SceneName, game.Step().SceneName);
        game.Until(() => game.CanTap("bt_Language")).Tap("bt_Language").Seconds(0.5f);

        var title = game.Find<Label>("T_OPTION_TITLE");
        // The expected text is asked for in Korean by name, so the check does not lean on the
        // current language. The font has to change along with it.
        Assert.Equal((LocalDataManager.Shared.GetText("T_OPTION_TITLE", LocaleId.KO_KR), "Fonts/NANUMGOTHIC"), (title.Text, title.Font));
        Assert.Equal("ui_flag_ko", game.Find<Image>("countryFlag").SpriteName);
    }

    [Theory]
    [InlineData(4, 0)]
    [InlineData(5, 1)]
    public void The_last_star_touched_is_reported_and_only_five_offer_the_store_page(int stars, int pages)
    {
        using var game = TestGame.Start(Saves.AfterTutorial.InHub() with { Services = host => host with { StorePage = this } });
        LobbySceneManager.Shared.PopupRateThisApp();
        // Nothing can be submitted until a star has been touched.
        Assert.False(game.Seconds(0.5f).CanTap("T_RATING_SUBMIT"));
        // Five stars are touched first in both cases. With 4 the later, lower choice must win, and
        // the store must not be offered on the strength of the first touch.
        game.Tap("bt_Star5").Tap($"bt_Star{stars}").Tap("T_RATING_SUBMIT").Seconds(0.5f);
        // The button is tapped whenever it is there, so the count of pages below catches both an
        // offer too many and one that is missing.
        if (game.CanTap("T_RATING_STORE")) game.Tap("T_RATING_STORE");

        Assert.Equal(Enumerable.Repeat(Config.AppId, pages), pagesOpened);
        // The report is read from the analytics file, and the pattern allows for a space after the
        // colon.
        Assert.Matches($"RateAppPoint\": ?\"{stars}\"", File.ReadAllText(game.Folder.PathOf("analytics.jsonl")));
    }

    /// <summary>The hand shows what is to be done now: a star, then the Rate button once it is there. Each answer has one way out.</summary>
    [Fact]
    public void The_rating_hand_points_at_the_stars_and_then_at_Rate_and_the_answer_closes_only_by_its_cross()
    {
        using var game = TestGame.Start(Saves.AfterTutorial.InHub());
        LobbySceneManager.Shared.PopupRateThisApp();
        // One rectangle around the five stars, taken before the hand is followed.
        var stars = Enumerable.Range(1, 5).Select(star => game.Find<Button>($"bt_Star{star}").WorldBounds).Aggregate((a, b) => a.Union(b));
        // Checked at every tick for 1.4 seconds, as the hand moves and a single look could miss it
        // straying.
        for (var tick = 0; tick < Time.ToTicks(1.4f); tick++)
            Assert.False(Hand(game.Step()).Intersect(stars).IsEmpty, "The hand strays from the stars.");

        game.Tap("bt_Star4").Seconds(0.5f);
        Assert.False(Hand(game).Intersect(game.Find<Button>("T_RATING_SUBMIT").WorldBounds).IsEmpty, "The hand is not at Rate.");

        game.Tap("T_RATING_SUBMIT").Seconds(0.5f);
        // The answer has no T_CLOSE button to tap, just the cross.
        Assert.Equal((false, true), (game.CanTap("T_CLOSE"), game.CanTap("ui_BadResult/Close")));

        // Fails unless exactly one live pointer is shown in the popup.
        static Rect Hand(TestGame game) => Assert.Single(game.Find("ui_RateThisApp").FindAll<Image>(Among.Active),
            image => image.SpriteName == "ui_icon_pointer" && image.Node.IsLive).WorldBounds;
    }

    [Theory]
    [InlineData(5)]
    [InlineData(2)]
    public void Enter_closes_the_thanks_for_a_rating_whose_one_way_out_is_its_cross(int stars)
    {
        using var game = TestGame.Start(Saves.AfterTutorial.InHub());
        LobbySceneManager.Shared.PopupRateThisApp();
        game.Seconds(0.5f).Tap($"bt_Star{stars}").Tap("T_RATING_SUBMIT").Seconds(0.5f);
        var thanks = stars == 5 ? "ui_GoodResult" : "ui_BadResult";
        Assert.True(game.IsShown(thanks));
        game.Press(Key.Confirm).Seconds(0.5f);
        Assert.False(game.IsShown(thanks));
    }

    [Fact]
    public void Achievements_and_the_best_score_of_each_day_are_kept()
    {
        using var game = TestGame.Start(Saves.Full.InHub());
        // The lower rate comes second on the same day, so keeping the latest instead of the best
        // would show.
        GameRecords.ReportClearRate(0.5f);
        GameRecords.ReportClearRate(0.25f);
        game.Device.Pass(TimeSpan.FromDays(1));
        GameRecords.ReportClearRate(0.75f);
        // One achievement is reported twice and one has an id the game does not know. The list
        // must show the first once and still open despite the second.
        foreach (var id in (string[])["ach_victory_2", "ach_victory_2", "ach_of_another_version"]) GameRecords.ReportAchievement(id);
        game.Restart().Seconds(1);

        LobbySceneManager.Shared.OpenLeaderboard();
        // The newest day comes first. The first day keeps 50% over the later 25%. The second reads
        // 100% and not the 75% reported here, so a higher rate was reported for that day as well.
        Assert.Equal(["100.00%", "50.00%"], game.Seconds(0.5f).Texts.Where(text => text.EndsWith('%')));
        game.Press(Key.Back);
        LobbySceneManager.Shared.OpenAchievements();
        game.Seconds(0.5f);
        Assert.Single(game.Texts, Texts.Get("T_ACH_VICTORY_2_NAME"));
        // This one was not reported by the test: it comes with the full save.
        Assert.Contains(GameRecords.ReadAchievements(), earned => earned.Id == "ach_chapter_1");
    }

    [Fact]
    public void Leaving_schedules_two_reminders_and_coming_back_withdraws_them()
    {
        // The clocks go forward in between, on the 8th.
        using var game = TestGame.Start(Saves.AfterTutorial.InHub() with
        {
            Now = new(2026, 3, 4, 23, 59, 0, TimeSpan.FromHours(-5)),
            TimeZone = TimeZoneInfo.FindSystemTimeZoneById("America/New_York"),
        });
        // The second departure must again give two reminders and not four.
        for (var departure = 0; departure < 2; departure++)
        {
            game.World.SetPaused(true);
            // Both fall at 12:05 local time, on the next day and a week after the departure. The
            // offset moves from -05:00 to -04:00 between them, so adding whole spans of 24 hours
            // would put the second at 13:05.
            Assert.Equal(["2026-03-05T12:05:00-05:00", "2026-03-11T12:05:00-04:00"], Scheduled(game));
            Assert.Equal(["channel_id", "channel_id"], Scheduled(game, "channel"));
            game.World.SetPaused(false);
            // The file stays behind with an empty list, or reading it would throw.
            Assert.Empty(Scheduled(game));
        }
    }

    // The title is the name the player's desktop shows for the game, in Latin letters whatever the language.
    [Fact]
    public void Reminders_bear_the_game_s_own_name_in_every_language()
    {
        using var game = TestGame.Start(new() { Scene = TestGame.NoScene });
        LocalDataManager.Shared.LoadDataFromLocalData();
        // The first value of the enum is left out of the check.
        Assert.All(Enum.GetValues<LocaleId>()[1..], locale => Assert.Equal("Thurible", LocalDataManager.Shared.GetText("T_APP_TITLE", locale)));
    }

    [Fact]
    public void No_reminder_is_scheduled_before_the_hub_has_started_them()
    {
        using var game = TestGame.Start(new() { ExpectedErrors = ["NotifyManager not initialized"] });
        // Logged once for this call and once for the pause. This call is the one that needs an
        // expected error, as pausing alone passes in the next test without one.
        NotifyManager.Shared.SendNotification("title", "text", game.Device.Now.AddDays(1));
        game.World.SetPaused(true);
        Assert.Equal(2, game.Logged.Count(line => line.Contains("!!!NotifyManager not initialized!!!")));
        Assert.False(File.Exists(game.Folder.PathOf("notifications.json")));
    }

    /// <summary>
    /// Reads the file afresh on each call. A field that is missing comes out as empty text and so
    /// fails the comparison.
    /// </summary>
    static IEnumerable<string> Scheduled(TestGame game, string field = "deliveryTime") =>
        JsonNode.Parse(File.ReadAllText(game.Folder.PathOf("notifications.json")))!.AsArray().Select(entry => $"{entry![field]}");

    [Fact]
    public void Pausing_and_quitting_while_the_game_starts_up_log_no_error()
    {
        // Without using, because the disposal at the end is itself the last check.
        var game = TestGame.Start(new());
        Assert.NotNull(NotifyManager.Shared);
        game.World.SetPaused(true);
        game.World.SetPaused(false);
        Assert.Contains(game.Logged, line => line.Contains("NotifyManager not initialized"));
        // Quitting fails on any error that was logged.
        game.Dispose();
    }

    [Fact]
    public void The_development_scene_leads_to_a_battle_and_has_no_map_tool()
    {
        using var game = TestGame.Start(Saves.AfterTutorial with { Scene = TitleSceneManager.SceneName });
        // The missing tool is only logged and the scene stays, so the battle button can still be
        // tapped afterwards.
        Assert.Contains(game.Tap("T_TITLE_MAP_TOOL").Logged, line => line.Contains("no scene MapTool"));
        Assert.Equal(BattleScene.Name, game.Tap("T_TITLE_BATTLE").Step(2).SceneName);
    }

    /// <summary>
    /// True tells the game that the page was opened.
    /// </summary>
    bool IStorePage.Open(string appId)
    {
        pagesOpened.Add(appId);
        return true;
    }
}
