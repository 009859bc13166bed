using System.Text.Json;
using System.Text.RegularExpressions;

namespace Thurible.Workshop.Check;

/// <summary>What baking and compiling hide: the game's code, and each language's texts before English fills the gaps.</summary>
public sealed partial class Sources(string root)
{
    /// <summary>The game's lines of code, without the comment lines.</summary>
    public List<(string Place, string Text)> Code => field ??=
    [
        .. Files("src/Game", "*.cs")
            .Select(file => (File: file, Name: Path.GetRelativePath(root, file).Replace('\\', '/')))
            .Where(source => !source.Name.Contains("/obj/"))
            .SelectMany(source => File.ReadLines(source.File).Select((text, i) => (Place: $"{source.Name}({i + 1})", Text: text)))
            .Where(line => !line.Text.TrimStart().StartsWith("//")),
    ];

    /// <summary>Every identifier of the code, and every word of its strings.</summary>
    public HashSet<string> Words => field ??= [.. Code.SelectMany(line => Word.Matches(line.Text)).Select(word => word.Value)];

    [GeneratedRegex(@"\w+")]
    private static partial Regex Word { get; }

    public static string FindRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Thurible.slnx"))) folder = folder.Parent;
        return folder?.FullName ?? Directory.GetCurrentDirectory();
    }

    public Dictionary<string, string> TextsIn(LocaleId locale) => Files($"content/text/{locale}", "*.json")
        .SelectMany(file => JsonElement.Parse(File.ReadAllText(file)).EnumerateObject())
        .ToDictionary(pair => pair.Name, pair => pair.Value.ToString());

    /// <summary>The stamp of the English that each text of the language was translated from.</summary>
    public Dictionary<string, string> StampsIn(LocaleId locale) => EnglishStamps.Read(StampFile(locale));

    public string StampFile(LocaleId locale) => Path.Combine(root, "content", "text", $"{locale}", EnglishStamps.FileName);

    IEnumerable<string> Files(string folder, string pattern) => Directory.Exists(Path.Combine(root, folder))
        ? Directory.EnumerateFiles(Path.Combine(root, folder), pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal)
        : [];
}
