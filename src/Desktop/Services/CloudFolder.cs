using Thurible.Desktop.Storage;

namespace Thurible.Desktop.Services;

/// <summary>
/// Saved games as files in a folder that the player syncs. Each request is done before it returns, so none is lost on quitting.
/// </summary>
public sealed class CloudFolder(string? folder) : ISavedGames
{
    public bool IsSignedIn { get; private set; }

    public bool IsReachable => Directory.Exists(folder);

    public Task SignIn() => InFolder(_ => IsSignedIn = true);

    public Task Open(string name) => InFolder(_ => true);

    public Task<byte[]> Read(string name) => InFolder(root => Disk.Real.Read(PathOf(root, name)) ?? []);

    public Task Write(string name, byte[] content, byte[] superseded) => InFolder(root =>
    {
        var path = PathOf(root, name);
        if (Disk.Real.Read(path) is { Length: > 0 } held && !held.AsSpan().SequenceEqual(superseded)) Disk.Real.KeepAside(path);
        Disk.Real.WriteAtomically(path, content);
        return true;
    });

    static string PathOf(string root, string name) => Path.Combine(root, name + ".json");

    Task<T> InFolder<T>(Func<string, T> request)
    {
        try
        {
            // The folder is never made: a drive that is not mounted must not pass for an empty cloud.
            if (!Directory.Exists(folder)) throw new IOException("The setting cloudFolder names no folder that can be reached.");
            return Task.FromResult(request(folder));
        }
        catch (Exception fault) when (Disk.Refused(fault))
        {
            return Task.FromException<T>(fault);
        }
    }
}
