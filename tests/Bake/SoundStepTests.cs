/*
 * Bakes one short sound source and checks the errors, the pitch and the length of what comes out.
 * Tests write the source on one line with semicolons, which Bake turns into line breaks before it
 * runs the sound step and opens the output as a catalogue. Pitch is judged from the samples
 * themselves by Frequency.
 */
using Thurible.Bake;
using Thurible.Bake.Sounds;
using Thurible.Desktop.Storage;

namespace Thurible.Tests.Bake;

public sealed class SoundStepTests : IDisposable
{
    const string Song = "instrument beep;sine release=0.01 sustain=1;song S tempo=120 room=0.1;part p beep from=A3;section a;";

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData("effect E;sine decya=1", 2, "decya")]
    [InlineData("effect E;# a comment;sine decay=-1", 3, "-1")]
    [InlineData("effect E;E", 2, "No wave or instrument")]
    [InlineData("effect ../E;sine", 1, "name")]
    [InlineData("effect E;sine gain=0", 1, "silent")]
    [InlineData("effect E;sine;effect E;saw", 3, "twice")]
    [InlineData(Song + "chords Am | C;p A4:8 | C5:4 E5:3", 7, "7 steps, not 8")]
    [InlineData(Song + "chords Am | C | G;p A4:8 | C5:8", 7, "do not fit")]
    [InlineData(Song + "chords Am;p H4:8", 7, "H4")]
    [InlineData(Song + "chords Ax", 6, "Ax")]
    public void A_bad_source_is_named_with_its_line(string source, int line, string complaint)
    {
        var error = Assert.Single(SourceError.AllIn(Assert.ThrowsAny<Exception>(() => Bake(source)))!);
        Assert.EndsWith("test.sound", error.File);
        Assert.Equal(line, error.Line);
        Assert.Contains(complaint, error.Message);
    }

    /// <summary>
    /// A tolerance of 0.2% is about 3.5 cents, far less than a semitone's 6%. A shift of 12
    /// semitones doubles the pitch from 100 to 200.
    /// </summary>
    [Theory]
    [InlineData("sine notes=A4", 440)]
    [InlineData("saw notes=F#3 low=250", 185)]
    [InlineData("pulse pitch=100 shift=12", 200)]
    [InlineData("fm pitch=Bb4 index=0.5", 466.16)]
    [InlineData("pluck notes=A2 low=130", 110)]
    [InlineData("pluck notes=E6 low=1400", 1318.5)]
    public void Every_wave_is_in_tune(string layer, double hertz) =>
        Assert.Equal(hertz, Frequency(Bake($"effect E;{layer} decay=1").Find("Sounds/SFX/E")!, 0.1, 0.3), hertz * 0.002);

    [Fact]
    public void A_pattern_follows_the_chords_through_a_copied_section()
    {
        // At tempo 120 a bar of 8 steps lasts two seconds, so each 4-step note lasts one. The
        // numbers are chord notes: 1 and 3 of Am are A and C, 220 and 261.6. In the second bar the
        // chord changes halfway, giving 1 of F and then 3 of C. Section b has only chords of its
        // own and takes the pattern from a.
        var song = Bake(Song + "chords Am | F C;p 1:4 3:4;section b like=a;chords D | E").Find("Sounds/BGM/S")!;
        double[] eachSecond = [220, 261.6, 349.2, 329.6, 293.7, 370, 329.6, 415.3];
        Assert.Equal(eachSecond.Length * Mixer.SampleRate, song.Frames);
        // Measuring from 0.3 to 0.8 of each second keeps clear of the changes between notes.
        Assert.All(eachSecond, (hertz, second) => Assert.Equal(hertz, Frequency(song, second + 0.3, second + 0.8), 1.0));
    }

    [Fact]
    public void A_last_note_rings_on_into_the_start_of_the_loop()
    {
        // Seven steps are silent and E5 takes the last, so its one-second release runs past the
        // end of the bar. Heard at the start, it must have been wrapped around.
        var song = Bake(Song.Replace("release=0.01", "release=1") + "chords Am;p .:7 E5").Find("Sounds/BGM/S")!;
        Assert.Equal(659.3, Frequency(song, 0, 0.2), 1.0);
    }

    SoundCatalog Bake(string lines)
    {
        File.WriteAllText(Path.Combine(folder.CreateSubdirectory("content/sounds").FullName, "test.sound"), lines.Replace(';', '\n'));
        string Within(string name) => Path.Combine(folder.FullName, name);
        new Oven(Within("content"), Within("output"), new BakeCache(Within("cache"))).Run([new SoundStep()]);
        return new(new ContentFolder(Within("output")));
    }

    /// <summary>
    /// Counts where the first channel rises through zero; n rises enclose n - 1 periods, which are
    /// divided by the time between the first and the last. The window must hold at least two rises.
    /// </summary>
    static double Frequency(Sound sound, double from, double to)
    {
        var samples = sound.Samples;
        int[] rises = [.. Enumerable.Range((int)(from * Mixer.SampleRate), (int)((to - from) * Mixer.SampleRate))
            .Where(frame => samples[frame * sound.Channels] < 0 && samples[(frame + 1) * sound.Channels] >= 0)];
        return (rises.Length - 1.0) * Mixer.SampleRate / (rises[^1] - rises[0]);
    }
}
