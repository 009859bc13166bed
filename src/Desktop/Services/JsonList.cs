/*
 * Reads and writes a whole list at a time and keeps nothing in memory between calls, so a change
 * is a Read followed by a Write of the full list. Disk refusals reach the caller as
 * StoreUnavailableException, while content that cannot be parsed is logged and replaced by an
 * empty list.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Thurible.Desktop.Storage;

namespace Thurible.Desktop.Services;

/// <summary>A file that holds one JSON array. One that makes no sense is moved aside and counts as empty.</summary>
sealed class JsonList<T>(string path, JsonTypeInfo<List<T>> format)
{
    /// <exception cref="StoreUnavailableException">The file cannot be opened.</exception>
    public List<T> Read()
    {
        try
        {
            if (Disk.Real.Read(path) is not { } bytes) return [];
            if (Parse(bytes) is { } entries) return entries;
            Log.Warn($"{path} makes no sense and is kept aside.");
            // Comes before the deletion, so that a refusal here leaves the file where it was.
            Disk.Real.KeepAside(path);
            File.Delete(path);
            return [];
        }
        catch (Exception fault) when (Disk.Refused(fault))
        {
            throw new StoreUnavailableException($"Cannot read {path}: {fault.Message}", fault);
        }
    }

    /// <exception cref="StoreUnavailableException">The file cannot be written, and holds what it did.</exception>
    public void Write(List<T> entries)
    {
        try
        {
            Disk.Real.WriteAtomically(path, JsonSerializer.SerializeToUtf8Bytes(entries, format));
        }
        catch (Exception fault) when (Disk.Refused(fault))
        {
            throw new StoreUnavailableException($"Cannot write {path}: {fault.Message}", fault);
        }
    }

    List<T>? Parse(byte[] bytes)
    {
        try
        {
            // The stream overload skips a leading UTF-8 byte order mark, which the overload for
            // bytes rejects.
            var entries = JsonSerializer.Deserialize(new MemoryStream(bytes), format);
            // The nullable check in ListFormats does not reach the elements of a list, so [null]
            // would pass as a list of one; it counts as damaged here, as does a bare null.
            return entries is null || entries.Exists(entry => entry is null) ? null : entries;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}

[JsonSourceGenerationOptions(WriteIndented = true, PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(List<Purchase>))]
[JsonSerializable(typeof(List<EarnedAchievement>))]
[JsonSerializable(typeof(List<Score>))]
[JsonSerializable(typeof(List<Reminder>))]
sealed partial class ListFormats : JsonSerializerContext;
