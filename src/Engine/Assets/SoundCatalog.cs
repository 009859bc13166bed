namespace Thurible.Engine.Assets;

/// <summary>
/// Reads each sound on first use. Effects are decoded then and stay in memory; music stays packed until it is first heard, then
/// is decoded whole, and only the latest tracks are kept.
/// </summary>
public sealed class SoundCatalog(IResources resources)
{
    public const string EffectFolder = "Sounds/SFX/";
    public const string MusicFolder = "Sounds/BGM/";
    public const string IndexPath = "Sounds/index.txt";
    public const string Extension = ".opk";

    // The hub's and a stage's, between which the player goes back and forth.
    const int TracksKept = 2;

    readonly Dictionary<string, Sound> loaded = [];
    readonly List<string> latestTracks = [];

    /// <summary>The path of every sound. Unlike some file systems, it is strict about case.</summary>
    public IReadOnlySet<string> Paths => field ??= ReadIndex();

    /// <summary>The sound at a path such as "Sounds/SFX/Heal", or null.</summary>
    public Sound? Find(string path)
    {
        if (!Paths.Contains(path)) return null;
        if (path.StartsWith(MusicFolder, StringComparison.Ordinal)) MarkLatest(path);
        if (loaded.TryGetValue(path, out var sound)) return sound;
        if (resources.Open(path + Extension) is not { } stream) return null;
        var packed = PackedSound.Read(path, stream);
        return loaded[path] = path.StartsWith(MusicFolder, StringComparison.Ordinal) ? new(packed) : packed.Decode();
    }

    void MarkLatest(string track)
    {
        latestTracks.Remove(track);
        latestTracks.Add(track);
        if (latestTracks.Count <= TracksKept) return;
        loaded.Remove(latestTracks[0]);
        latestTracks.RemoveAt(0);
    }

    HashSet<string> ReadIndex()
    {
        using var reader = new StreamReader(resources.Open(IndexPath) ?? Stream.Null);
        return [.. reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries)];
    }
}
