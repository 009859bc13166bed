namespace Thurible.Engine.Audio;

/// <summary>Samples at <see cref="Mixer.SampleRate"/>, interleaved when there are two channels.</summary>
public sealed record Sound(string Name, short[] Samples, int Channels)
{
    public int Frames => Samples.Length / Channels;
}
