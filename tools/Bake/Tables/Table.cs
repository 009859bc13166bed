/*
 * Holds the rows of one design table as raw JSON text and checks them against a header row.
 * TableStep makes a table from each header, passes its files to Read, and joins the rows with
 * ToJson. Read adds faults to the caller's list instead of throwing, so one run can report them
 * all. Rows given straight to Add are not checked.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Thurible.Bake.Tables;

/// <summary>One design table being gathered.</summary>
/// <param name="header">Names the columns; each sample value gives the type: "", false, 0 or 0.0.</param>
sealed class Table(string name, JsonElement header)
{
    /// <summary>Leaves letters of every script unescaped, which keeps the resource small.</summary>
    public static readonly JsonSerializerOptions Compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>
    /// The header itself is the first row, except in these three tables.
    /// </summary>
    readonly List<string> rows = name is "Effect" or "CDialogue" or "Locale" ? [] : [header.GetRawText()];
    /// <summary>
    /// Where each key was first seen. It spans all files read into the table, so duplicates are
    /// found across files too.
    /// </summary>
    readonly Dictionary<string, string> placeOfKey = [];

    public string Name => name;

    public IEnumerable<string> Columns => header.EnumerateObject().Select(column => column.Name);

    /// <summary>The first column, unless the table's rows come in groups.</summary>
    string? KeyColumn => name is "NpcTalk" or "Dialogue" or "Wave" or "Stage_Wave_Linker" ? null : Columns.First();

    public void Add(string row) => rows.Add(row);

    public string ToJson() => $"[{string.Join(',', rows)}]";

    public void Read(SourceFile file, List<SourceError> faults)
    {
        foreach (var (number, line) in file.Lines.Where(line => !string.IsNullOrWhiteSpace(line.Text)))
        {
            try
            {
                // A property given twice throws a JsonException, which is reported like any other
                // syntax fault.
                var row = JsonElement.Parse(line, new() { AllowDuplicateProperties = false });
                faults.AddRange(FaultsOf(row, $"{file.Path}({number})").Select(fault => file.Error(number, fault)));
                // The row is added even when it has faults; the caller must look at the list
                // before it uses the table.
                Add(line);
            }
            catch (JsonException fault)
            {
                faults.Add(file.Error(number, fault.Message));
            }
        }
    }

    IEnumerable<string> FaultsOf(JsonElement row, string place)
    {
        if (row.ValueKind != JsonValueKind.Object)
        {
            yield return "A row is one JSON object.";
            yield break;
        }
        foreach (var cell in row.EnumerateObject())
        {
            if (!header.TryGetProperty(cell.Name, out var sample)) yield return $"{name} has no column \"{cell.Name}\".";
            else if (Misfit(cell.Value, sample) is { } type) yield return $"\"{cell.Name}\" must be {type}.";
        }
        if (KeyColumn is not { } column) yield break;
        // A row without its key column takes the header's sample value. A sample of "" is then
        // reported as missing, while a sample of 0 makes the key "0", which only one row can have.
        var key = (row.TryGetProperty(column, out var given) ? given : header.GetProperty(column)).ToString();
        if (key == "") yield return $"The row has no \"{column}\".";
        else if (!placeOfKey.TryAdd(key, place)) yield return $"{key} is already in {placeOfKey[key]}.";
    }

    /// <returns>The type that the value should have had, or null when it fits.</returns>
    static string? Misfit(JsonElement value, JsonElement sample) => sample.ValueKind switch
    {
        JsonValueKind.String => value.ValueKind == JsonValueKind.String ? null : "a text",
        JsonValueKind.False => value.ValueKind is JsonValueKind.True or JsonValueKind.False ? null : "true or false",
        _ when IsWhole(sample) => IsWhole(value) ? null : "a whole number",
        _ => value.ValueKind == JsonValueKind.Number ? null : "a number",
    };

    /// <summary>
    /// Goes by how the number is written: 3 is whole, but 3.0 is not, nor is anything beyond 32
    /// bits. That is how a sample of 0.0 marks a column that takes fractions.
    /// </summary>
    static bool IsWhole(JsonElement value) => value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out _);
}
