/*
 * Filters samples in place and carries two state values from call to call, so a signal may arrive
 * in consecutive blocks. Tune has to come before Apply, since slope and scale start at zero.
 */
namespace Thurible.Bake.Sounds;

enum Pass { Low, High, Band }

/// <summary>A two-pole state-variable filter, which stays stable however fast its cutoff moves.</summary>
sealed class Filter(Pass pass, float resonance = Filter.Flat)
{
    public const float Flat = 0.707f;
    const float HighestCutoff = Mixer.SampleRate * 0.45f;

    readonly float damping = 1 / resonance;
    float slope, scale, bandState, lowState;

    public Filter Tune(float hertz)
    {
        // The cap keeps the angle below a quarter turn, where the tangent would run off to
        // infinity.
        slope = MathF.Tan(MathF.PI * Math.Min(hertz, HighestCutoff) / Mixer.SampleRate);
        scale = 1 / (1 + slope * (slope + damping));
        return this;
    }

    public void Apply(Span<float> samples)
    {
        foreach (ref var sample in samples)
        {
            var band = scale * (bandState + slope * (sample - lowState));
            var low = lowState + slope * band;
            (bandState, lowState) = (2 * band - bandState, 2 * low - lowState);
            // The three outputs add up to the input, so the highs are whatever the other two
            // leave.
            sample = pass switch { Pass.Low => low, Pass.Band => band * damping, _ => sample - band * damping - low };
        }
    }
}
