namespace Thurible.Bake.Sounds;

/// <summary>Something in a sound file that becomes a resource.</summary>
abstract class Recording(Statement header, string folder)
{
    public string Path { get; } = folder + header.Word(1, "The name");

    public SourceError Error(string message) => header.Error(message);

    public abstract Sound Render();
}
