using System.Text.Json;

namespace Thurible.Game.Data;

/// <summary>The design tables as text: each name, and at the same index its rows as one JSON array.</summary>
public sealed record LocalData(List<string> objTypeNames, List<string> jsonData)
{
    public const string ResourcePath = "LocalData/LocalData.json";

    /// <exception cref="InvalidDataException">The stream does not hold the two lists.</exception>
    public static LocalData Read(Stream json)
    {
        try
        {
            return JsonSerializer.Deserialize(json, TableJson.Default.LocalData) ?? throw new JsonException("It is null.");
        }
        catch (JsonException fault)
        {
            throw new InvalidDataException($"The list of tables cannot be read: {fault.Message}", fault);
        }
    }

    /// <exception cref="InvalidDataException">The text does not hold the two lists.</exception>
    public static LocalData Read(string json) => Read(new MemoryStream(System.Text.Encoding.UTF8.GetBytes(json)));

    /// <exception cref="InvalidDataException">The resource is missing or unreadable.</exception>
    public static LocalData ReadPackaged(IResources resources)
    {
        using var json = resources.Open(ResourcePath) ?? throw new InvalidDataException($"There is no resource {ResourcePath}");
        return Read(json);
    }

    /// <exception cref="InvalidDataException">There is no such table.</exception>
    public string TextOf(string table) =>
        jsonData.ElementAtOrDefault(objTypeNames.IndexOf(table)) ?? throw new InvalidDataException($"There is no table {table}");

    /// <summary>The table's records, without its header row.</summary>
    /// <exception cref="InvalidDataException">The table is missing or unreadable.</exception>
    public List<T> Rows<T>(string table) where T : class
    {
        try
        {
            var rows = JsonSerializer.Deserialize(TextOf(table), typeof(List<T>), TableJson.Default) as List<T>;
            if (rows is null || rows.Contains(null!)) throw new JsonException("It holds a null.");
            if (rows.Count > 0 && HasHeader(table)) rows.RemoveAt(0);
            return rows;
        }
        catch (JsonException fault)
        {
            throw new InvalidDataException($"Table {table} cannot be read: {fault.Message}", fault);
        }
    }

    public static bool HasHeader(string table) => table is not ("Effect" or "CDialogue" or "Locale");
}
