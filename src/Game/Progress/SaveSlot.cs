namespace Thurible.Game.Progress;

/// <summary>The save's place in one local store. Before overwriting anything but the save in play, it keeps a copy aside.</summary>
sealed class SaveSlot(string name, IKeyValueStore store, string versionKey, string textKey, bool checksVersionKey)
{
    public string Name => name;

    /// <summary>A text that the record in play has grown from, and that can therefore be overwritten.</summary>
    public string? Superseded { get; set; }

    /// <summary>At the last <see cref="Read"/> the store could not be opened, so there is no telling what it holds.</summary>
    public bool WasUnavailable { get; private set; }

    /// <returns>The store's save text when it is sound, or else null.</returns>
    public string? Read()
    {
        WasUnavailable = false;
        StoreContent content;
        try
        {
            content = store.Read();
        }
        catch (Exception fault) when (fault is StoreUnavailableException or InvalidDataException)
        {
            WasUnavailable = fault is StoreUnavailableException;
            Log.Warn($"The {name} cannot be read: {fault.Message}");
            return null;
        }

        if (!content.Texts.TryGetValue(textKey, out var text)) return null;
        if (checksVersionKey && content.Integers.GetValueOrDefault(versionKey) != Config.SaveMetaVersion)
        {
            Log.Warn("Load Failed by saveMetaVersion difference!");
            return null;
        }
        return SaveText.Read(text) is null ? null : text;
    }

    /// <returns>False when the store still holds what it did.</returns>
    public bool Write(string text)
    {
        try
        {
            var content = ContentToReplace();
            content.Integers[versionKey] = Config.SaveMetaVersion;
            content.Texts[textKey] = text;
            store.Write(content);
            Superseded = text;
            return true;
        }
        catch (StoreUnavailableException fault)
        {
            Log.Error($"Got: {fault.Message}");
            Log.Error($"Saving to the {name} failed.");
            return false;
        }
    }

    StoreContent ContentToReplace()
    {
        try
        {
            var content = store.Read();
            if (content.Texts.TryGetValue(textKey, out var held) && held != Superseded) store.KeepAside();
            return content;
        }
        catch (InvalidDataException)
        {
            store.KeepAside();
            return new();
        }
    }
}
