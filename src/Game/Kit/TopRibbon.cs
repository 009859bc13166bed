namespace Thurible.Game.Kits;

/// <summary>
/// Shows a window's title ribbon, and its close button if it has one, only while it is the newest window on show, so that a
/// dialog opened over another shows one title and one close button, not a stack of them peeking out above it.
/// </summary>
public sealed class TopRibbon(Node ribbon, Node? close = null) : Component
{
    static readonly PerWorld<List<TopRibbon>> showing = new(() => []);

    readonly (Node Ribbon, Node? Close) marks = (ribbon, close);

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
        for (var i = 0; i < windows.Count; i++)
        {
            var isTop = i == windows.Count - 1;
            windows[i].marks.Ribbon.Active = isTop;
            windows[i].marks.Close?.Active = isTop;
        }
    }
}
