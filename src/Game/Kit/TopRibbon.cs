namespace Thurible.Game.Kits;

/// <summary>
/// Shows a window's title ribbon only while it is the newest window on show, so that a dialog opened over another
/// shows one title, not a stack of them peeking out above it.
/// </summary>
public sealed class TopRibbon(Node ribbon) : Component
{
    static readonly PerWorld<List<TopRibbon>> showing = new(() => []);

    Node Ribbon { get; } = ribbon;

    protected override void OnEnable()
    {
        showing.Value.Remove(this);
        showing.Value.Add(this);
        Refresh();
    }

    protected override void OnDisable()
    {
        showing.Value.Remove(this);
        Refresh();
    }

    static void Refresh()
    {
        var windows = showing.Value;
        for (var i = 0; i < windows.Count; i++) windows[i].Ribbon.Active = i == windows.Count - 1;
    }
}
