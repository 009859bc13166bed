namespace Thurible.Game.Lobby;

/// <summary>The developer's shortcuts, which only a data folder whose settings ask for them shows. They speak English only.</summary>
public static class DeveloperKit
{
    const float Width = 260, Height = 62;

    public static TextButton Button(string name, string caption, Action onClick) =>
        Kit.Button(Kit.Value(caption, 26, Width - 30), Tone.Danger, onClick, Width, Height).Named(name);

    /// <summary>The shortcuts stacked downwards from the top one.</summary>
    public static Node Column(params ReadOnlySpan<Node> buttons) => Kit.Column(10, buttons).Named("Developer").Node;
}
