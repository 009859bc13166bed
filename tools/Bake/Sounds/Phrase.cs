/*
 * Collects a part's bars through Append, then has Play turn them into timed notes against a
 * section's chords. Play divides by the number of bars, so Append has to come first. Each bar
 * keeps the statement it came from, so that errors can point there.
 */
namespace Thurible.Bake.Sounds;

/// <summary>What one part plays in one section, as bars of words such as "D5:2", "5", "*:4" or "x..o".</summary>
sealed class Phrase
{
    const float Soft = 0.5f;

    readonly List<(Statement Source, string[] Words)> bars = [];

    /// <summary>
    /// Joining the words first lets a bar line touch its neighbours, as in "5|3". The first word is
    /// not part of the music.
    /// </summary>
    public static IEnumerable<string[]> SplitBars(Statement s) =>
        string.Join(' ', s.Words.Skip(1)).Split('|').Select(bar => bar.Split(' ', StringSplitOptions.RemoveEmptyEntries));

    public void Append(Statement s) => bars.AddRange(SplitBars(s).Select(words => (s, words)));

    /// <summary>Repeats the phrase until the section's chords run out.</summary>
    public List<NoteEvent> Play(Part part, IReadOnlyList<Chord[]> chords, int beatsPerBar)
    {
        // Two bars fill a section of eight by playing four times; a section of three would cut the
        // phrase short.
        if (chords.Count % bars.Count != 0) throw bars[^1].Source.Error($"{bars.Count} bars do not fit a section of {chords.Count}.");
        var notes = new List<NoteEvent>();
        var stepsPerBar = beatsPerBar * part.StepsPerBeat;
        for (var bar = 0; bar < chords.Count; bar++)
        {
            var (source, words) = bars[bar % bars.Count];
            var items = words.SelectMany(word => Items(source, word)).ToArray();
            var total = items.Sum(item => item.Steps);
            if (total != stepsPerBar) throw source.Error($"The bar '{string.Join(' ', words)}' has {total} steps, not {stepsPerBar}.");
            var step = 0;
            foreach (var (symbol, steps) in items)
            {
                var (start, beats) = (bar * beatsPerBar + (double)step / part.StepsPerBeat, (double)steps / part.StepsPerBeat);
                // A bar's chords share its steps evenly: with 2 chords in 8 steps, step 3 gets the
                // first and step 4 the second. A note keeps the chord it starts on.
                var numbers = Resolve(source, symbol, chords[bar][step * chords[bar].Length / stepsPerBar], part.Floor);
                notes.AddRange(numbers.Select(number => new NoteEvent(number, start, beats, symbol == "o" ? Soft : 1)));
                step += steps;
            }
        }
        return notes;
    }

    static IEnumerable<(string Symbol, int Steps)> Items(Statement source, string word)
    {
        // Tested first, so that "x..o" becomes four items of one step each, where any other word
        // is a single item.
        if (word.All(letter => letter is 'x' or 'o' or '.')) return word.Select(hit => (hit.ToString(), 1));
        if (word.Split(':') is not [var symbol, var length]) return [(word, 1)];
        return int.TryParse(length, out var steps) && steps > 0 ? [(symbol, steps)] : throw source.Error($"'{length}' is not a length.");
    }

    /// <summary>
    /// Plain numbers are degrees of the chord and the rest are note names, so "1+5" follows the
    /// harmony while "C4+G4" stays put.
    /// </summary>
    static int[] Resolve(Statement source, string symbol, Chord chord, int floor) => symbol switch
    {
        "." => [],
        "x" or "o" => [floor],
        "*" => chord.Voiced(floor),
        _ => [.. symbol.Split('+').Select(name => int.TryParse(name, out var degree)
            ? chord.Degree(degree, floor) ?? throw source.Error($"A chord has no degree {degree}.")
            : source.ToNote(name))],
    };
}
