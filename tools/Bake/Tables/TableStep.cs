/*
 * Checks the design tables and texts and packs them into one JSON file. Inside the bake, the
 * headers create the tables, the row files fill them, and TextSources fills the Text table. Faults
 * in rows and texts are gathered and thrown together before anything is packed, while a fault in
 * the headers stops the bake at once.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Thurible.Bake.Tables;

/// <summary>Packs content/tables and content/text into the one resource of design tables.</summary>
public sealed class TableStep : IBakeStep
{
    const int Version = 1;
    const string HeadersPath = "tables/headers.json";

    public void Run(Oven oven)
    {
        var (headers, rows, texts) =
            (oven.Sources("tables", "headers.json"), oven.Sources("tables", "*.jsonl"), oven.Sources("text", "*.json"));
        // Content without tables or texts makes no product.
        if (headers.Count + rows.Count + texts.Count == 0) return;
        oven.Bake("tables", Version, [.. headers, .. rows, .. texts], products =>
        {
            var faults = new List<SourceError>();
            // Without the headers no row can be checked, so this throws rather than adding to the
            // faults.
            var tables = ReadHeaders(new SourceFile(oven.ContentFolder, HeadersPath));
            foreach (var file in rows)
            {
                // tables/Unit.jsonl, or any file under tables/Unit/.
                var name = Path.GetFileNameWithoutExtension(file.Path.Split('/')[1]);
                if (tables.Find(table => table.Name == name) is { } table) table.Read(file, faults);
                else faults.Add(file.Error(1, $"There is no table {name}."));
            }
            if (tables.Find(table => table.Name == "Text") is { } textTable) TextSources.Fill(textTable, texts, faults);
            // Must come before Pack, because faulty rows are already in the tables.
            if (faults.Count > 0) throw new AggregateException(faults);
            products.Add("LocalData/LocalData.json", Pack(tables));
        });
    }

    static List<Table> ReadHeaders(SourceFile file)
    {
        if (!File.Exists(file.FullPath)) throw file.Error(1, "The tables' headers are missing.");
        try
        {
            return [.. JsonElement.Parse(file.Text).EnumerateObject().Select(table => new Table(table.Name, table.Value))];
        }
        catch (JsonException fault)
        {
            throw file.Error((int)(fault.LineNumber ?? 0) + 1, fault.Message);
        }
    }

    /// <summary>
    /// Two parallel arrays: the name at one index belongs to the data at the same index. Each
    /// table's data is a string that itself holds JSON, so it is escaped once more here.
    /// </summary>
    static byte[] Pack(List<Table> tables) => JsonSerializer.SerializeToUtf8Bytes(
        new JsonObject
        {
            ["objTypeNames"] = new JsonArray([.. tables.Select(table => (JsonNode)table.Name)]),
            ["jsonData"] = new JsonArray([.. tables.Select(table => (JsonNode)table.ToJson())]),
        },
        Table.Compact);
}
