/*
 * Checks how a mixer sums its music and effect voices, using a two-frame sound short enough to
 * work out each output value by hand.
 */
namespace Thurible.Tests.Engine;

public sealed class MixerTests
{
    static readonly Sound Beep = new("beep", [short.MaxValue, -short.MaxValue], channels: 1);

    readonly Mixer mixer = new();

    [Fact]
    public void Music_loops_an_effect_ends_and_a_pause_keeps_their_places()
    {
        mixer.Music.Play(Beep, 0.25f);
        mixer.Effects[0].Play(Beep, 0.5f);
        // Music and effect add up: 0.25 + 0.5 on both sides.
        Assert.Equal([0.75f, 0.75f], Render(1));
        mixer.Paused = true;
        Assert.Equal([0f, 0f], Render(1));
        mixer.Paused = false;
        // Both voices play their second frame, then the music starts over at 0.25 while the effect
        // has ended.
        Assert.Equal([-0.75f, -0.75f, 0.25f, 0.25f], Render(2));
        Assert.False(mixer.Effects[0].IsPlaying);
    }

    [Fact]
    public void Every_voice_at_once_does_not_clip()
    {
        foreach (var voice in mixer.Effects) voice.Play(Beep, 1);
        // The voices peak together at full volume, so a plain sum would leave the range.
        Assert.All(Render(2), sample => Assert.InRange(Math.Abs(sample), 0.5f, 1));
    }

    float[] Render(int frames)
    {
        // A frame is two floats, left then right.
        var stereo = new float[2 * frames];
        mixer.Render(stereo);
        return stereo;
    }
}
