using System.Buffers.Binary;

namespace Thurible.Engine.Audio;

/// <summary>
/// A sound compressed as Opus packets of equal length, in a plain framed file: a header, then each packet after its length.
/// Decoding starts over from the first packet; the <paramref name="Skip"/> frames that come out first are not part of the sound.
/// </summary>
/// <param name="Frames">The length of the sound at <see cref="Mixer.SampleRate"/>.</param>
/// <param name="Tail">
/// Of a loop, how many frames of its start follow its end, over which a voice fades from the one pass into the next: two
/// decodings of the same samples differ a little, and a plain cut from one to the other would click.
/// </param>
public sealed record PackedSound(string Name, int Channels, int Frames, int Skip, int Tail, int PacketFrames, byte[][] Packets)
{
    /// <summary>Opus packs 20 ms into a packet, at most 1275 bytes each.</summary>
    public const int DefaultPacketFrames = Mixer.SampleRate / 50;

    const int MaxPacketBytes = 1275;
    const int PacedPackets = 10, PaceMilliseconds = 20;
    const int EaseFrames = 12;
    const int HeaderBytes = 4 + 1 + 5 * sizeof(int);
    static ReadOnlySpan<byte> Magic => "OPK1"u8;

    public byte[] ToBytes()
    {
        using var bytes = new MemoryStream();
        using (var writer = new BinaryWriter(bytes))
        {
            writer.Write(Magic);
            writer.Write((byte)Channels);
            writer.Write(Frames);
            writer.Write(Skip);
            writer.Write(Tail);
            writer.Write(PacketFrames);
            writer.Write(Packets.Length);
            foreach (var packet in Packets)
            {
                writer.Write((ushort)packet.Length);
                writer.Write(packet);
            }
        }
        return bytes.ToArray();
    }

    /// <summary>Reads the whole file, and closes the stream.</summary>
    /// <exception cref="InvalidDataException">It is any other kind of file, or its header does not fit its packets.</exception>
    /// <exception cref="EndOfStreamException">It is cut short.</exception>
    public static PackedSound Read(string name, Stream stream)
    {
        using (stream)
        {
            Span<byte> header = stackalloc byte[HeaderBytes];
            stream.ReadExactly(header);
            var channels = header[4];
            var numbers = header[5..];
            var (frames, skip, tail) = (Int(numbers, 0), Int(numbers, 1), Int(numbers, 2));
            var (packetFrames, count) = (Int(numbers, 3), Int(numbers, 4));
            if (!header[..4].SequenceEqual(Magic) || channels is not (1 or 2) || frames < 0 || skip < 0 || tail < 0 || tail > frames
                || packetFrames is <= 0 or > Mixer.SampleRate / 10 || count < 0 || (long)count * packetFrames < (long)skip + frames + tail)
                throw new InvalidDataException($"{name} is not a baked sound.");
            var packets = new byte[count][];
            Span<byte> length = stackalloc byte[sizeof(ushort)];
            for (var i = 0; i < count; i++)
            {
                ReadFully(length);
                var bytes = BinaryPrimitives.ReadUInt16LittleEndian(length);
                if (bytes > MaxPacketBytes) throw new InvalidDataException($"{name} has a packet of {bytes} bytes.");
                ReadFully(packets[i] = new byte[bytes]);
            }
            return new(name, channels, frames, skip, tail, packetFrames, packets);
        }

        static int Int(ReadOnlySpan<byte> numbers, int at) => BinaryPrimitives.ReadInt32LittleEndian(numbers[(at * sizeof(int))..]);

        void ReadFully(Span<byte> into)
        {
            if (stream.ReadAtLeast(into, into.Length, throwOnEndOfStream: false) < into.Length)
                throw new EndOfStreamException($"{name} is cut short.");
        }
    }

    /// <summary>
    /// Decodes the opening at once and the rest on a worker, which stays far ahead of any playing. The result is in the
    /// mixer's format. An effect's first and last samples are eased from and to silence, where a voice starts and ends it, as
    /// the decoded onset and fade are off by a few steps; a loop keeps its tail instead, to fade from across its seam.
    /// </summary>
    /// <param name="paced">
    /// The worker decodes at about ten times the speed the sound plays, for a long one that is being heard: the decoder makes
    /// garbage with every packet, and as fast as it goes the collector keeps tens of megabytes more for good.
    /// </param>
    public Sound Decode(bool paced = false)
    {
        const int OpeningFrames = DefaultPacketFrames;
        var samples = new short[(Frames + Tail) * Channels];
        var reader = new PacketReader(this);
        var opening = reader.Read(samples.AsSpan(0, Math.Min(samples.Length, OpeningFrames * Channels))) * Channels;
        var eases = Tail == 0;
        if (eases) Ease(samples.AsSpan(0, Math.Min(samples.Length, EaseFrames * Channels)), rising: true);
        if (opening == samples.Length)
        {
            if (eases) Ease(samples.AsSpan(Math.Max(0, samples.Length - EaseFrames * Channels)), rising: false);
            return new(Name, samples, Channels, tail: Tail);
        }
        return new(Name, samples, Channels, Task.Run(() =>
        {
            var step = paced ? PacedPackets * DefaultPacketFrames * Channels : samples.Length;
            for (var at = opening; at < samples.Length;)
            {
                var read = reader.Read(samples.AsSpan(at, Math.Min(step, samples.Length - at))) * Channels;
                if (read == 0) break;
                at += read;
                if (paced) Thread.Sleep(PaceMilliseconds);
            }
            if (eases) Ease(samples.AsSpan(Math.Max(opening, samples.Length - EaseFrames * Channels)), rising: false);
        }), Tail);
    }

    void Ease(Span<short> samples, bool rising)
    {
        var frames = samples.Length / Channels;
        for (var frame = 0; frame < frames; frame++)
        {
            var weight = rising ? (float)frame / EaseFrames : (frames - 1f - frame) / EaseFrames;
            if (weight >= 1) continue;
            for (var channel = 0; channel < Channels; channel++)
                samples[frame * Channels + channel] = (short)MathF.Round(samples[frame * Channels + channel] * weight);
        }
    }
}
