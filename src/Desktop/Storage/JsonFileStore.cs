/*
 * Reads the whole store at once and writes it back the same way, keeping no copy between calls.
 * Disk access goes through Attempt, which turns the file system's refusal into
 * StoreUnavailableException, while content that does not parse becomes InvalidDataException, so a
 * caller can tell an unreachable file from a damaged one.
 */
using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Thurible.Desktop.Storage;

/// <summary>A store kept as one JSON object of key to text or integer.</summary>
public sealed class JsonFileStore(string path, Disk disk) : IKeyValueStore
{
    static readonly JsonWriterOptions Readable = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public StoreContent Read()
    {
        byte[]? bytes = null;
        Attempt("read", () => bytes = disk.Read(path));
        try
        {
            // No file is an empty store, not a fault; an empty file fails to parse.
            return bytes is null ? new() : Parse(bytes);
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException or FormatException)
        {
            throw new InvalidDataException($"{path} is not a store: {fault.Message}", fault);
        }
    }

    public void Write(StoreContent content)
    {
        // The JSON is finished in memory first, so a fault in making it leaves the file untouched.
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, Readable))
        {
            json.WriteStartObject();
            foreach (var (key, text) in content.Texts) json.WriteString(key, text);
            foreach (var (key, number) in content.Integers) json.WriteNumber(key, number);
            json.WriteEndObject();
        }
        Attempt("write", () => disk.WriteAtomically(path, buffer.WrittenSpan));
    }

    public void KeepAside() => Attempt("keep a copy of", () => disk.KeepAside(path));

    static StoreContent Parse(byte[] bytes)
    {
        // Read as a stream, which forgives the byte order mark that some editors add.
        using var document = JsonDocument.Parse(new MemoryStream(bytes));
        var content = new StoreContent();
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            // Whatever is not text must fit an int: 1.5 or 3000000000 throws FormatException, true
            // throws InvalidOperationException, and Read reports either as a damaged store.
            if (entry.Value.ValueKind == JsonValueKind.String) content.Texts[entry.Name] = entry.Value.GetString()!;
            else content.Integers[entry.Name] = entry.Value.GetInt32();
        }
        return content;
    }

    /// <summary>
    /// Exceptions other than a refusal pass through unchanged.
    /// </summary>
    void Attempt(string verb, Action access)
    {
        try
        {
            access();
        }
        catch (Exception fault) when (Disk.Refused(fault))
        {
            throw new StoreUnavailableException($"Cannot {verb} {path}: {fault.Message}", fault);
        }
    }
}
