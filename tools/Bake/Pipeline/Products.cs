namespace Thurible.Bake;

/// <summary>What one piece of work makes: files that ship, and notes that only its step reads back.</summary>
public sealed class Products(string folder)
{
    string ShippedFolder => Path.Combine(folder, "files");

    internal IEnumerable<(string Path, string File)> Shipped => Directory.Exists(ShippedFolder)
        ? Directory.EnumerateFiles(ShippedFolder, "*", SearchOption.AllDirectories)
            .Select(file => (Path.GetRelativePath(ShippedFolder, file), file))
        : [];

    /// <param name="path">Where the game finds it: "Sounds/SFX/Parry.opk".</param>
    public void Add(string path, ReadOnlySpan<byte> bytes)
    {
        var file = Path.Combine(ShippedFolder, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, bytes);
    }

    public void AddNote(string name, ReadOnlySpan<byte> bytes) => File.WriteAllBytes(Path.Combine(folder, name), bytes);

    public byte[] Note(string name) => File.ReadAllBytes(Path.Combine(folder, name));
}
