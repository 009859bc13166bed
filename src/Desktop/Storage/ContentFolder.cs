namespace Thurible.Desktop.Storage;

/// <summary>The baked content, as files under one folder.</summary>
public sealed class ContentFolder(string root) : IResources
{
    public static ContentFolder BesideExecutable { get; } = new(Path.Combine(AppContext.BaseDirectory, "Content"));

    public Stream? Open(string path) => Path.Combine(root, path) is var file && File.Exists(file) ? File.OpenRead(file) : null;
}
