/*
 * Turns the statements of a sound file into patches and recordings. Read makes a new book, adds
 * the shared files and then the wanted one, so that later definitions can look up earlier patches
 * by name. Add cuts the statements into a header and its body, and Define builds the song, effect
 * or instrument from them.
 */
namespace Thurible.Bake.Sounds;

/// <summary>Reads sound files. Each may use the instruments and effects that were read before it.</summary>
sealed class SoundBook
{
    readonly Dictionary<string, Patch> patches = [];
    readonly HashSet<string> names = [];
    readonly List<Recording> recordings = [];

    /// <summary>The effects and songs of <paramref name="file"/>, which may use what the <paramref name="shared"/> files define.</summary>
    public static List<Recording> Read(SourceFile file, IEnumerable<SourceFile> shared)
    {
        var book = new SoundBook();
        foreach (var other in shared) book.Add(other);
        // Drops only the recordings of the shared files. Their patches stay usable and their names
        // stay taken.
        book.recordings.Clear();
        book.Add(file);
        return book.recordings;
    }

    void Add(SourceFile file)
    {
        var statements = Statement.Read(file).ToArray();
        for (var next = 0; next < statements.Length;)
        {
            var header = statements[next];
            // Each body runs up to the next header, so only the first statement of a file can fail
            // here.
            if (!IsHeader(header)) throw header.Error("Expected 'instrument', 'effect' or 'song'.");
            var body = statements.Skip(next + 1).TakeWhile(s => !IsHeader(s)).ToArray();
            Define(header, body);
            // Comes after Define, because a song reads settings such as tempo from its header and
            // any still unread are refused.
            header.Finish(2);
            next += 1 + body.Length;
        }
    }

    static bool IsHeader(Statement s) => s.Keyword is "instrument" or "effect" or "song";

    void Define(Statement header, Statement[] body)
    {
        var name = header.Word(1, "The name");
        if (!name.All(c => char.IsAsciiLetterOrDigit(c) || c == '_')) throw header.Error("A name is letters, digits and '_'.");
        if (!names.Add(name)) throw header.Error($"'{name}' is defined twice.");
        if (body.Length == 0) throw header.Error($"'{name}' is empty.");
        if (header.Keyword == "song")
        {
            var song = new Song(header, Find);
            foreach (var s in body) song.Add(s);
            recordings.Add(song);
            return;
        }
        // The layers are read before the patch is stored, so a patch cannot contain itself.
        patches[name] = new([.. body.Select(ReadLayer)]);
        if (header.Keyword == "effect") recordings.Add(new Effect(header, patches[name]));
    }

    Layer ReadLayer(Statement s)
    {
        // Wave names are tried before patch names.
        var layer = new Layer(s, (ISoundSource?)Tone.Read(s) ?? Find(s, s.Keyword));
        s.Finish(1);
        return layer;
    }

    Patch Find(Statement s, string name) => patches.GetValueOrDefault(name) ?? throw s.Error($"No wave or instrument '{name}' above.");
}
