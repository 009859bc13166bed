/*
 * Turns the SVG files of the rig folder into one binary per rig, plus an index of rig names. The
 * clip files are listed once, in a dictionary that every rig's clip book receives. Duplicate names
 * are refused before anything is written, and a rig's borrowed sprites are checked before that rig
 * is written.
 */
using System.Text;
using Thurible.Bake.Pictures;

namespace Thurible.Bake.Rigs;

/// <summary>Writes each rig's bones and clips. That is quick, so only its pictures are cached, with the atlases.</summary>
static class RigStep
{
    public static void Run(Oven oven, SvgFile? shared, IReadOnlySet<string> sprites)
    {
        var sets = oven.Sources(RigSource.Folder, "*.clips").ToDictionary(file => file.Name);
        var rigs = Oven.Map(oven.Sources(RigSource.Folder, "*.svg"), file => RigSource.AllOf(new(file, shared)))
            .SelectMany(some => some).ToList();
        // The name alone decides the output path, so two rigs of one name would write to the same
        // place. The error points at the last of them.
        if (rigs.GroupBy(rig => rig.Name).FirstOrDefault(same => same.Count() > 1)?.Last() is { } twin)
            throw twin.File.Error(twin.Element, $"There is another rig called \"{twin.Name}\".");
        Oven.ForEach(rigs, rig =>
        {
            var baked = new Rig(rig.Name, rig.Bones, ClipsOf(rig, sets));
            foreach (var (sprite, line) in rig.Borrowed)
                if (!sprites.Contains(sprite)) throw rig.File.Source.Error(line, $"There is no sprite \"{sprite}\".");
            oven.Write(RigCatalog.PathOf(rig.Name), Binary.Of(baked.Write));
        });
        oven.Write(RigCatalog.IndexPath, Encoding.UTF8.GetBytes(string.Join('\n', rigs.Select(rig => rig.Name))));
    }

    static List<Clip> ClipsOf(RigSource rig, Dictionary<string, SourceFile> sets)
    {
        // Every rig gets a book of its own, so the clips in its metadata stay out of the other
        // rigs' books.
        var book = new ClipBook(sets);
        foreach (var text in rig.Element.Elements().Where(element => element.Name.LocalName == "metadata"))
            book.Read(ClipLine.In(rig.File.Source, text.Value, SvgFile.LineOf(text), isShared: false));
        return [.. book.Clips.Select(clip => ClipCompiler.Compile(rig, book, clip.Key, clip.Value))];
    }
}
