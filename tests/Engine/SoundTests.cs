/*
 * Checks the game's own sound files as the catalog loads them from the content folder beside the
 * test program. Music tracks are held to limits of length, level and peak and to a smooth seam,
 * and effects to quiet ends. Two further tests cover which tracks the catalog keeps in memory and
 * whether a full mixer stays within range.
 */
using Thurible.Desktop.Storage;

namespace Thurible.Tests.Engine;

public sealed class SoundTests
{
    readonly SoundCatalog sounds = new(ContentFolder.BesideExecutable);

    [Theory]
    [InlineData("Lobby")]
    [InlineData("Forest")]
    [InlineData("Kingdom")]
    [InlineData("Sanctuary")]
    [InlineData("Hell")]
    [InlineData("Space")]
    [InlineData("Boss")]
    [InlineData("Final")]
    public void A_track_is_long_even_unclipped_and_seamless(string name)
    {
        var track = sounds.Find($"Sounds/BGM/BGM_{name}")!;
        var samples = track.Samples;
        Assert.True(track.Frames >= 45 * Mixer.SampleRate);
        Assert.InRange(Decibels(samples), -22, -20);
        // The level is also held over short stretches, so a quiet part cannot hide behind a loud
        // one. The last chunk is left out because it may be too short to judge.
        Assert.All(samples.Chunk(2 * Mixer.SampleRate).SkipLast(1), second => Assert.InRange(Decibels(second), -31, -17));
        // Negating the lowest sample gives an int, so even -32768 does not overflow.
        Assert.True(Math.Max(samples.Max(), -samples.Min()) < 0.94 * short.MaxValue);

        // As a voice plays it on past its end, the step across the seam is no greater than those just before it.
        var mixer = new Mixer();
        mixer.Music.Play(track, 1);
        // One frame more than the track holds, so the last frame heard is the first one after the
        // seam.
        var heard = new float[2 * (track.Frames + 1)];
        mixer.Render(heard);
        // Covers the 1000 frames before the seam. The range stops at the third float from the end,
        // so the steps across the seam are not among them.
        var lastSteps = Enumerable.Range(heard.Length - 2002, 2000).Select(i => Math.Abs(heard[i] - heard[i - 2]));
        Assert.InRange(Math.Max(Math.Abs(heard[^2] - heard[^4]), Math.Abs(heard[^1] - heard[^3])), 0, lastSteps.Max());
        // Confirms that the frame before the last is the track's end, so the seam is where the
        // check above looks for it.
        Assert.Equal(samples[^1] / (float)short.MaxValue, heard[^3], 1e-4f);
    }

    [Fact]
    public void No_effect_starts_or_ends_on_a_click()
    {
        var effects = sounds.Paths.Where(path => path.StartsWith(SoundCatalog.EffectFolder)).Select(path => sounds.Find(path)!).ToList();
        Assert.NotEmpty(effects);
        // An effect may begin at up to 300 but must end on exactly 0. Selecting the names makes a
        // failure say which files are at fault.
        Assert.Empty(effects.Where(effect => Math.Abs(effect.Samples[0]) > 300 || effect.Samples[^1] != 0).Select(effect => effect.Name));
    }

    [Fact]
    public void Only_the_latest_tracks_stay_in_memory()
    {
        var (effect, lobby, forest) = (sounds.Find("Sounds/SFX/Heal"), Track("Lobby"), Track("Forest"));
        // Asking for Lobby again makes Forest the older of the two, so Boss pushes Forest out.
        // Lobby must then be the same object and Forest a new one.
        Track("Lobby");
        Track("Boss");
        Assert.Same(lobby, Track("Lobby"));
        Assert.NotSame(forest, Track("Forest"));
        Assert.Same(effect, sounds.Find("Sounds/SFX/Heal"));
        Assert.Null(Track("Missing"));

        Sound? Track(string name) => sounds.Find($"Sounds/BGM/BGM_{name}");
    }

    [Fact]
    public void A_hundred_explosions_over_the_music_do_not_clip()
    {
        var mixer = new Mixer();
        mixer.Music.Play(sounds.Find("Sounds/BGM/BGM_Boss")!, 1);
        // The voices play the same sound in step, so their peaks fall together. The result must
        // come near full scale without reaching it.
        foreach (var voice in mixer.Effects) voice.Play(sounds.Find("Sounds/SFX/Explosion_Big")!, 1);
        var heard = new float[Mixer.SampleRate / 4];
        mixer.Render(heard);
        Assert.InRange(heard.Max(Math.Abs), 0.9f, 0.99f);
    }

    static double Decibels(short[] samples)
    {
        var energy = 0.0;
        // The square of a 16-bit sample fits an int, and the sum is kept in a double, which does
        // not overflow here.
        foreach (var sample in samples) energy += sample * sample;
        return 20 * Math.Log10(Math.Sqrt(energy / samples.Length) / short.MaxValue);
    }
}
