/*
 * Checks SoundManager by looking at the mixer voices it drives: pausing and resuming, muting, and
 * effects whose sound is missing. Each test has its own empty game, and the fade test lets time
 * pass before reading the volume.
 */
using Thurible.Workshop;

namespace Thurible.Tests.Game.Foundation;

public sealed class SoundTests
{
    [Fact]
    public void Pauses_hold_what_plays_and_resuming_goes_on_without_restarting_what_ended()
    {
        using var game = TestGame.Empty();
        var (sound, mixer) = (SoundManager.Shared, game.World.Mixer);
        sound.PlayBgm("BGM_Lobby");
        sound.PlaySfx("UI_Click_Positive");
        // Effects take the voices in turn, so the running count modulo the number of voices gives
        // the next one, and one less gives the voice just used.
        var effect = mixer.Effects[(sound.EffectsPlayed - 1) % Mixer.EffectVoices];
        var idle = mixer.Effects[sound.EffectsPlayed % Mixer.EffectVoices];
        sound.PauseBgm();
        sound.PauseAllSfx();
        Assert.False(mixer.Music.IsPlaying || effect.IsPlaying);

        sound.ResumeBgm();
        sound.ResumeAllSfx();
        Assert.True(mixer.Music.IsPlaying && effect.IsPlaying);
        // Resuming must leave a voice alone that had nothing to play.
        Assert.Null(idle.Sound);
    }

    [Fact]
    public void A_muted_player_starts_no_track_and_no_fade()
    {
        using var game = TestGame.Empty();
        var (sound, music) = (SoundManager.Shared, game.World.Mixer.Music);
        sound.PlayBgm("BGM_Lobby");
        sound.mute = true;
        sound.FadeOutBgm();
        game.Seconds(1.5f);
        // Had the fade started, 1.5 seconds would have changed the volume.
        Assert.Equal(Config.bgmDefaultVolume, music.Volume, 1e-5f);

        sound.StopBgm();
        sound.PlayBgm("BGM_Lobby");
        Assert.Null(music.Sound);
    }

    [Fact]
    public void A_random_pick_without_a_sound_is_logged_and_uses_up_its_turn()
    {
        using var game = TestGame.Empty();
        var sound = SoundManager.Shared;
        var before = sound.EffectsPlayed;
        sound.PlayRandomSfx("UI_None_Such");
        // The count goes up even when the sound is missing, so it is compared with its value
        // before the call.
        Assert.Equal(before + 1, sound.EffectsPlayed);
        Assert.Contains(game.Logged, line => line.Contains("ERROR : There is no sound : Sounds/SFX/UI_None_Such"));

        sound.PreloadClip("UI_Click_Positive");
        sound.ClearPreloadedClip();
        sound.PlayRandomSfx(0.5f, "UI_Click_Positive");
        Assert.Equal(before + 2, sound.EffectsPlayed);
    }
}
