using Concentus;

namespace Thurible.Engine.Audio;

/// <summary>Decodes a packed sound from its start, packet by packet, as far as it is read, and then its tail. Not thread-safe.</summary>
public sealed class PacketReader
{
    readonly PackedSound sound;
    readonly IOpusDecoder decoder;
    readonly short[] decoded;
    int nextPacket, skip, left, at, end;

    static PacketReader() => OpusCodecFactory.AttemptToUseNativeLibrary = false;

    public PacketReader(PackedSound sound)
    {
        this.sound = sound;
        decoder = OpusCodecFactory.CreateDecoder(Mixer.SampleRate, sound.Channels);
        decoded = new short[sound.PacketFrames * sound.Channels];
        Rewind();
    }

    public void Rewind()
    {
        decoder.ResetState();
        (nextPacket, skip, left, at, end) = (0, sound.Skip, sound.Frames + sound.Tail, 0, 0);
    }

    /// <summary>Fills <paramref name="into"/> with the next interleaved frames.</summary>
    /// <returns>How many frames it read: fewer only at the end of the sound and its tail.</returns>
    public int Read(Span<short> into)
    {
        var frames = 0;
        for (var wanted = into.Length / sound.Channels; frames < wanted && (at < end || DecodeNext());)
        {
            var taken = Math.Min(wanted - frames, end - at);
            decoded.AsSpan(at * sound.Channels, taken * sound.Channels).CopyTo(into[(frames * sound.Channels)..]);
            (at, frames) = (at + taken, frames + taken);
        }
        return frames;
    }

    /// <returns>False at the end of the sound.</returns>
    bool DecodeNext()
    {
        while (left > 0 && nextPacket < sound.Packets.Length)
        {
            int frames;
            try
            {
                frames = decoder.Decode(sound.Packets[nextPacket++], decoded, sound.PacketFrames);
            }
            catch (Exception fault) when (fault is OpusException or ArgumentException or IndexOutOfRangeException)
            {
                // A damaged packet is heard as a moment of silence rather than ending the game.
                Array.Clear(decoded);
                frames = sound.PacketFrames;
            }
            at = Math.Min(skip, frames);
            skip -= at;
            end = at + Math.Min(frames - at, left);
            left -= end - at;
            if (end > at) return true;
        }
        return false;
    }
}
