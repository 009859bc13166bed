/*
 * Reads the text files of each language and writes one row per English id into the Text table.
 * Fill first gathers all files into a dictionary per locale, since a language may be spread over
 * several files, and only then builds the rows. Faults go to the caller's list and do not stop the
 * other files.
 */
using System.Text;
using System.Text.Json;

namespace Thurible.Bake.Tables;

/// <summary>Joins the files of content/text/LOCALE/ into the rows of the Text table.</summary>
static class TextSources
{
    const string English = "EN_US";

    public static void Fill(Table table, List<SourceFile> files, List<SourceError> faults)
    {
        // The first column is the id and every other column is a locale.
        var languages = table.Columns.Skip(1).ToDictionary(locale => locale, _ => new Dictionary<string, Entry>());
        foreach (var file in files)
        {
            var locale = file.Path.Split('/')[1];
            if (languages.TryGetValue(locale, out var texts)) Read(file, texts, faults);
            else faults.Add(file.Error(1, $"There is no language {locale}."));
        }
        // English decides which rows exist, so an id found only in another language gets none. The
        // header must have this locale's column, or the lookup throws.
        foreach (var (id, english) in languages[English])
        {
            // The game shows an empty cell as it is, so English stands in for what is not translated yet.
            var row = new Dictionary<string, string> { ["id"] = id };
            foreach (var (locale, texts) in languages)
            {
                row[locale] = (texts.GetValueOrDefault(id) is { Text: not "" } own ? own : english).Text;
            }
            table.Add(JsonSerializer.Serialize(row, Table.Compact));
        }
    }

    static void Read(SourceFile file, Dictionary<string, Entry> texts, List<SourceError> faults)
    {
        var bytes = Encoding.UTF8.GetBytes(file.Text);
        var reader = new Utf8JsonReader(bytes);
        var line = 1;
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject) throw new JsonException("Texts are one JSON object.");
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                line = bytes.AsSpan(0, (int)reader.TokenStartIndex).Count((byte)'\n') + 1;
                var id = reader.GetString()!;
                if (!reader.Read() || reader.TokenType != JsonTokenType.String) throw new JsonException($"{id} must be a text.");
                var entry = new Entry(reader.GetString()!, $"{file.Path}({line})");
                // The first text is kept and reading goes on, so later duplicates are reported
                // too.
                if (!texts.TryAdd(id, entry)) faults.Add(file.Error(line, $"{id} is already in {texts[id].Place}."));
            }
            // Reading on makes the reader refuse anything after the closing brace.
            reader.Read();
        }
        catch (JsonException fault)
        {
            // Exceptions thrown above carry no line number, so they fall back on the line of the
            // last id read. The reader's own count from 0.
            faults.Add(file.Error((int?)fault.LineNumber + 1 ?? line, fault.Message));
        }
    }

    sealed record Entry(string Text, string Place);
}
