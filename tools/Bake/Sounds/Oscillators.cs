namespace Thurible.Bake.Sounds;

abstract class Oscillator
{
    /// <summary>Adds the next few samples, during which pitch and time are taken to stand still.</summary>
    /// <param name="step">Cycles per sample.</param>
    public abstract void AddTo(Span<float> block, float step, float time);

    protected static float Advance(ref float phase, float step)
    {
        phase += step;
        return phase -= MathF.Floor(phase);
    }

    protected static float Sine(float phase) => MathF.Sin(phase * MathF.Tau);
}

sealed class NoiseOscillator(Random random) : Oscillator
{
    public override void AddTo(Span<float> block, float step, float time)
    {
        foreach (ref var sample in block) sample += random.NextSingle() * 2 - 1;
    }
}

/// <summary>A saw, or a pulse of the given width, with its jumps rounded off so that they do not alias.</summary>
sealed class EdgeOscillator(float phase, float? width) : Oscillator
{
    public override void AddTo(Span<float> block, float step, float time)
    {
        foreach (ref var sample in block)
        {
            sample += Saw(Advance(ref phase, step), step);
            if (width is { } offset) sample -= Saw((phase + offset) % 1, step);
        }
    }

    static float Saw(float phase, float step)
    {
        var after = Math.Max(0, 1 - phase / step);
        var before = Math.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }
}

sealed class FmOscillator(float ratio, Func<float, float> indexAt) : Oscillator
{
    float carrier, modulator;

    public override void AddTo(Span<float> block, float step, float time)
    {
        var depth = indexAt(time) / MathF.Tau;
        foreach (ref var sample in block) sample += Sine(Advance(ref carrier, step) + depth * Sine(Advance(ref modulator, step * ratio)));
    }
}

/// <summary>A sum of sines. With damping, each dies sooner than the one before, like the modes of a struck bell.</summary>
sealed class PartialsOscillator(float[] ratios, float[] weights, float damping) : Oscillator
{
    const float Inaudible = 0.0005f;
    const float HighestStep = 0.4f;

    readonly float[] phases = new float[ratios.Length];

    public override void AddTo(Span<float> block, float step, float time)
    {
        for (var i = 0; i < ratios.Length; i++)
        {
            var weight = (i < weights.Length ? weights[i] : 1 / (1 + i * 0.6f)) * MathF.Exp(-time * damping * i);
            if (weight < Inaudible || step * ratios[i] > HighestStep) continue;
            foreach (ref var sample in block) sample += weight * Sine(Advance(ref phases[i], step * ratios[i]));
        }
    }
}

/// <summary>A plucked string: a delay one period long that loses its highs on each round. It keeps the pitch it starts with.</summary>
sealed class StringOscillator(Random random) : Oscillator
{
    const float Loss = 0.3f;
    const float PluckPoint = 0.18f;
    const float Scrape = 0.5f;

    float[]? loop;
    int position;
    float tuning, previous, tunerIn, tunerOut;

    public override void AddTo(Span<float> block, float step, float time)
    {
        loop ??= Pluck(1 / step);
        foreach (ref var sample in block)
        {
            var current = loop[position];
            var dulled = current + Loss * (previous - current);
            tunerOut = tuning * (dulled - tunerOut) + tunerIn;
            (previous, tunerIn, loop[position]) = (current, dulled, tunerOut);
            position = (position + 1) % loop.Length;
            sample += current;
        }
    }

    float[] Pluck(float period)
    {
        // An all-pass supplies the fraction of a sample that a whole-numbered delay would be out of tune by.
        var shape = new float[Math.Max(2, (int)(period - Loss - 0.5f))];
        var fraction = Math.Max(0.1f, period - Loss - shape.Length);
        tuning = (1 - fraction) / (1 + fraction);
        for (var i = 0; i < shape.Length; i++)
        {
            var along = (float)i / shape.Length;
            shape[i] = 2 * Math.Min(along / PluckPoint, (1 - along) / (1 - PluckPoint)) + Scrape * random.NextSingle();
        }
        var offset = shape.Average();
        return [.. shape.Select(value => value - offset)];
    }
}
