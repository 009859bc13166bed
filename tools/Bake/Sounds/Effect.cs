/*
 * Strikes a patch at middle C, cuts what lies below hearing, adds optional reverb, then trims and
 * masters the result. The gain comes from the loudest moment of the untrimmed channels, so the
 * fade at the end cannot shift the level. An effect with nothing but zeros is an error.
 */
namespace Thurible.Bake.Sounds;

/// <summary>A patch struck once, brought to its stated level.</summary>
sealed class Effect(Statement s, Patch patch) : Recording(s, SoundCatalog.EffectFolder)
{
    const float DefaultHeld = 0.2f;
    const float SubsonicHertz = 25;
    const float SilentBelowPeak = 0.002f;
    const int FadeOutFrames = 240;

    readonly float level = s.Number("level", -18, -60, -6);
    readonly float reverb = s.Number("reverb", 0, 0, 2);
    readonly float room = s.Number("room", 1.2f, 0.1f, 10);

    public override Sound Render()
    {
        // Seeded by name: the same on every bake, yet two variants of one recipe get different noise.
        var dry = patch.Render(new(Pitch.MiddleC, DefaultHeld), new Random(Path.Aggregate(0, (hash, letter) => hash * 31 + letter)));
        new Filter(Pass.High).Tune(SubsonicHertz).Apply(dry);
        float[] Blend(float[] wet) => Samples.Sum([new(dry, 0, 1), new(wet, 0, reverb)]);
        float[][] channels = reverb > 0 ? [.. Reverb.Render(dry, room).Select(Blend)] : [dry];
        var sound = Samples.Master(Path, Trim(channels), Samples.Gain(level - Loudness.OfLoudestMoment(channels)));
        return sound.Samples.Any(sample => sample != 0) ? sound : throw Error("The effect is silent.");
    }

    static float[][] Trim(float[][] channels)
    {
        var silence = channels[0].Max(Math.Abs) * SilentBelowPeak;
        // The first channel decides the cut for both, which keeps them equally long. If it is all
        // zeros the threshold is zero too, and nothing is cut.
        var frames = Array.FindLastIndex(channels[0], sample => Math.Abs(sample) >= silence) + 1;
        // Reaches exactly 0 on the last frame kept and is 1 until 240 frames before it.
        float FadeOut(float sample, int frame) => sample * Math.Min(1, (frames - 1f - frame) / FadeOutFrames);
        return [.. channels.Select(channel => channel[..frames].Select(FadeOut).ToArray())];
    }
}
