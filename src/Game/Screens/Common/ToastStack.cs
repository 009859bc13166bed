namespace Thurible.Game.Screens.Common;

/// <summary>
/// A scene's toasts, oldest on top. When the column is full the oldest gives way. A toast that says again what one still up says
/// renews that one instead of adding its twin.
/// </summary>
public sealed class ToastStack(Grid toastPopupGrid) : Component
{
    const int MostShown = 6;

    /// <summary>Where the column may begin, best first: under the top bar, high, low, and near the middle.</summary>
    static readonly Vector2[] Places = [new(0, 340), new(0, 452), new(0, -250), new(0, -80), new(0, 160)];

    public static ToastStack Build()
    {
        var grid = Kit.Grid(0, 76, columns: 1).Pivoted(Pivots.Top).At(Places[0].X, Places[0].Y);
        for (var i = 0; i < MostShown; i++) grid.With(ToastPopup.Build());
        grid.Node.Add(new StaysClear(Places,
            () => grid.Node.Children.Where(node => node.Active).Select(node => node.Require<ToastPopup>().Box), () => AnyShown(grid.Node),
            staysOnWindow: true));
        return Kit.Layer("Toasts", Layers.Toasts, grid).Add(new ToastStack(grid));
    }

    // Asked on every frame, so it makes no garbage.
    static bool AnyShown(Node column)
    {
        foreach (var toast in column.Children)
            if (toast.Active) return true;
        return false;
    }

    public void Show(Toast toast)
    {
        var toasts = toastPopupGrid.Node.Children;
        if (toasts.FirstOrDefault(node => node.Require<ToastPopup>().Showing == toast) is { } twin)
        {
            twin.Require<ToastPopup>().Pop(toast);
            return;
        }
        var next = toasts.FirstOrDefault(node => !node.Active) ?? toasts[0];
        next.SetSiblingIndex(MostShown);
        next.Require<ToastPopup>().Pop(toast);
        toastPopupGrid.Arrange();
        toastPopupGrid.Node.Require<StaysClear>().Place();
    }
}
