using System.Text;
using System.Text.Json;

namespace Thurible.Desktop.Storage;

/// <summary>
/// How the player last left the window, so that the next launch opens it the same way. It is only a convenience: a file that
/// cannot be read is forgotten, and one that cannot be written is logged and the game goes on.
/// </summary>
public sealed class WindowMemory(string path, Disk disk)
{
    public bool FullScreen
    {
        get
        {
            try
            {
                if (disk.Read(path) is not { } bytes) return false;
                using var document = JsonDocument.Parse(bytes);
                return document.RootElement is { ValueKind: JsonValueKind.Object } root
                    && root.TryGetProperty("fullScreen", out var value) && value.ValueKind == JsonValueKind.True;
            }
            catch (Exception fault) when (fault is JsonException || Disk.Refused(fault))
            {
                return false;
            }
        }
        set
        {
            try
            {
                disk.WriteAtomically(path, Encoding.UTF8.GetBytes($$"""{"fullScreen": {{(value ? "true" : "false")}}}"""));
            }
            catch (Exception fault) when (Disk.Refused(fault))
            {
                Log.Warn($"Cannot keep the window's state in {path}: {fault.Message}");
            }
        }
    }
}
