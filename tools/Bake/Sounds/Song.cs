/*
 * Builds a song from its statements and mixes it down to one stereo loop. SoundBook calls Add for
 * each line in file order, so a part must be declared before its notes and a section before any
 * line that belongs to it or copies it. Render then lays the sections end to end, lets each part
 * add to shared dry and reverb buffers, and masters the result.
 */
namespace Thurible.Bake.Sounds;

/// <summary>A looping piece of music: parts, and sections that are played in the order written.</summary>
sealed class Song(Statement header, Func<Statement, string, Patch> findInstrument) : Recording(header, SoundCatalog.MusicFolder)
{
    // Every song is brought to this level, which leaves the effects room on top.
    const float Level = -21;

    readonly double beatSeconds = 60.0 / header.Number("tempo", 120, 30, 400);
    readonly int beatsPerBar = (int)header.Number("beats", 4, 1, 16);
    readonly float room = header.Number("room", 1.8f, 0.1f, 10);
    readonly List<Part> parts = [];
    readonly OrderedDictionary<string, Section> sections = [];

    public void Add(Statement s)
    {
        switch (s.Keyword)
        {
            case "part":
                if (HasPart(s.Word(1, "The name"))) throw s.Error($"There is already a part '{s.Words[1]}'.");
                parts.Add(new(s, findInstrument(s, s.Word(2, "The instrument"))));
                s.Finish(3);
                return;
            case "section":
                // The model is looked up before the new section is stored, so a section cannot
                // copy itself.
                var model = s.Text("like") is { } like
                    ? sections.GetValueOrDefault(like) ?? throw s.Error($"No section '{like}' above.")
                    : null;
                if (!sections.TryAdd(s.Word(1, "The name"), new(s, model))) throw s.Error($"There is already a section '{s.Words[1]}'.");
                s.Finish(2);
                return;
        }
        // Notes go to the section opened last.
        var section = sections.Values.LastOrDefault() ?? throw s.Error("Notes belong in a section.");
        if (s.Keyword == "chords") section.AddChords(s);
        else if (HasPart(s.Keyword)) section.AddPhrase(s);
        else throw s.Error($"There is no part '{s.Keyword}'.");
        // All words are accepted here, so this rejects only settings that nobody read.
        s.Finish(s.Words.Count);
    }

    public override Sound Render()
    {
        if (sections.Count == 0) throw Error("The song has no sections.");
        // Eight bars of 4 beats at tempo 120 last 8 * 4 * 0.5 = 16 seconds.
        var frames = Samples.Frames(sections.Values.Sum(section => section.Bars.Count) * beatsPerBar * beatSeconds);
        float[][] stereo = [new float[frames], new float[frames]];
        var send = new float[frames];
        foreach (var part in parts) part.AddTo(stereo, send, NotesOf(part), beatSeconds);
        // Echoes longer than the song wrap round to its start.
        foreach (var (channel, echoes) in stereo.Zip(Reverb.Render(send, room))) Samples.Add(channel, new(echoes, 0, 1));
        // Measured after the reverb is in, so the level covers the whole mix. A loudness of -15
        // gives -6 decibels, a factor of about 0.5.
        return Samples.Master(Path, stereo, Samples.Gain(Level - Loudness.WhilePlaying(stereo)));
    }

    bool HasPart(string partName) => parts.Exists(part => part.Name == partName);

    IEnumerable<NoteEvent> NotesOf(Part part)
    {
        var beat = 0;
        foreach (var section in sections.Values)
        {
            foreach (var note in section.Play(part, beatsPerBar)) yield return note with { Start = beat + note.Start };
            beat += section.Bars.Count * beatsPerBar;
        }
    }
}
