namespace Thurible.Engine.Audio;

/// <summary>Plays one sound at a time. The game's thread steers it while the device's thread reads it.</summary>
public sealed class Voice
{
    // Volume changes are spread over a few milliseconds, so that they do not click.
    const float GainStep = 1f / 256;

    readonly Lock gate = new();
    int frame;
    float gain;
    bool looped;

    // Of a streamed sound: the pass that plays, and the one that played on into the sound's tail as the loop began again.
    PacketReader? reader, ending;

    public Sound? Sound { get; private set; }

    public float Volume { get; set; } = 1;

    public bool Loops { get; set; }

    public bool Paused { get; set; }

    public bool IsPlaying => Sound is not null && !Paused;

    public void Play(Sound sound, float volume)
    {
        var (first, second) = sound.Packed is { } packed ? (new PacketReader(packed), new PacketReader(packed)) : (null, null);
        lock (gate) (Sound, reader, ending, Volume, gain, frame, Paused, looped) = (sound, first, second, volume, volume, 0, false, false);
    }

    public void Stop()
    {
        lock (gate) (Sound, reader, ending) = (null, null, null);
    }

    internal void AddTo(Span<float> stereo)
    {
        lock (gate)
        {
            if (Paused || Sound is not { Frames: > 0 } sound) return;
            var fade = sound.Packed?.Tail ?? 0;
            for (var i = 0; i < stereo.Length && Sound is not null; i += 2)
            {
                gain += Math.Clamp(Volume - gain, -GainStep, GainStep);
                var (left, right) = Next(sound);
                if (looped && frame < fade)
                {
                    var (endLeft, endRight) = ending!.Next();
                    var into = (frame + 0.5f) / fade;
                    (left, right) = (left * into + endLeft * (1 - into), right * into + endRight * (1 - into));
                }
                stereo[i] += left * gain / short.MaxValue;
                stereo[i + 1] += right * gain / short.MaxValue;
                if (++frame < sound.Frames) continue;
                frame = 0;
                if (!Loops) (Sound, reader, ending) = (null, null, null);
                else if (reader is not null)
                {
                    // The pass that ends plays on into the tail while the next one starts afresh.
                    (reader, ending, looped) = (ending!, reader, true);
                    reader.Rewind();
                }
            }
        }
    }

    (float Left, float Right) Next(Sound sound)
    {
        if (reader is not null) return reader.Next();
        var at = frame * sound.Channels;
        return (sound[at], sound[at + sound.Channels - 1]);
    }
}
