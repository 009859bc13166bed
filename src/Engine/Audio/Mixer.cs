namespace Thurible.Engine.Audio;

/// <summary>Sums the music and the effects, turning the sum down for a moment whenever it would clip.</summary>
public sealed class Mixer
{
    public const int SampleRate = 48_000;
    public const int EffectVoices = 100;
    const float Ceiling = 0.95f;
    const float RecoveryPerFrame = 4f / SampleRate;

    readonly Voice[] effects = [.. Enumerable.Range(0, EffectVoices).Select(_ => new Voice())];
    float gain = 1;

    public Voice Music { get; } = new() { Loops = true };

    public IReadOnlyList<Voice> Effects => effects;

    /// <summary>Silent, with every voice keeping its place.</summary>
    public bool Paused { get; set; }

    /// <summary>Fills <paramref name="stereo"/> with the next interleaved samples; safe on any thread.</summary>
    public void Render(Span<float> stereo)
    {
        stereo.Clear();
        if (Paused) return;
        Music.AddTo(stereo);
        foreach (var voice in effects) voice.AddTo(stereo);
        for (var i = 0; i < stereo.Length; i += 2)
        {
            var peak = Math.Max(Math.Abs(stereo[i]), Math.Abs(stereo[i + 1]));
            gain = Math.Min(Math.Min(gain + RecoveryPerFrame, 1), Ceiling / peak);
            stereo[i] *= gain;
            stereo[i + 1] *= gain;
        }
    }
}
