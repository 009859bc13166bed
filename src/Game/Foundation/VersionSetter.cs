namespace Thurible.Game.Foundation;

/// <summary>Shows the application's version on the label beside it.</summary>
public sealed class VersionSetter(string version) : Component
{
    public string version { get; } = version;

    protected override void OnWake() => Node.Get<Label>()?.Text = $"ver {version}";
}
