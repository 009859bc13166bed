/*
 * Gathers the chords and phrases written under one section header and turns them into a part's
 * notes. Song feeds it lines in file order, then asks Play for each part. A section with a model
 * copies the model's dictionary but shares its Phrase objects until a part is rewritten.
 */
namespace Thurible.Bake.Sounds;

/// <summary>A run of bars: its chords, and a phrase for each part that plays. It may start as a copy of an earlier section.</summary>
sealed class Section(Statement header, Section? model)
{
    readonly Dictionary<string, Phrase> phrases = model is null ? [] : new(model.phrases);
    /// <summary>
    /// Parts whose phrase was created here, so appending to it cannot change the model's.
    /// </summary>
    readonly HashSet<string> writtenHere = [];
    readonly List<Chord[]> ownChords = [];

    /// <summary>
    /// Own chords replace the model's entirely; otherwise the search climbs the chain of models.
    /// </summary>
    public IReadOnlyList<Chord[]> Bars => ownChords.Count > 0 ? ownChords : model?.Bars ?? throw header.Error("The section has no chords.");

    public void AddChords(Statement s)
    {
        foreach (var bar in Phrase.SplitBars(s))
        {
            if (bar.Length == 0) throw s.Error("A bar has no chord.");
            ownChords.Add([.. bar.Select(name => Chord.Parse(name) ?? throw s.Error($"'{name}' is not a chord."))]);
        }
    }

    public void AddPhrase(Statement s)
    {
        switch (s.Words)
        {
            case [var part, "off"]:
                phrases.Remove(part);
                writtenHere.Remove(part);
                break;
            case [var part, "doubles", var other]:
                phrases[part] = phrases.GetValueOrDefault(other) ?? throw s.Error($"'{other}' has nothing to double.");
                writtenHere.Remove(part);
                break;
            default:
                // The first line replaces an inherited or doubled phrase, and later lines extend
                // it.
                if (writtenHere.Add(s.Keyword)) phrases[s.Keyword] = new();
                phrases[s.Keyword].Append(s);
                break;
        }
    }

    public List<NoteEvent> Play(Part part, int beatsPerBar) => phrases.GetValueOrDefault(part.Name)?.Play(part, Bars, beatsPerBar) ?? [];
}
