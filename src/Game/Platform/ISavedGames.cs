namespace Thurible.Game.Platform;

/// <summary>Saved games that follow the player from machine to machine. A request that cannot be met gives a failed task.</summary>
public interface ISavedGames
{
    bool IsSignedIn { get; }

    /// <summary>Whether a request could reach the saved games at all; asked as a screen offers them.</summary>
    bool IsReachable { get; }

    Task SignIn();

    /// <summary>Reaches the saved game of that name, which need not have been written yet.</summary>
    Task Open(string name);

    /// <returns>No bytes for a saved game that was never written.</returns>
    Task<byte[]> Read(string name);

    /// <param name="superseded">What may be overwritten. Any other content is first kept aside.</param>
    Task Write(string name, byte[] content, byte[] superseded);
}
