using System.Text;

namespace Thurible.Desktop.Storage;

/// <summary>The folder of the player's files, held by one game at a time. The system frees it however the game ends.</summary>
public sealed class DataFolder : IDisposable
{
    readonly FileStream claim;

    /// <exception cref="DataFolderException">Another game holds it, or it cannot be written.</exception>
    public DataFolder(string root)
    {
        Root = Path.GetFullPath(root);
        try
        {
            Directory.CreateDirectory(Root);
            // Opened for reading only, so that on a disk gone read-only the game still starts and says that it cannot save.
            claim = new(PathOf("lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (Exception fault) when (Disk.Refused(fault))
        {
            var isHeld = fault is IOException && File.Exists(PathOf("lock"));
            throw new DataFolderException(isHeld
                ? $"Thurible is already running with the data folder {Root}. Close that game first."
                : $"Cannot use the data folder {Root}: {fault.Message}");
        }
    }

    public static string DefaultRoot => Environment.GetEnvironmentVariable("THURIBLE_HOME") is { Length: > 0 } home
        ? home
        : Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "Thurible");

    public string Root { get; }

    public string PathOf(string file) => Path.Combine(Root, file);

    public IKeyValueStore Store(string file) => new JsonFileStore(PathOf(file), Disk.Real);

    /// <summary>A random id, made on the first call and kept.</summary>
    public string ReadDeviceId()
    {
        var path = PathOf("device-id.txt");
        if (Disk.Real.Read(path) is { } bytes && Encoding.UTF8.GetString(bytes).Trim() is { Length: > 0 } kept) return kept;
        var id = Guid.NewGuid().ToString("N");
        Disk.Real.WriteAtomically(path, Encoding.UTF8.GetBytes(id));
        return id;
    }

    public void Dispose() => claim.Dispose();
}

public sealed class DataFolderException(string message) : Exception(message);
