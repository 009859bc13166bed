namespace Thurible.Game.Foundation;

/// <summary>
/// The frame-animation libraries: the baked rigs under <see cref="Folder"/>, whose clips it serves by the rig's name. A rig is
/// built the first time its clips are asked for, so that starting the manager costs nothing.
/// </summary>
public sealed class SpriteAnimLibManager : SceneController<SpriteAnimLibManager>
{
    public const string Folder = "Prefabs/SpriteAnims";

    readonly Dictionary<string, Template> libraries = [];
    readonly Dictionary<string, IReadOnlyList<Clip>?> animLibs = [];

    public void InitManager()
    {
        libraries.Clear();
        animLibs.Clear();
        foreach (var library in World.Current.Templates.InFolder(Folder)) libraries[library.Name] = library;
    }

    /// <summary>Null, without a log, for a name that was not loaded or has no clips.</summary>
    public IReadOnlyList<Clip>? GetAnimLib(string _animLibName)
    {
        if (animLibs.TryGetValue(_animLibName, out var clips)) return clips;
        if (!libraries.TryGetValue(_animLibName, out var library)) return null;
        var built = library.Build();
        clips = built.Get<Animator>()?.Clips;
        built.Destroy();
        return animLibs[_animLibName] = clips;
    }

    protected override void OnWake() => InitManager();
}
