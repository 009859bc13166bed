using System.Text;

namespace Thurible.Bake;

/// <summary>A file under the content folder, read once.</summary>
/// <param name="path">From the content folder, with forward slashes: "art/ui/button.svg".</param>
public sealed class SourceFile(string contentFolder, string path)
{
    public string Path { get; } = path;

    public string FullPath { get; } = System.IO.Path.GetFullPath(System.IO.Path.Combine(contentFolder, path));

    /// <summary>The file's name without its extension.</summary>
    public string Name => System.IO.Path.GetFileNameWithoutExtension(Path);

    public string Folder => Path[..Math.Max(Path.LastIndexOf('/'), 0)];

    public byte[] Bytes => field ??= File.ReadAllBytes(FullPath);

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    /// <summary>Numbered from 1.</summary>
    public IEnumerable<(int Number, string Text)> Lines => Text.Split('\n').Select((text, i) => (i + 1, text.TrimEnd('\r')));

    /// <summary>The matching files at any depth under <paramref name="folder"/>, in order of their paths.</summary>
    public static List<SourceFile> Under(string contentFolder, string folder, string pattern)
    {
        var root = System.IO.Path.Combine(contentFolder, folder);
        if (!Directory.Exists(root)) return [];
        return [.. Directory.EnumerateFiles(root, pattern, SearchOption.AllDirectories)
            .Select(file => System.IO.Path.GetRelativePath(contentFolder, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)
            .Select(file => new SourceFile(contentFolder, file))];
    }

    public SourceError Error(int line, string message) => new(FullPath, line, message);
}
