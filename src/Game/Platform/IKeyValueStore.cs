namespace Thurible.Game.Platform;

/// <summary>A small local store of texts and integers.</summary>
public interface IKeyValueStore
{
    /// <summary>Reads the store as it is now. A store that was never written is empty.</summary>
    /// <exception cref="StoreUnavailableException">It exists but cannot be opened just now.</exception>
    /// <exception cref="InvalidDataException">Its content is not a store.</exception>
    StoreContent Read();

    /// <summary>Replaces the whole content; a failure leaves the old content whole.</summary>
    /// <exception cref="StoreUnavailableException">It could not be written.</exception>
    void Write(StoreContent content);

    /// <summary>Keeps a copy of the present content, readable or not, under another name.</summary>
    /// <exception cref="StoreUnavailableException">The copy could not be made.</exception>
    void KeepAside();
}

public sealed class StoreContent
{
    public Dictionary<string, string> Texts { get; } = [];

    public Dictionary<string, int> Integers { get; } = [];
}

public sealed class StoreUnavailableException(string message, Exception? cause = null) : Exception(message, cause);
