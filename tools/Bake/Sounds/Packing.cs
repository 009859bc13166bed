using Concentus;
using Concentus.Enums;

namespace Thurible.Bake.Sounds;

/// <summary>Compresses a rendered sound into Opus packets at a rate that a listener would not tell from the source.</summary>
public static class Packing
{
    const int MusicBitsPerChannel = 64_000;
    const int EffectBitsPerChannel = 96_000;
    const int MostComplex = 10;

    // A decoder that starts afresh needs this long to settle. A loop's end is put before its start to fill it, and an
    // effect has silence there, as it has when it is played: either way the encoder's start does not colour the sound's.
    const int PreRollFrames = 4 * PackedSound.DefaultPacketFrames;

    static Packing() => OpusCodecFactory.AttemptToUseNativeLibrary = false;

    /// <param name="loops">The sound plays on from its end into its start, as music does.</param>
    public static PackedSound Pack(Sound sound, bool loops)
    {
        var (channels, frames, packetFrames) = (sound.Channels, sound.Frames, PackedSound.DefaultPacketFrames);
        var encoder = OpusCodecFactory.CreateEncoder(Mixer.SampleRate, channels, OpusApplication.OPUS_APPLICATION_AUDIO);
        encoder.Bitrate = channels * (loops ? MusicBitsPerChannel : EffectBitsPerChannel);
        encoder.Complexity = MostComplex;
        encoder.UseVBR = true;
        encoder.SignalType = OpusSignal.OPUS_SIGNAL_MUSIC;

        var (preRoll, tail) = (PreRollFrames, loops ? PackedSound.DefaultPacketFrames : 0);
        var skip = preRoll + encoder.Lookahead;
        var packets = new byte[(skip + frames + tail + packetFrames - 1) / packetFrames][];
        var (source, input, output) = (sound.Samples, new short[packetFrames * channels], new byte[4000]);
        for (var packet = 0; packet < packets.Length; packet++)
        {
            for (var i = 0; i < packetFrames; i++)
            {
                var at = packet * packetFrames + i - preRoll;
                var inSound = loops || at >= 0 && at < frames;
                var from = (at % frames + frames) % frames * channels;
                for (var channel = 0; channel < channels; channel++) input[i * channels + channel] = inSound ? source[from + channel] : (short)0;
            }
            packets[packet] = output[..encoder.Encode(input, packetFrames, output, output.Length)];
        }
        return new(sound.Name, channels, frames, skip, tail, packetFrames, packets);
    }
}
