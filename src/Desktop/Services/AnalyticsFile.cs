/*
 * Appends events to a file, one JSON object to a line. Record builds the whole line in memory
 * first, because its length decides whether the file must be moved to ".old" before the line is
 * added.
 */
using System.Text.Json;

namespace Thurible.Desktop.Services;

/// <summary>Keeps events as lines of JSON, on this machine only. A full file becomes the one older file, so the two stay small.</summary>
public sealed class AnalyticsFile(string path, IDevice device, int maxBytes = 256 * 1024) : IAnalytics
{
    /// <summary>Events can be kept while the file's folder is there.</summary>
    public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Task.FromResult(
        Directory.Exists(Path.GetDirectoryName(Path.GetFullPath(path))) ? DependencyStatus.Available : DependencyStatus.UnavailableMissing);

    public void Record(string name, ReadOnlySpan<(string Name, object Value)> parameters)
    {
        // Built outside the try: a value that cannot be converted to a number throws to the
        // caller, while a disk failure only costs the event.
        var line = Line(name, parameters);
        try
        {
            // With the default limit of 262144, a file of 262100 bytes is moved before a line of
            // 80. A line longer than the limit is still written whole.
            if (new FileInfo(path) is { Exists: true } file && file.Length + line.Length > maxBytes)
                File.Move(path, path + ".old", overwrite: true);
            File.AppendAllBytes(path, line);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"The analytics event {name} was dropped: {fault.Message}");
        }
    }

    byte[] Line(string name, ReadOnlySpan<(string Name, object Value)> parameters)
    {
        using var line = new MemoryStream();
        using (var json = new Utf8JsonWriter(line))
        {
            json.WriteStartObject();
            json.WriteString("time", device.Now.UtcDateTime);
            json.WriteString("event", name);
            foreach (var (key, value) in parameters)
            {
                // Whatever is not text is written as a double, so true becomes 1.
                if (value is string text) json.WriteString(key, text);
                else json.WriteNumber(key, Convert.ToDouble(value));
            }
            json.WriteEndObject();
        }
        // The writer has to be disposed of before this, since that flushes its buffer into the
        // stream.
        line.WriteByte((byte)'\n');
        return line.ToArray();
    }
}
