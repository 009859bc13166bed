namespace Thurible.Game.Kits;

/// <summary>
/// Lets only the topmost window on show look active, so that a dialog opened over another reads as one dialog over a dimmed scene
/// rather than as frames nested in frames with a stack of ribbons and close buttons. A dialog's window beneath it hides whole until
/// it is on top again; a sheet, which is a screen rather than a question, stays in view beneath and hides only its close button.
/// </summary>
public sealed class TopWindow : Component
{
    static readonly PerWorld<List<TopWindow>> showing = new(() => []);

    readonly Node? ribbon, close;
    readonly bool recedes;
    bool isBeneath;

    TopWindow(Node? ribbon, Node? close, bool recedes) => (this.ribbon, this.close, this.recedes) = (ribbon, close, recedes);

    /// <summary>The window of a dialog, with its title ribbon and its close button if it has one.</summary>
    public static TopWindow Dialog(Node ribbon, Node? close) => new(ribbon, close, recedes: true);

    /// <summary>A sheet that stays in view under a dialog, but without its close button.</summary>
    public static TopWindow Sheet(Node close) => new(null, close, recedes: false);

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
        Show(beneath: false);
    }

    // The tween that pops a window in may still be running as another opens over it.
    protected override void OnLateUpdate()
    {
        if (isBeneath && recedes) Node.Alpha = 0;
    }

    /// <summary>The top window is the one whose canvas is drawn last; of those on one canvas, the one shown last.</summary>
    static void Refresh()
    {
        var windows = showing.Value;
        var top = -1;
        for (var i = 0; i < windows.Count; i++)
            if (top < 0 || windows[i].Depth() >= windows[top].Depth()) top = i;
        for (var i = 0; i < windows.Count; i++) windows[i].Show(beneath: i != top);
    }

    void Show(bool beneath)
    {
        ribbon?.Active = !beneath;
        close?.Active = !beneath;
        if (beneath == isBeneath) return;
        isBeneath = beneath;
        if (recedes) Node.Alpha = beneath ? 0 : 1;
    }

    int Depth()
    {
        var (canvas, shown) = (Node.FindAbove<Canvas>(), Canvas.Shown);
        for (var i = shown.Count - 1; i >= 0; i--)
            if (shown[i] == canvas) return i;
        return -1;
    }
}
