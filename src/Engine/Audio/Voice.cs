namespace Thurible.Engine.Audio;

/// <summary>Plays one sound at a time. The game's thread steers it while the device's thread reads it.</summary>
public sealed class Voice
{
    // Volume changes are spread over a few milliseconds, so that they do not click.
    const float GainStep = 1f / 256;

    readonly Lock gate = new();
    int frame;
    float gain;

    // Whether a loop has come round, so that its start fades in from the tail of the pass before.
    bool looped;

    public Sound? Sound { get; private set; }

    public float Volume { get; set; } = 1;

    public bool Loops { get; set; }

    public bool Paused { get; set; }

    public bool IsPlaying => Sound is not null && !Paused;

    public void Play(Sound sound, float volume)
    {
        lock (gate) (Sound, Volume, gain, frame, Paused, looped) = (sound, volume, volume, 0, false, false);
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
            sound.Hear();
            var fade = sound.Tail;
            for (var i = 0; i < stereo.Length && Sound is not null; i += 2)
            {
                gain += Math.Clamp(Volume - gain, -GainStep, GainStep);
                var (left, right) = At(sound, frame);
                if (looped && frame < fade)
                {
                    // The pass that ended plays on into the tail while the next one starts.
                    var (endLeft, endRight) = At(sound, sound.Frames + frame);
                    var into = (frame + 0.5f) / fade;
                    (left, right) = (left * into + endLeft * (1 - into), right * into + endRight * (1 - into));
                }
                stereo[i] += left * gain / short.MaxValue;
                stereo[i + 1] += right * gain / short.MaxValue;
                if (++frame < sound.Frames) continue;
                frame = 0;
                if (Loops) looped = true;
                else Sound = null;
            }
        }
    }

    static (float Left, float Right) At(Sound sound, int frame)
    {
        var at = frame * sound.Channels;
        return (sound[at], sound[at + sound.Channels - 1]);
    }
}
