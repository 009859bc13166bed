/*
 * Covers services that scenes share: text for numbers, times and dates, the game timer, scene
 * controllers, object pools and music fades. Most text tests start a game in the wanted language
 * without a scene, load the local data and then format, in that order. The pool and fade tests use
 * an empty game and move its clock, because their outcome depends on elapsed time.
 */
using Thurible.Workshop;

namespace Thurible.Tests.Game.Foundation;

public sealed class FoundationTests
{
    /// <summary>
    /// Values come as int, float or text and must not pass through a float on the way: 16777217 is
    /// the first whole number a float cannot hold, and int.MaxValue would turn into 2,147,483,648.
    /// Percent values are already percentages, so 0.1 is written as 0.1% and not 10%.
    /// </summary>
    [Theory]
    [InlineData("en", 123456789, TextFormatType.Number, "123,456,789")]
    [InlineData("en", int.MaxValue, TextFormatType.Number, "2,147,483,647")]
    [InlineData("en", 0, TextFormatType.Number, "0")]
    [InlineData("en", 1234.6f, TextFormatType.Number, "1,235")]
    [InlineData("en", "16777217", TextFormatType.Number, "16,777,217")]
    [InlineData("en", 0.1f, TextFormatType.Percent, "0.1%")]
    [InlineData("en", 12.345f, TextFormatType.Percent_F1, "12.3%")]
    [InlineData("en", 0.5f, TextFormatType.AtkSpd, "0.50/s")]
    [InlineData("de", 1672, TextFormatType.Number, "1.672")]
    [InlineData("de", 12.345f, TextFormatType.Percent_F1, "12,3\u00a0%")]
    [InlineData("es", 1500, TextFormatType.Number, "1.500")]
    [InlineData("pt", 1.25f, TextFormatType.AtkSpd, "1,25/s")]
    [InlineData("fr", 12345, TextFormatType.Number, "12\u00a0345")]
    [InlineData("fr", 12.5f, TextFormatType.Percent, "12,5\u00a0%")]
    [InlineData("ru", 1234567, TextFormatType.Number, "1\u00a0234\u00a0567")]
    [InlineData("ru", 1.25f, TextFormatType.AtkSpd, "1,25/с")]
    [InlineData("ja", 1.25f, TextFormatType.AtkSpd, "1.25/秒")]
    [InlineData("ko", 1234, TextFormatType.Number, "1,234")]
    public void Numbers_are_written_as_the_language_writes_them(string language, object value, TextFormatType type, string expected)
    {
        using var game = TestGame.Start(new() { Scene = TestGame.NoScene, Language = language });
        LocalDataManager.Shared.LoadDataFromLocalData();
        Assert.Equal(expected, TextFormatter.Format(value, type));
    }

    // A space before the sign where the language's typesetters put one, never one that a line could break at.
    [Theory]
    [InlineData("en", "12.5%", "1.50/s")]
    [InlineData("ko", "12.5%", "1.50/초")]
    [InlineData("ja", "12.5%", "1.50/秒")]
    [InlineData("es", "12,5\u00a0%", "1,50/s")]
    [InlineData("ru", "12,5\u00a0%", "1,50/с")]
    [InlineData("de", "12,5\u00a0%", "1,50/s")]
    [InlineData("fr", "12,5\u00a0%", "1,50/s")]
    [InlineData("pt", "12,5%", "1,50/s")]
    [InlineData("th", "12.5%", "1.50/วิ")]
    public void Rates_and_speeds_are_spaced_as_each_language_writes_them(string language, string rate, string speed)
    {
        using var game = TestGame.Start(new() { Scene = TestGame.NoScene, Language = language });
        LocalDataManager.Shared.LoadDataFromLocalData();
        // 12.46 has to round up to 12.5, so one value tests the rounding, the decimal mark and the
        // space before the sign.
        Assert.Equal((rate, speed), (TextFormatter.Format(12.46f, TextFormatType.Percent_F1), TextFormatter.Format(1.5f, TextFormatType.AtkSpd)));
    }

    [Fact]
    public void Labels_texts_and_dates_follow_the_language_too()
    {
        using var game = TestGame.Start(new() { Scene = TestGame.NoScene, Language = "de" });
        LocalDataManager.Shared.LoadDataFromLocalData();
        var label = new Label();
        label.ShowNumber(1672);
        Assert.Equal(("1.672", "Stufe 3", "14.03.2025"),
            (label.Text, TextFormatter.Level(3), LocaleFormats.Now.DateOf(new DateOnly(2025, 3, 14))));
        // A number put into a text takes the language's decimal mark but no fixed count of
        // decimals: 1,5/s here, where the AtkSpd format would write 1,50/s.
        Assert.Equal("1,5/s", Texts.Format("T_PER_SECOND", 1.5f));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ko")]
    [InlineData("ja")]
    [InlineData("es")]
    [InlineData("ru")]
    [InlineData("de")]
    [InlineData("fr")]
    [InlineData("pt")]
    [InlineData("th")]
    public void A_count_a_time_a_date_and_a_rate_are_never_broken_over_two_lines(string language)
    {
        using var game = TestGame.Start(new() { Scene = TestGame.NoScene, Language = language });
        LocalDataManager.Shared.LoadDataFromLocalData();
        var afternoon = new DateTimeOffset(2025, 3, 14, 15, 0, 0, TimeSpan.Zero);
        var records = Texts.FormatUnbroken("T_RECORDS_ACHIEVEMENTS_DESC", 1, 136);
        // Cuts out the part from the first count to the end of the last, because the words around
        // it may break freely. The check for 136 further down makes sure that the cut really
        // caught the count.
        var counted = records[records.IndexOf('1')..(records.LastIndexOf("136", StringComparison.Ordinal) + 3)];
        // An ordinary space and a zero-width space both let a line break, so neither may occur. A
        // no-break space passes.
        Assert.All(new[] { counted, LocaleFormats.Now.TimeOf(afternoon), LocaleFormats.Now.DateOf(new DateOnly(2025, 3, 14)),
            LocaleFormats.Now.PercentOf(12.5f), TextFormatter.Format(1234567, TextFormatType.Number) },
            text => Assert.False(text.AsSpan().ContainsAny(" \u200B"), $"\"{text}\" may break"));
        Assert.Contains("136", counted);
        // The hour's own word, where a language writes one after the time, stays with it.
        Assert.All(new[] { "T_ACHV_BLURB_DAILY", "T_GALAXY_C_DAILY_WARN" },
            id => Assert.DoesNotContain(" น.", Texts.Format(id, LocaleFormats.Now.TimeOf(afternoon))));
    }

    /// <summary>
    /// Hours are not carried into days, so 26 hours and 5 seconds read 26:00:05, and a time already
    /// past reads as zero.
    /// </summary>
    [Theory]
    [InlineData(3, "0:00:03")]
    [InlineData(19 * 60 + 52, "0:19:52")]
    [InlineData(3600, "1:00:00")]
    [InlineData(5 * 3600 + 7 * 60 + 42, "5:07:42")]
    [InlineData(26 * 3600 + 5, "26:00:05")]
    [InlineData(-7, "0:00:00")]
    public void Every_countdown_shows_its_hours_so_that_minutes_never_read_as_hours(int seconds, string expected) =>
        Assert.Equal(expected, TextFormatter.Countdown(TimeSpan.FromSeconds(seconds)));

    /// <summary>
    /// Reaching the alarm exactly does not fire: 0.5 + 0.5 against 1 gives nothing. Without repeat
    /// the timer stops at its alarm, so a later step of 9 leaves the time at 1. With repeat one
    /// step fires once and carries the rest: 3.5 leaves 2.5, and the step of 0 fires again and
    /// leaves 1.5. An alarm of 0 does not fire at all.
    /// </summary>
    [Theory]
    [InlineData(1, false, new[] { 0.5f, 0.5f }, 0, 1)]
    [InlineData(1, false, new[] { 0.5f, 0.5f, 0.5f, 9 }, 1, 1)]
    [InlineData(1, true, new[] { 3.5f, 0 }, 2, 1.5f)]
    [InlineData(0, false, new[] { 5f }, 0, 5)]
    public void A_timer_fires_once_a_step_and_only_past_its_alarm(float alarm, bool repeat, float[] steps, int firings, float time)
    {
        var (timer, fired) = (new GameTimer(), 0);
        timer.AddAlarmListener(() => fired++);
        timer.SetRepeat(repeat);
        timer.StartTimer(alarm);
        foreach (var step in steps) timer.ElapsedTime(step);
        Assert.Equal((firings, time), (fired, timer.time));
    }

    [Fact]
    public void A_scene_controller_asked_for_outside_its_scene_is_logged_and_answers_none()
    {
        using var game = TestGame.Start(Saves.MidGame.InHub()).Seconds(1).ExpectError("instance does not exist");
        Assert.Null(BattleManager.Shared);
        Assert.Contains(game.Logged, line => line.EndsWith("BattleManager instance does not exist"));
        // The question about a resurrection must also get a plain false while there is no battle.
        Assert.False(PlayerDataManager.Shared.GetAdReward_Resurrection());
        Assert.Same(LobbySceneManager.Shared, LobbySceneManager.Current);
    }

    [Fact]
    public void A_pool_reuses_what_was_switched_off_and_stops_at_its_limit()
    {
        using var game = TestGame.Empty();
        var pool = new ObjectPool(new("Spark", () => new UIEffect(0.5f).OnNode("Spark")), 1, 2, null);
        // The effect switches itself off after 0.5 seconds. At 0.3 the first is still busy, so a
        // second is made, and a third request exceeds the limit of 2 and throws. At 0.6 the first
        // has ended and is handed out again, while the second is still running.
        var first = pool.GetObject();
        game.Seconds(0.3f);
        Assert.NotSame(first, pool.GetObject());
        Assert.Throws<InvalidOperationException>(pool.GetObject);
        game.Seconds(0.3f);
        Assert.Same(first, pool.GetObject());
    }

    [Fact]
    public void A_manager_outlives_its_scene_and_a_pool_does_not()
    {
        using var game = TestGame.Empty();
        var manager = SoundManager.Shared;
        ObjectPoolingManager.Instance.CreatePool(new Template("Spark", () => new("Spark")), 1, 1, null);
        game.World.Scenes.Register("Next", () => new(new("Next")));
        game.LoadScene("Next");
        Assert.Same(manager, SoundManager.Shared);
        // The pool was made in the scene that has gone, so its name is unknown now and the answer
        // is null.
        Assert.Null(ObjectPoolingManager.Instance.GetObject("Spark"));
    }

    [Fact]
    public void A_fade_asked_for_during_another_follows_it_but_never_into_a_new_track()
    {
        using var game = TestGame.Empty();
        var (sound, music) = (SoundManager.Shared, game.World.Mixer.Music);
        sound.SetBgmVolume(0.5f);
        sound.FadeOutBgm();
        // Asked for while the music is still fading out, this must wait its turn: the volume first
        // reaches 0 and then climbs back to 0.3, the mixer level that belongs to the setting of
        // 0.5.
        sound.FadeInBgm();
        game.Until(() => music.Volume == 0, limit: 0.4f).Seconds(1);
        Assert.Equal(0.3f, music.Volume, 1e-5f);

        sound.FadeOutBgm();
        // A new track drops the fade still running. Otherwise it would be silent after the second
        // that follows.
        sound.PlayBgm("BGM_Lobby");
        game.Seconds(1);
        Assert.Equal(0.3f, music.Volume, 1e-5f);
    }
}
