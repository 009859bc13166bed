namespace Thurible.Engine.Audio;

/// <summary>Plays one sound at a time. The game's thread steers it while the device's thread reads it.</summary>
public sealed class Voice
{
    // Volume changes are spread over a few milliseconds, so that they do not click.
    const float GainStep = 1f / 256;

    readonly Lock gate = new();
    int frame;
    float gain;

    public Sound? Sound { get; private set; }

    public float Volume { get; set; } = 1;

    public bool Loops { get; set; }

    public bool Paused { get; set; }

    public bool IsPlaying => Sound is not null && !Paused;

    public void Play(Sound sound, float volume)
    {
        lock (gate) (Sound, Volume, gain, frame, Paused) = (sound, volume, volume, 0, false);
    }

    public void Stop()
    {
        lock (gate) Sound = null;
    }

    internal void AddTo(Span<float> stereo)
    {
        lock (gate)
        {
            if (Paused || Sound is not { Frames: > 0 } sound) return;
            for (var i = 0; i < stereo.Length && Sound is not null; i += 2)
            {
                gain += Math.Clamp(Volume - gain, -GainStep, GainStep);
                var at = frame * sound.Channels;
                stereo[i] += sound[at] * gain / short.MaxValue;
                stereo[i + 1] += sound[at + sound.Channels - 1] * gain / short.MaxValue;
                if (++frame < sound.Frames) continue;
                frame = 0;
                if (!Loops) Sound = null;
            }
        }
    }
}
