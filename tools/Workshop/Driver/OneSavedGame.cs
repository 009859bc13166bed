namespace Thurible.Workshop;

/// <summary>A cloud in memory, whose reads can be held back or made to fail.</summary>
public sealed class OneSavedGame : ISavedGames
{
    public byte[] Content { get; set; } = [];

    /// <summary>When set, the answer to every read.</summary>
    public Task<byte[]>? Reading { get; set; }

    public bool IsSignedIn { get; set; } = true;

    public bool IsReachable => true;

    public Task SignIn() => Task.CompletedTask;

    public Task Open(string name) => Task.CompletedTask;

    public Task<byte[]> Read(string name) => Reading ?? Task.FromResult(Content);

    public Task Write(string name, byte[] content, byte[] superseded)
    {
        Content = content;
        return Task.CompletedTask;
    }
}
