namespace Thurible.Game.Foundation;

/// <summary>The frame-animation libraries, the templates under <see cref="Folder"/>, whose clips it serves by the template's name.</summary>
public sealed class SpriteAnimLibManager : SceneController<SpriteAnimLibManager>
{
    public const string Folder = "Prefabs/SpriteAnims";

    readonly Dictionary<string, IReadOnlyList<Clip>?> animLibs = [];

    public void InitManager()
    {
        animLibs.Clear();
        foreach (var library in World.Current.Templates.InFolder(Folder)) animLibs[library.Name] = library.Build().Get<Animator>()?.Clips;
    }

    /// <summary>Null, without a log, for a name that was not loaded or has no clips.</summary>
    public IReadOnlyList<Clip>? GetAnimLib(string _animLibName) => animLibs.GetValueOrDefault(_animLibName);

    protected override void OnWake() => InitManager();
}
