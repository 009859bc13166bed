namespace Thurible.Bake;

/// <summary>Finished work by the hash of what it was made from. Any number of checkouts and processes may share one.</summary>
public sealed class BakeCache(string folder)
{
    const string FolderVariable = "THURIBLE_BAKE_CACHE";
    static readonly TimeSpan KeptUnused = TimeSpan.FromDays(14);

    /// <summary>The folder that the environment names, else the user's cache folder, else <paramref name="fallback"/>.</summary>
    public static BakeCache Choose(string fallback)
    {
        if (Environment.GetEnvironmentVariable(FolderVariable) is { Length: > 0 } named) return new(named);
        var caches = OperatingSystem.IsWindows()
            ? Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData)
            : Environment.GetEnvironmentVariable("XDG_CACHE_HOME")
                ?? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".cache");
        var shared = Path.Combine(caches, "thurible", "bake");
        return new(Path.IsPathRooted(shared) && IsWritable(shared) ? shared : fallback);
    }

    /// <summary>An entry appears whole or not at all: it is made under another name and then renamed.</summary>
    public Products GetOrMake(string key, Action<Products> make)
    {
        var entry = Path.Combine(folder, key + ".baked");
        if (!Directory.Exists(entry))
        {
            var draft = Directory.CreateDirectory(Path.Combine(folder, $"{Guid.NewGuid():N}.baked")).FullName;
            try
            {
                make(new(draft));
                Directory.Move(draft, entry);
            }
            catch (IOException) when (Directory.Exists(entry))
            {
                // Another process finished the same work first.
            }
            finally
            {
                if (Directory.Exists(draft)) Directory.Delete(draft, recursive: true);
            }
        }
        Directory.SetLastWriteTimeUtc(entry, DateTime.UtcNow);
        return new(entry);
    }

    public void DropUnused()
    {
        foreach (var entry in new DirectoryInfo(folder).EnumerateDirectories("*.baked"))
            if (entry.Exists && DateTime.UtcNow - entry.LastWriteTimeUtc > KeptUnused) entry.Delete(recursive: true);
    }

    static bool IsWritable(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return true;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
