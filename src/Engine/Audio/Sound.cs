namespace Thurible.Engine.Audio;

/// <summary>
/// Samples at <see cref="Mixer.SampleRate"/>, interleaved when there are two channels: either decoded, or packed and decoded
/// as they are played.
/// </summary>
public sealed class Sound
{
    readonly short[] samples;
    readonly Task? reading;

    /// <param name="reading">The worker that is still filling in the later samples, if any.</param>
    public Sound(string name, short[] samples, int channels, Task? reading = null)
    {
        (Name, Channels, this.samples, this.reading) = (name, channels, samples, reading);
        Frames = samples.Length / channels;
    }

    /// <summary>Streamed: each voice that plays it decodes it as it goes.</summary>
    public Sound(PackedSound packed)
    {
        (Name, Channels, Frames, Packed, samples) = (packed.Name, packed.Channels, packed.Frames, packed, []);
    }

    public string Name { get; }

    public int Channels { get; }

    public int Frames { get; }

    /// <summary>Set when the sound is streamed.</summary>
    public PackedSound? Packed { get; }

    /// <summary>All of them, once they are read. A streamed sound is decoded whole for each call, so this is for tools.</summary>
    public short[] Samples
    {
        get
        {
            if (Packed is not null)
            {
                var all = new short[Frames * Channels];
                new PacketReader(Packed).Read(all);
                return all;
            }
            reading?.GetAwaiter().GetResult();
            return samples;
        }
    }

    /// <summary>Never waits: a sample that is not read yet is silence. Not for a streamed sound.</summary>
    internal short this[int index] => samples[index];
}
