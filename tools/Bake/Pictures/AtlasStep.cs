using System.Text.Json;

namespace Thurible.Bake.Pictures;

/// <summary>Packs each folder of drawings into an atlas, and writes the index of all sprites.</summary>
public sealed class AtlasStep : IBakeStep
{
    const int Version = 1;
    const string PagesNote = "pages", NamesNote = "names";

    public void Run(Oven oven)
    {
        var shared = SvgFile.Shared(oven.ContentFolder);
        SourceFile[] common = shared is null ? [] : [shared.Source];
        var folders = oven.Sources("art", "*.svg").Where(file => file.Path != SvgFile.SharedPath).GroupBy(file => file.Folder);
        var atlases = Oven.Map(folders, folder => oven.Bake(folder.Key, Version, [.. common, .. folder], products =>
            Pack(folder.Key, [.. Oven.Map(folder, file => Cutout.AllOf(new(file, shared))).SelectMany(sprites => sprites)], products)));
        RequireUniqueNames(oven, atlases);
        oven.Write(SpriteCatalog.IndexPath, [.. atlases.SelectMany(atlas => atlas.Note(PagesNote))]);
    }

    static void Pack(string folder, List<Cutout> sprites, Products products)
    {
        var pages = AtlasPage.Pack(folder.Replace('/', '-'), sprites);
        Oven.ForEach(pages, page => page.Save(products));
        products.AddNote(PagesNote, Binary.Of(index => pages.ForEach(page => page.WriteIndex(index))));
        products.AddNote(NamesNote, JsonSerializer.SerializeToUtf8Bytes(sprites.Select(sprite => new Origin(sprite.Name, sprite.Source.Path, sprite.Line))));
    }

    static void RequireUniqueNames(Oven oven, Products[] atlases)
    {
        var seen = new Dictionary<string, Origin>();
        var clashes = atlases.SelectMany(atlas => JsonSerializer.Deserialize<Origin[]>(atlas.Note(NamesNote))!)
            .Where(origin => !seen.TryAdd(origin.Name, origin))
            .Select(origin => new SourceFile(oven.ContentFolder, origin.Path)
                .Error(origin.Line, $"The sprite \"{origin.Name}\" is also drawn in {seen[origin.Name].Path}."))
            .ToList();
        if (clashes.Count > 0) throw new AggregateException(clashes);
    }

    sealed record Origin(string Name, string Path, int Line);
}
