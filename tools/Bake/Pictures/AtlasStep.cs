/*
 * Bakes the drawings of each folder into atlas pages, then joins the results of all folders. Each
 * bake stores its page images with two notes: the index entries of its pages, and where each
 * sprite name was drawn. Run reads the notes back to check names across folders, passes the names
 * to RigStep and writes the combined index.
 */
using System.Text.Json;
using Thurible.Bake.Rigs;

namespace Thurible.Bake.Pictures;

/// <summary>Packs each folder of drawings into an atlas, and writes the index of all sprites and the rigs that show them.</summary>
public sealed class AtlasStep : IBakeStep
{
    const int Version = 21;
    const string PagesNote = "pages", NamesNote = "names";

    public void Run(Oven oven)
    {
        var shared = SvgFile.Shared(oven.ContentFolder);
        // Counts as a source of each folder, since a change to the shared definitions can alter
        // any drawing.
        SourceFile[] common = shared is null ? [] : [shared.Source];
        var folders = oven.Sources("art", "*.svg").Concat(oven.Sources(RigSource.Folder, "*.svg"))
            .Where(file => file.Path != SvgFile.SharedPath).GroupBy(file => file.Folder);
        var atlases = Oven.Map(folders, folder => oven.Bake(folder.Key, Version, [.. common, .. folder], products =>
            Pack(folder.Key, [.. Oven.Map(folder, file => Cutout.AllOf(new(file, shared))).SelectMany(sprites => sprites)], products)));
        // The names are checked before RigStep starts, because a clash throws while the arguments
        // are evaluated.
        RigStep.Run(oven, shared, UniqueNames(oven, atlases));
        oven.Write(SpriteCatalog.IndexPath, [.. atlases.SelectMany(atlas => atlas.Note(PagesNote))]);
    }

    static void Pack(string folder, List<Cutout> sprites, Products products)
    {
        // Portraits get pages of their own: the folder art/ui gives the atlases art-ui and
        // art-ui-portraits.
        var pages = sprites.GroupBy(sprite => folder.Replace('/', '-') + (sprite.IsPortrait ? "-portraits" : ""))
            .SelectMany(atlas => AtlasPage.Pack(atlas.Key, atlas)).ToList();
        Oven.ForEach(pages, page => page.Save(products));
        products.AddNote(PagesNote, Binary.Of(index => pages.ForEach(page => page.WriteIndex(index))));
        products.AddNote(NamesNote,
            JsonSerializer.SerializeToUtf8Bytes(sprites.Select(sprite => new Origin(sprite.Name, sprite.Source.Path, sprite.Line))));
    }

    static HashSet<string> UniqueNames(Oven oven, Products[] atlases)
    {
        var seen = new Dictionary<string, Origin>();
        // TryAdd keeps the first origin of a name and fails for later ones, so a name drawn three
        // times gives two errors. ToList runs the query, which also fills seen for the lines
        // below.
        var clashes = atlases.SelectMany(atlas => JsonSerializer.Deserialize<Origin[]>(atlas.Note(NamesNote))!)
            .Where(origin => !seen.TryAdd(origin.Name, origin))
            .Select(origin => new SourceFile(oven.ContentFolder, origin.Path)
                .Error(origin.Line, $"The sprite \"{origin.Name}\" is also drawn in {seen[origin.Name].Path}."))
            .ToList();
        return clashes.Count == 0 ? [.. seen.Keys] : throw new AggregateException(clashes);
    }

    sealed record Origin(string Name, string Path, int Line);
}
