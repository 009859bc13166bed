namespace Thurible.Desktop.Storage;

/// <summary>Whole-file reads and writes. Each step can be overridden, so that tests can make it fail.</summary>
public class Disk
{
    public static Disk Real { get; } = new();

    /// <summary>Whether the exception is the file system's refusal, rather than a fault of ours.</summary>
    public static bool Refused(Exception fault) => fault is IOException or UnauthorizedAccessException;

    /// <returns>Null only when there is no such file; a file that cannot be read throws.</returns>
    public virtual byte[]? Read(string path)
    {
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (Exception absent) when (absent is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Whenever this fails or the power does, the file holds wholly its old or wholly its new content.</summary>
    public void WriteAtomically(string path, ReadOnlySpan<byte> content)
    {
        var draft = path + ".tmp";
        using (var file = Create(draft))
        {
            Write(file, content);
            Flush(file);
        }
        Replace(draft, path);
    }

    /// <summary>
    /// Copies the file beside itself. Copies are numbered, so that none replaces another; the same content is kept only once.
    /// </summary>
    public void KeepAside(string path)
    {
        if (Read(path) is not { } present) return;
        var number = 1;
        while (Read($"{path}.kept{number}") is { } earlier && !earlier.AsSpan().SequenceEqual(present)) number++;
        WriteAtomically($"{path}.kept{number}", present);
    }

    protected virtual FileStream Create(string path) => new(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);

    protected virtual void Write(FileStream file, ReadOnlySpan<byte> content) => file.Write(content);

    protected virtual void Flush(FileStream file) => file.Flush(flushToDisk: true);

    protected virtual void Replace(string draft, string path) => File.Move(draft, path, overwrite: true);
}
