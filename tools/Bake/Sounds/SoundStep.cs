/*
 * Reads every sound file into recordings, writes the sorted index of their paths, and bakes each
 * file's recordings as packed sound. Reading and the check for clashing paths cover all files
 * before any rendering starts.
 */
using System.Text;

namespace Thurible.Bake.Sounds;

/// <summary>Synthesises the effects and songs of every sound file, compresses them, and lists them.</summary>
public sealed class SoundStep : IBakeStep
{
    const int Version = 6;
    const string InstrumentsPath = "sounds/instruments.sound";

    public void Run(Oven oven)
    {
        var files = oven.Sources("sounds", "*.sound");
        var shared = files.FindAll(file => file.Path == InstrumentsPath);
        // The instruments file is not shared with itself, or each of its names would count as
        // defined twice.
        var books = Oven.Map(files, file => (File: file, Recordings: SoundBook.Read(file, shared.Where(other => other != file))));
        var paths = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var recording in books.SelectMany(book => book.Recordings))
            if (!paths.Add(recording.Path)) throw recording.Error($"Another file also makes {recording.Path}.");
        oven.Write(SoundCatalog.IndexPath, Encoding.UTF8.GetBytes(string.Join('\n', paths)));
        // The shared instruments are listed as inputs beside the file, since its recordings may
        // use them.
        Oven.ForEach(books, book => oven.Bake(book.File.Path, Version, [.. shared, book.File], products =>
            Oven.ForEach(book.Recordings, each => products.Add(each.Path + SoundCatalog.Extension, Packing.Pack(each.Render(), loops: each is Song).ToBytes()))));
    }
}
