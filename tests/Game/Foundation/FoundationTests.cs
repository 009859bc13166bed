using Thurible.Workshop;

namespace Thurible.Tests.Game.Foundation;

public sealed class FoundationTests
{
    [Theory]
    [InlineData(123456789, TextFormatType.Number, "123,456,789")]
    [InlineData(int.MaxValue, TextFormatType.Number, "2,147,483,647")]
    [InlineData(0, TextFormatType.Number, "0")]
    [InlineData(1234.6f, TextFormatType.Number, "1,235")]
    [InlineData("16777217", TextFormatType.Number, "16,777,217")]
    [InlineData(0.1f, TextFormatType.Percent, "0.1%")]
    [InlineData(12.345f, TextFormatType.Percent_F1, "12.3%")]
    [InlineData(0.5f, TextFormatType.AtkSpd, "0.50/s")]
    public void Values_are_formatted_exactly(object value, TextFormatType type, string expected) =>
        Assert.Equal(expected, TextFormatter.Format(value, type));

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
        Assert.False(PlayerDataManager.Shared.GetAdReward_Resurrection());
        Assert.Same(LobbySceneManager.Shared, LobbySceneManager.Current);
    }

    [Fact]
    public void A_pool_reuses_what_was_switched_off_and_stops_at_its_limit()
    {
        using var game = TestGame.Empty();
        var pool = new ObjectPool(new("Spark", () => new UIEffect(0.5f).OnNode("Spark")), 1, 2, null);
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
        Assert.Null(ObjectPoolingManager.Instance.GetObject("Spark"));
    }

    [Fact]
    public void A_fade_asked_for_during_another_follows_it_but_never_into_a_new_track()
    {
        using var game = TestGame.Empty();
        var (sound, music) = (SoundManager.Shared, game.World.Mixer.Music);
        sound.SetBgmVolume(0.5f);
        sound.FadeOutBgm();
        sound.FadeInBgm();
        game.Until(() => music.Volume == 0, limit: 0.4f).Seconds(1);
        Assert.Equal(0.3f, music.Volume, 1e-5f);

        sound.FadeOutBgm();
        sound.PlayBgm("BGM_Lobby");
        game.Seconds(1);
        Assert.Equal(0.3f, music.Volume, 1e-5f);
    }
}
