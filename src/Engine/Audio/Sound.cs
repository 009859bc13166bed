namespace Thurible.Engine.Audio;

/// <summary>Samples at <see cref="Mixer.SampleRate"/>, interleaved when there are two channels.</summary>
/// <param name="reading">The worker that is still filling in the later samples, if any.</param>
public sealed class Sound(string name, short[] samples, int channels, Task? reading = null)
{
    public string Name => name;

    public int Channels => channels;

    public int Frames => samples.Length / channels;

    /// <summary>All of them, once they are read.</summary>
    public short[] Samples
    {
        get
        {
            reading?.GetAwaiter().GetResult();
            return samples;
        }
    }

    /// <summary>Never waits: a sample that is not read yet is silence.</summary>
    internal short this[int index] => samples[index];
}
