using System.Security.Cryptography;
using System.Text;

namespace Thurible.Workshop.Check;

/// <summary>
/// Beside each language's texts, <c>made-from.txt</c> keeps for every translated text a stamp of the English that it was made
/// from, one "id stamp" a line. A translation whose stamp differs from that of today's English is older than its English.
/// </summary>
public static class EnglishStamps
{
    public const string FileName = "made-from.txt";

    public static string Of(string english) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(english)))[..8];

    public static Dictionary<string, string> Read(string file) => !File.Exists(file)
        ? []
        : File.ReadLines(file)
            .Select(line => line.Split(' ', 2, StringSplitOptions.TrimEntries))
            .Where(parts => parts.Length == 2 && parts[0] != "")
            .ToDictionary(parts => parts[0], parts => parts[1]);

    public static void Write(string file, IReadOnlyDictionary<string, string> stamps) =>
        File.WriteAllLines(file, stamps.OrderBy(pair => pair.Key, StringComparer.Ordinal).Select(pair => $"{pair.Key} {pair.Value}"));
}
