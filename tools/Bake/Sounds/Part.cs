/*
 * Renders a part's notes into a mono buffer, measures that, and only then mixes it into the stereo
 * and reverb buffers at the level asked for. Level therefore states how loud the part is while it
 * plays, whatever its instrument's own loudness.
 */
namespace Thurible.Bake.Sounds;

/// <summary>A note of a part, timed in beats.</summary>
readonly record struct NoteEvent(int Number, double Start, double Beats, float Velocity);

/// <summary>A player in a song: an instrument and its place in the mix.</summary>
sealed class Part(Statement s, Patch instrument)
{
    const float Unevenness = 0.15f;

    readonly float level = s.Number("level", 0, -60, 12);
    readonly float pan = s.Number("pan", 0, -1, 1);
    readonly float reverb = s.Number("reverb", 0.3f, 0, 2);
    readonly float legato = s.Number("legato", 0.95f, 0.05f, 4);
    readonly int shift = (int)s.Number("shift", 0, -48, 48);

    public string Name { get; } = s.Word(1, "The name");

    public int StepsPerBeat { get; } = (int)s.Number("grid", 2, 1, 12);

    /// <summary>The lowest note that chords are built from, and the pitch of drum hits.</summary>
    public int Floor { get; } = s.ToNote(s.Text("from") ?? "C4");

    public void AddTo(float[][] stereo, float[] reverbSend, IEnumerable<NoteEvent> notes, double beatSeconds)
    {
        // The fixed seed gives the same noise and unevenness on every bake.
        var random = new Random(0);
        var solo = new float[reverbSend.Length];
        var rendered = new Dictionary<Note, float[]>();
        foreach (var played in notes)
        {
            // Legato changes how long a note is held, not when it starts: one beat of 0.5 s at
            // 0.95 is held for 0.475 s.
            var note = new Note(played.Number + shift, (float)(played.Beats * beatSeconds * legato));
            if (!rendered.TryGetValue(note, out var samples)) rendered[note] = samples = instrument.Render(note, random);
            // Applied after the cache lookup, so repeats of a note share samples yet differ in
            // strength, by up to 15% downwards.
            var velocity = played.Velocity * (1 - Unevenness * random.NextSingle());
            Samples.Add(solo, new(samples, Samples.Frames(played.Start * beatSeconds), velocity));
        }
        var gain = Samples.Gain(level - Loudness.WhilePlaying(solo));
        // The square roots keep the summed power of both sides constant: 1 and 1 in the centre, 0
        // and 1.41 at the far right.
        Samples.Add(stereo[0], new(solo, 0, gain * MathF.Sqrt(1 - pan)));
        Samples.Add(stereo[1], new(solo, 0, gain * MathF.Sqrt(1 + pan)));
        Samples.Add(reverbSend, new(solo, 0, gain * reverb));
    }
}
