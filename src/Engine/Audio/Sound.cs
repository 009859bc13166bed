namespace Thurible.Engine.Audio;

/// <summary>
/// Samples at <see cref="Mixer.SampleRate"/>, interleaved when there are two channels: either decoded, or packed until a voice
/// first plays it aloud and then decoded whole.
/// </summary>
public sealed class Sound
{
    readonly short[] samples;
    readonly Task? reading;
    readonly PackedSound? packed;
    readonly Lock gate = new();
    Task? hearing;
    volatile Sound? decoded;

    /// <param name="reading">The worker that is still filling in the later samples, if any.</param>
    /// <param name="tail">Of a loop, how many of the frames at the end follow on past it; see <see cref="PackedSound.Tail"/>.</param>
    public Sound(string name, short[] samples, int channels, Task? reading = null, int tail = 0)
    {
        (Name, Channels, this.samples, this.reading, Tail) = (name, channels, samples, reading, tail);
        Frames = samples.Length / channels - tail;
    }

    /// <summary>
    /// Kept packed, for a long sound that is played in a world that may never be heard, such as music: it is decoded on a
    /// worker when it is first mixed, whole and far ahead of its playing, since the decoder makes garbage with every packet.
    /// </summary>
    public Sound(PackedSound packed)
    {
        (Name, Channels, Frames, Tail, this.packed, samples) = (packed.Name, packed.Channels, packed.Frames, packed.Tail, packed, []);
    }

    public string Name { get; }

    public int Channels { get; }

    public int Frames { get; }

    /// <summary>Of a loop, how many frames of its start follow its end, over which a voice fades from one pass into the next.</summary>
    public int Tail { get; }

    /// <summary>All of them, once they are read, without a loop's tail. Those of a loop are copied out for each call, so this is for tools.</summary>
    public short[] Samples
    {
        get
        {
            if (packed is not null)
            {
                // Not yet heard, it is decoded at once, as fast as it goes.
                lock (gate) hearing ??= Task.FromResult(decoded = packed.Decode());
                hearing.GetAwaiter().GetResult();
                return decoded!.Samples;
            }
            reading?.GetAwaiter().GetResult();
            return Tail == 0 ? samples : samples[..(Frames * Channels)];
        }
    }

    /// <summary>Of a packed sound, starts decoding it unless that has begun. Cheap once it has.</summary>
    internal void Hear()
    {
        if (packed is null || hearing is not null) return;
        lock (gate) hearing ??= Task.Run(() => decoded = packed.Decode(paced: true));
    }

    /// <summary>Never waits: a sample that is not read yet is silence.</summary>
    internal short this[int index] => packed is null ? samples[index] : decoded is { } whole ? whole[index] : (short)0;
}
