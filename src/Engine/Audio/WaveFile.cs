using System.Runtime.InteropServices;

namespace Thurible.Engine.Audio;

/// <summary>The one kind of WAV file that the game uses: a plain header, then 16-bit samples at the mixer's rate.</summary>
public static class WaveFile
{
    const int HeaderBytes = 44;
    const int ChannelsAt = 22;
    const int OpeningSeconds = 3;

    public static byte[] Write(Sound sound)
    {
        var samples = MemoryMarshal.AsBytes(sound.Samples.AsSpan());
        return [.. Header(sound.Channels, samples.Length), .. samples];
    }

    /// <summary>Reads the opening now and the rest on a worker, far ahead of the playing, and then closes the stream.</summary>
    /// <exception cref="InvalidDataException">It is any other kind of file.</exception>
    /// <exception cref="EndOfStreamException">It is cut short.</exception>
    public static Sound Read(string name, Stream stream)
    {
        Span<byte> header = stackalloc byte[HeaderBytes];
        stream.ReadExactly(header);
        var (channels, bytes) = (header[ChannelsAt], BitConverter.ToInt32(header[^sizeof(int)..]));
        if (channels is not (1 or 2) || bytes < 0 || !header.SequenceEqual(Header(channels, bytes)))
            throw new InvalidDataException($"{name} is not a baked sound.");
        if (stream.Length < (long)HeaderBytes + bytes) throw new EndOfStreamException($"{name} is cut short.");
        var samples = new short[bytes / sizeof(short)];
        var opening = Math.Min(samples.Length, OpeningSeconds * Mixer.SampleRate * channels);
        stream.ReadExactly(MemoryMarshal.AsBytes(samples.AsSpan(..opening)));
        if (opening < samples.Length) return new(name, samples, channels, Task.Run(ReadRest));
        stream.Dispose();
        return new(name, samples, channels);

        void ReadRest()
        {
            using (stream) stream.ReadExactly(MemoryMarshal.AsBytes(samples.AsSpan(opening..)));
        }
    }

    static byte[] Header(int channels, int sampleBytes)
    {
        const int FormatBytes = 16;
        const short Uncompressed = 1, BitsPerSample = 16;
        var header = new byte[HeaderBytes];
        using var writer = new BinaryWriter(new MemoryStream(header));
        writer.Write("RIFF"u8);
        writer.Write(HeaderBytes - 2 * sizeof(int) + sampleBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatBytes);
        writer.Write(Uncompressed);
        writer.Write((short)channels);
        writer.Write(Mixer.SampleRate);
        writer.Write(Mixer.SampleRate * channels * sizeof(short));
        writer.Write((short)(channels * sizeof(short)));
        writer.Write(BitsPerSample);
        writer.Write("data"u8);
        writer.Write(sampleBytes);
        return header;
    }
}
