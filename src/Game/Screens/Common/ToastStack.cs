namespace Thurible.Game.Screens.Common;

/// <summary>
/// A scene's toasts, oldest on top. When the column is full the oldest gives way. A toast that says again what one still up says
/// renews that one instead of adding its twin. Each toast finds its own clear place, starting from its row in the column, so that
/// where the column has no room the later toasts go where they hide nothing rather than over what lies under the first.
/// </summary>
public sealed class ToastStack(Node column) : Component
{
    const int MostShown = 6;
    const float RowHeight = 76;

    /// <summary>Where the column may begin, best first: under the top bar, high, low, and near the middle.</summary>
    static readonly Vector2[] Places = [new(0, 340), new(0, 452), new(0, -250), new(0, -80), new(0, 160)];

    /// <summary>The row of the column that each toast starts its search from: the one under those up when it came.</summary>
    readonly Dictionary<Node, int> rows = [];

    /// <param name="looksAgain">Whether a toast moves when what it has come to lie over changes; see <see cref="StaysClear"/>.</param>
    public static ToastStack Build(bool looksAgain = false)
    {
        var column = new Node("Grid").At(Places[0].X, Places[0].Y);
        var stack = new ToastStack(column);
        for (var i = 0; i < MostShown; i++)
        {
            var popup = ToastPopup.Build();
            var toast = popup.Node;
            toast.Add(new StaysClear(() => RowPlaces(stack.rows.GetValueOrDefault(toast)), () => [popup.Box], () => toast.Active,
                staysOnWindow: true, looksAgain: looksAgain));
            column.With(toast);
        }
        return Kit.Layer("Toasts", Layers.Toasts, column).Add(stack);
    }

    /// <summary>The places of the toast in the given row of the column, the column's own first, relative to where it begins.</summary>
    static Vector2[] RowPlaces(int row)
    {
        var at = new Vector2(0, -RowHeight / 2 - row * RowHeight);
        return [.. Places.Select(place => at + place - Places[0])];
    }

    /// <summary>Whether a toast on show lies over any of <paramref name="box"/>.</summary>
    public bool Covers(Rect box)
    {
        foreach (var toast in column.Children)
            if (toast.IsLive && !toast.Require<ToastPopup>().Box.Intersect(box).IsEmpty) return true;
        return false;
    }

    public void Show(Toast toast)
    {
        var toasts = column.Children;
        if (toasts.FirstOrDefault(node => node.Require<ToastPopup>().Showing == toast) is { } twin)
        {
            twin.Require<ToastPopup>().Pop(toast);
            return;
        }
        var next = toasts.FirstOrDefault(node => !node.Active) ?? toasts[0];
        next.SetSiblingIndex(MostShown);
        next.Require<ToastPopup>().Pop(toast);
        rows[next] = toasts.Count(node => node.Active) - 1;
        next.Require<StaysClear>().Place();
    }
}
