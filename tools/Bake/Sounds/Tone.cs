/*
 * Synthesises one layer of sound from a statement that starts with the name of a wave. Tone.Read
 * picks the oscillator and the constructor reads the settings common to all waves. Render creates
 * fresh oscillators and filters for each note, then works through the samples in short blocks:
 * oscillators, drive, filters, and last the envelope with tremolo.
 */
namespace Thurible.Bake.Sounds;

/// <summary>A pitch, how long it is held, and semitones that also move fixed pitches and filters.</summary>
readonly record struct Note(int Number, float Held, float Shift = 0);

interface ISoundSource
{
    float[] Render(Note note, Random random);
}

/// <summary>One oscillator, or a detuned stack of them, through drive, filters and an envelope.</summary>
sealed class Tone : ISoundSource
{
    /// <summary>
    /// Pitch and filter cutoffs are worked out once per block and hold still within it; only the
    /// level moves from sample to sample.
    /// </summary>
    const int BlockFrames = 32;
    const float VibratoOnset = 0.25f;

    /// <summary>
    /// Makes a new oscillator for each voice of each note, given the random source and the layer's
    /// length in seconds.
    /// </summary>
    readonly Func<Random, float, Oscillator> oscillator;
    readonly Envelope envelope;
    readonly Sweep? pitch, ratio;
    readonly List<(Pass Pass, Sweep Cutoff)> filters = [];
    readonly (float Rate, float Depth) vibrato, tremolo;
    readonly int unison;
    readonly float detune, drive, resonance;

    Tone(Statement s, Func<Random, float, Oscillator> oscillator)
    {
        this.oscillator = oscillator;
        envelope = Envelope.Read(s);
        (pitch, ratio) = (Sweep.Read(s, "pitch"), Sweep.Read(s, "ratio"));
        (vibrato, tremolo) = (ReadWobble(s, "vibrato"), ReadWobble(s, "tremolo"));
        (unison, detune) = ((int)s.Number("unison", 1, 1, 9), s.Number("detune", 0.1f, 0, 12));
        (drive, resonance) = (s.Number("drive", 0, 0, 50), s.Number("q", Filter.Flat, 0.1f, 50));
        // Filters run in the order of the enum's values, whatever order the statement lists them
        // in.
        foreach (var pass in Enum.GetValues<Pass>())
        {
            if (Sweep.Read(s, pass.ToString().ToLowerInvariant()) is { } cutoff) filters.Add((pass, cutoff));
        }
    }

    /// <returns>Null when the statement does not start with the name of a wave.</returns>
    public static Tone? Read(Statement s) => s.Keyword switch
    {
        "noise" => new(s, (random, _) => new NoiseOscillator(random)),
        "pluck" => new(s, (random, _) => new StringOscillator(random)),
        "saw" => Edged(s, null),
        "pulse" => Edged(s, s.Number("width", 0.5f, 0.01f, 0.99f)),
        "sine" => Additive(s, s.Numbers("partials", 0.1f, 64), s.Numbers("weights", 0, 10), s.Number("damp", 0, 0, 200)),
        "fm" => Modulated(s, s.Number("mod", 1, 0.01f, 64), Sweep.Read(s, "index") ?? new([1], null)),
        _ => null,
    };

    public float[] Render(Note note, Random random)
    {
        // The envelope decides the length from the time held, so the layer need not end when the
        // note is let go.
        var length = envelope.Length(note.Held);
        var samples = new float[Samples.Frames(length)];
        var stack = Enumerable.Range(0, unison).Select(i => (Wave: oscillator(random, length), Ratio: Detuning(i))).ToArray();
        // Created once per note and kept across its blocks, so a filter can carry its state over
        // the block edges.
        var chain = filters.Select(each => (Filter: new Filter(each.Pass, resonance), each.Cutoff)).ToArray();
        var (shift, hertz) = (Pitch.Ratio(note.Shift), Pitch.Hertz(note.Number));
        var level = 0f;
        for (var start = 0; start < samples.Length; start += BlockFrames)
        {
            // The last block may be shorter than the others.
            var block = samples.AsSpan(start, Math.Min(BlockFrames, samples.Length - start));
            var time = (float)start / Mixer.SampleRate;
            // The step is in cycles per frame. A pitch sweep replaces the note's own pitch, while
            // ratio, shift and vibrato multiply whichever is used.
            var step = (pitch?.At(time, length) ?? hertz) * (ratio?.At(time, length) ?? 1) * shift * Vibrato(time) / Mixer.SampleRate;
            foreach (var (wave, detuning) in stack) wave.AddTo(block, step * detuning, time);
            // Drive comes before the filters, so they also shape the overtones it adds, and before
            // the envelope, so a fading note stays equally distorted.
            if (drive > 0) Overdrive(block);
            foreach (var (filter, cutoff) in chain) filter.Tune(cutoff.At(time, length) * shift).Apply(block);
            // Ramps from the last block's level to the one due at this block's end, which avoids
            // steps. From 0 to 0.8 over 32 frames the slope is 0.025.
            var slope = (Level(time + (float)block.Length / Mixer.SampleRate, note.Held) - level) / block.Length;
            foreach (ref var sample in block) sample *= level += slope;
        }
        return samples;
    }

    static Tone Edged(Statement s, float? width) => new(s, (random, _) => new EdgeOscillator(random.NextSingle(), width));

    static Tone Additive(Statement s, float[] partials, float[] weights, float damping) =>
        new(s, (_, _) => new PartialsOscillator(partials.Length > 0 ? partials : [1], weights, damping));

    static Tone Modulated(Statement s, float ratio, Sweep index) =>
        new(s, (_, length) => new FmOscillator(ratio, t => index.At(t, length)));

    static (float, float) ReadWobble(Statement s, string key) => s.Numbers(key, 0, 500) switch
    {
        [] => (0, 0),
        [var rate, var depth] => (rate, depth),
        _ => throw s.Error($"'{key}' takes a rate and a depth."),
    };

    /// <summary>
    /// Spreads the voices evenly from -detune to +detune semitones: three voices at 0.1 get -0.1, 0
    /// and 0.1. A single voice is handled apart, as the formula would divide by zero.
    /// </summary>
    float Detuning(int voice) => unison == 1 ? 1 : Pitch.Ratio(detune * (2f * voice / (unison - 1) - 1));

    /// <summary>
    /// The depth is in semitones and grows from nothing over the first quarter of a second.
    /// </summary>
    float Vibrato(float time) => Pitch.Ratio(vibrato.Depth * Math.Min(time / VibratoOnset, 1) * MathF.Sin(MathF.Tau * vibrato.Rate * time));

    /// <summary>
    /// Tremolo only lowers the level: a depth of 0.4 swings between 1 and 0.6. Dividing by the root
    /// of the voice count keeps a stack about as loud as one voice.
    /// </summary>
    float Level(float time, float held) =>
        envelope.At(time, held) * (1 - tremolo.Depth * (1 - MathF.Cos(MathF.Tau * tremolo.Rate * time)) / 2) / MathF.Sqrt(unison);

    void Overdrive(Span<float> block)
    {
        foreach (ref var sample in block) sample = MathF.Tanh(sample * drive);
    }
}
