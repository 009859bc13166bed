/*
 * Checks that sounds survive packing: they are packed by the baking code, read or decoded by the
 * engine, and compared with the source samples. Length, level and silent ends are checked on a
 * short chord, and the seam on a steady loop played through a mixer. The remaining tests spoil the
 * packed bytes, either in the file, which must be refused on reading, or in packets, which must
 * still decode.
 */
using Thurible.Bake.Sounds;

namespace Thurible.Tests.Engine;

public sealed class PackedSoundTests
{
    const int Frames = Mixer.SampleRate / 2;

    // A chord at -12 dB with a short rise and fall, as an effect would be.
    static readonly Sound Chord = new("chord", [.. Enumerable.Range(0, Frames).Select(frame =>
    {
        // Rises from 0 over the first 480 frames and falls likewise, so the first and last samples
        // are exactly 0.
        var envelope = Math.Min(1, Math.Min(frame, Frames - 1 - frame) / 480.0);
        // Two sines together can reach almost 2, and 2 * 0.125 is a quarter of full scale, the -12
        // dB stated above.
        var wave = Math.Sin(frame * 2 * Math.PI * 440 / Mixer.SampleRate) + Math.Sin(frame * 2 * Math.PI * 660 / Mixer.SampleRate);
        return (short)(envelope * wave * 0.125 * short.MaxValue);
    })], channels: 1);

    [Fact]
    public void An_effect_keeps_its_length_and_level_and_begins_and_ends_in_silence()
    {
        var file = Packing.Pack(Chord, loops: false).ToBytes();
        var decoded = PackedSound.Read("chord", new MemoryStream(file)).Decode().Samples;
        Assert.Equal(Chord.Samples.Length, decoded.Length);
        Assert.Equal(Decibels(Chord.Samples), Decibels(decoded), 0.1);
        Assert.InRange(decoded.Max(), 0.94 * Chord.Samples.Max(), 1.06 * Chord.Samples.Max());
        Assert.Equal((0, 0), (decoded[0], decoded[^1]));
        // The file must take less than a sixth of the raw 16-bit samples.
        Assert.True(file.Length < Chord.Samples.Length * sizeof(short) / 6, $"{file.Length} bytes");
    }

    [Fact]
    public void A_loop_once_decoded_plays_on_across_its_seam_without_a_step_or_garbage()
    {
        // The loop is half a second of 100 Hz, which makes 50 whole cycles. Its i / 2 is a
        // whole-number division, so both channels of a frame get the same value.
        var loop = new Sound(Packing.Pack(Loop(), loops: true));
        // Reading Samples decodes the loop now, so that the decoding does not count in the
        // measured calls below.
        _ = loop.Samples;
        var mixer = new Mixer();
        mixer.Music.Play(loop, 1);
        // Holds two passes of the loop: 2 * Frames stereo frames of two floats.
        var heard = new float[4 * Frames];
        // As the device asks for it, a little at a time. The first call may set up what the runtime makes once, on whichever
        // test reaches it first; only what comes after it must make nothing.
        mixer.Render(heard.AsSpan(0, 1024));
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var at = 1024; at < heard.Length; at += 1024) mixer.Render(heard.AsSpan(at, Math.Min(1024, heard.Length - at)));
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);
        // Entry k is the left channel's step from frame k to k + 1, so entry Frames - 1 leads from
        // the last frame of the first pass into the second.
        var steps = Enumerable.Range(1, 2 * Frames - 1).Select(frame => Math.Abs(heard[2 * frame] - heard[2 * frame - 2])).ToArray();
        var seam = steps[Frames - 1];
        Assert.InRange(seam, 0, 1.05 * steps.Where((_, frame) => frame != Frames - 1).Max());
        // The second pass must begin as the first did, within 0.02.
        Assert.Equal(heard.AsSpan(0, 2000).ToArray(), heard.AsSpan(2 * Frames, 2000).ToArray(), (a, b) => Math.Abs(a - b) < 0.02f);

        // A sine that fits the loop exactly, so the source itself has no step at its seam.
        static Sound Loop() => new("loop", [.. Enumerable.Range(0, 2 * Frames).Select(i =>
            (short)(Math.Sin(i / 2 * 2 * Math.PI * 100 / Mixer.SampleRate) * 0.25 * short.MaxValue))], channels: 2);
    }

    [Theory]
    [InlineData(0, 'X', "not a baked sound")]
    [InlineData(4, (char)3, "not a baked sound")]
    [InlineData(12, (char)0xFF, "not a baked sound")]
    [InlineData(-1, ' ', "cut short")]
    public void A_damaged_file_is_refused(int at, char value, string complaint)
    {
        var file = Packing.Pack(Chord, loops: false).ToBytes();
        if (at >= 0) file[at] = (byte)value;
        // A position of -1 stands for no changed byte but a missing last one.
        var damaged = at >= 0 ? file : file[..^1];
        var fault = Assert.ThrowsAny<Exception>(() => PackedSound.Read("chord", new MemoryStream(damaged)));
        Assert.Contains(complaint, fault.Message);
    }

    [Fact]
    public void A_damaged_packet_is_heard_as_a_moment_of_silence()
    {
        var packed = Packing.Pack(Chord, loops: false);
        // Spoils packets 5, 6 and 7. The full length must still come out, and from sample 11,520
        // on the level must be back within 0.5 dB.
        foreach (var packet in packed.Packets.Skip(5).Take(3)) Array.Fill(packet, (byte)0xFF);
        var decoded = packed.Decode().Samples;
        Assert.Equal(Chord.Frames, decoded.Length);
        Assert.Equal(Decibels(Chord.Samples), Decibels(decoded[(12 * 960)..]), 0.5);
    }

    /// <summary>
    /// The mean square is divided by full scale twice because it is a squared value, and for the
    /// same reason the factor is 10 and not 20.
    /// </summary>
    static double Decibels(short[] samples) => 10 * Math.Log10(samples.Average(sample => (double)sample * sample) / short.MaxValue / short.MaxValue);
}
