/*
 * Builds a sound from layers, each of which yields strikes that the patch sums. A layer's source
 * may itself be a patch, so recipes can nest. One random generator is handed down through all of
 * it, so reordering the draws changes the sound.
 */
namespace Thurible.Bake.Sounds;

/// <summary>Layers that sound together: an instrument, or the recipe of an effect.</summary>
sealed class Patch(Layer[] layers) : ISoundSource
{
    public float[] Render(Note note, Random random) => Samples.Sum([.. layers.SelectMany(layer => layer.Strike(note, random))]);
}

/// <summary>A tone or another patch, struck once, several times, or on each of a run of notes.</summary>
sealed class Layer(Statement s, ISoundSource source)
{
    readonly float at = s.Number("at", 0, 0, 30);
    readonly float gain = s.Number("gain", 1, 0, 100);
    readonly float shift = s.Number("shift", 0, -48, 48);
    readonly float held = s.Number("length", 0, 0.001f, 30);
    readonly int repeat = (int)s.Number("repeat", 1, 1, 200);
    readonly float every = s.Number("every", 0.1f, 0, 10);
    readonly float rise = s.Number("rise", 0, -24, 24);
    readonly float fade = s.Number("fade", 1, 0, 2);
    readonly float scatter = s.Number("scatter", 0, 0, 48);
    readonly int[][]? chords = s.Text("notes")?.Split(',').Select(chord => chord.Split('+').Select(s.ToNote).ToArray()).ToArray();

    public IEnumerable<Strike> Strike(Note note, Random random)
    {
        // Given notes replace the number of the note played, but its shift still applies.
        var run = chords ?? [[note.Number]];
        // Repeat counts passes through the whole run: 2 passes over 3 chords make 6 strikes, and
        // rise and fade go on through all 6.
        for (var i = 0; i < repeat * run.Length; i++)
        {
            // The first strike keeps its time; later ones stray by up to half the interval either
            // way.
            var delay = at + every * (i + (scatter > 0 && i > 0 ? random.NextSingle() - 0.5f : 0));
            var semitones = note.Shift + shift + rise * i + scatter * (random.NextSingle() * 2 - 1);
            foreach (var number in run[i % run.Length])
            {
                var samples = source.Render(new(number, held > 0 ? held : note.Held, semitones), random);
                // With a fade of 0 only the first strike sounds, as zero to the power of zero is
                // 1.
                yield return new(samples, Samples.Frames(delay), gain * MathF.Pow(fade, i));
            }
        }
    }
}
