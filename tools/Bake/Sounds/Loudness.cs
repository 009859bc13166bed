/*
 * Measures loudness by cutting the channels into windows and taking each one's mean weighted
 * power, which both public methods turn into decibels. One takes the highest of many short
 * windows, the other averages longer windows that are loud enough to count as playing.
 */
namespace Thurible.Bake.Sounds;

/// <summary>Levels in decibels below full scale, weighted roughly as the ear does: rumble counts less, treble more.</summary>
static class Loudness
{
    const float RumbleHertz = 60;
    const float TrebleHertz = 2000;
    const float TrebleLift = 0.6f;
    const float MomentSeconds = 0.1f;
    const float PhraseSeconds = 0.4f;
    const float RestBelowLoudest = 0.02f;

    public static float OfLoudestMoment(params float[][] channels) => Decibels(Powers(channels, MomentSeconds).Max());

    /// <summary>The average with the rests left out, so that a part is not turned up for playing seldom.</summary>
    public static float WhilePlaying(params float[][] channels)
    {
        var powers = Powers(channels, PhraseSeconds);
        // Keeps windows within about 17 dB of the loudest. In total silence the gate is zero and
        // all windows pass, so the average never lacks input.
        var gate = powers.Max() * RestBelowLoudest;
        return Decibels(powers.Where(power => power >= gate).Average());
    }

    /// <summary>
    /// The lower bound makes silence -120 dB rather than minus infinity.
    /// </summary>
    static float Decibels(float power) => 10 * MathF.Log10(Math.Max(power, 1e-12f));

    static float[] Powers(float[][] channels, float seconds)
    {
        var size = Samples.Frames(seconds);
        // The extra window takes the remainder, and stays at zero power if there is none.
        var powers = new float[channels[0].Length / size + 1];
        var (body, treble) = (new float[size], new float[size]);
        foreach (var channel in channels)
        {
            var (rumbleCut, trebleOnly) = (new Filter(Pass.High).Tune(RumbleHertz), new Filter(Pass.High).Tune(TrebleHertz));
            for (var window = 0; window < powers.Length; window++)
            {
                var source = channel.AsSpan(window * size, Math.Min(size, channel.Length - window * size));
                if (!source.ContainsAnyExcept(0)) continue;
                source.CopyTo(body);
                source.CopyTo(treble);
                rumbleCut.Apply(body.AsSpan(0, source.Length));
                trebleOnly.Apply(treble.AsSpan(0, source.Length));
                var energy = 0f;
                for (var i = 0; i < source.Length; i++) energy += body[i] * body[i] + TrebleLift * treble[i] * treble[i];
                // Dividing by the full size counts a short last window as if silence filled it up.
                powers[window] += energy / (size * channels.Length);
            }
        }
        return powers;
    }
}
