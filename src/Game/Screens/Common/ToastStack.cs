namespace Thurible.Game.Screens.Common;

/// <summary>
/// A scene's toasts, oldest on top. When the column is full the oldest gives way. A toast that says again what one still up says,
/// or a refusal for the same want as one still up, renews that one instead of adding its twin. Each toast finds its own clear place,
/// starting from its row in the column, so that where the column has no room the later toasts go where they hide nothing rather than
/// over what lies under the first. The toasts that come at once, such as the gains of one purchase, keep together: they stand one
/// under another in a column that finds its place as a whole, the last of them, which answers what was done, first; those for which
/// the column has no room come one after another, in a scene whose toasts come in turn.
/// </summary>
public sealed class ToastStack(Node column, bool inTurn) : Component
{
    const int MostShown = 6;
    const float RowHeight = 76;

    /// <summary>Where the column may begin, best first: under the top bar, high, low, and near the middle.</summary>
    static readonly Vector2[] Places = [new(0, 340), new(0, 452), new(0, -250), new(0, -80), new(0, 160)];

    /// <summary>The row of the column that each toast starts its search from: the one under those up when it came.</summary>
    readonly Dictionary<Node, int> rows = [];

    /// <summary>The toasts that stand under each toast that came first of those that came at once, in their order.</summary>
    readonly Dictionary<Node, List<Node>> under = [];

    /// <summary>The toasts that came at once and found no room in their column, to come one after another.</summary>
    readonly Queue<Toast> waiting = new();

    /// <summary>The first of the toasts that have come in this tick, and the tick.</summary>
    (Node? Lead, long Tick) together;

    /// <summary>The last toast shown of those that came at once, after which the next waiting one comes.</summary>
    Node? last;

    /// <param name="looksAgain">Whether a toast moves when what it has come to lie over changes; see <see cref="StaysClear"/>.</param>
    /// <param name="inTurn">
    /// Whether the toasts that come at once keep together, and those for which their column has no room come one after another, as
    /// in the camp, rather than each going where it hides least, as in a battle.
    /// </param>
    public static ToastStack Build(bool looksAgain = false, bool inTurn = false)
    {
        var column = new Node("Grid").At(Places[0].X, Places[0].Y);
        var stack = new ToastStack(column, inTurn);
        for (var i = 0; i < MostShown; i++)
        {
            var popup = ToastPopup.Build();
            var toast = popup.Node;
            toast.Add(new StaysClear(() => RowPlaces(stack.rows.GetValueOrDefault(toast)), () => stack.Covers(popup), () => toast.Active,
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

    /// <summary>
    /// What a toast takes of the screen when it is placed: its own box and those of the toasts that stand under it, each a row lower
    /// and as wide as it is. A toast that stands under another is placed with it.
    /// </summary>
    IEnumerable<Rect> Covers(ToastPopup popup)
    {
        if (IsUnder(popup.Node)) return [];
        var own = popup.Box;
        if (!under.TryGetValue(popup.Node, out var followers)) return [own];
        return
        [
            own, .. followers.Where(node => node.Active).Select((node, index) =>
                Rect.Around(own.Centre - new Vector2(0, (index + 1) * RowHeight), node.Require<ToastPopup>().Box.Size)),
        ];
    }

    bool IsUnder(Node toast) => under.Values.Any(followers => followers.Contains(toast));

    public void Show(Toast toast)
    {
        var toasts = column.Children;
        if (toasts.FirstOrDefault(node => IsTwin(node.Require<ToastPopup>().Showing, toast)) is { } twin)
        {
            Renew(twin, toast);
            return;
        }
        if (waiting.Any(queued => IsTwin(queued, toast))) return;
        var lead = inTurn && together.Tick == Time.Tick && together.Lead is { Active: true } first ? first : null;
        // The answer to what was done, such as a purchase made, is said last of all that comes of it, and is shown first.
        if (lead?.Require<ToastPopup>().Showing is { } shownFirst)
        {
            lead.Require<ToastPopup>().Pop(toast);
            toast = shownFirst;
        }
        if (lead is not null && waiting.Count > 0)
        {
            waiting.Enqueue(toast);
            return;
        }
        var next = Take(toast);
        if (lead is null)
        {
            together = (next, Time.Tick);
            last = next;
            rows[next] = toasts.Count(node => node.Active) - 1;
            next.Require<StaysClear>().Place();
            return;
        }
        Join(lead, next, toast);
    }

    /// <summary>A toast that says what one on show says, or a refusal for the same want, which its icon tells.</summary>
    static bool IsTwin(Toast? shown, Toast toast) =>
        shown is not null && (shown == toast || shown.Icon == toast.Icon && IsRefusal(shown) && IsRefusal(toast));

    static bool IsRefusal(Toast toast) => toast.Content.StartsWith(ToastPopup.Refusal, StringComparison.Ordinal);

    /// <summary>A toast said again stands where the first stood, and one that stood under another now stands on its own.</summary>
    void Renew(Node twin, Toast toast)
    {
        twin.Require<ToastPopup>().Pop(toast);
        if (!IsUnder(twin)) return;
        foreach (var followers in under.Values) followers.Remove(twin);
        twin.Require<StaysClear>().Place();
    }

    /// <summary>The next free toast of the pool, or the oldest, shown last in the column.</summary>
    Node Take(Toast toast)
    {
        var toasts = column.Children;
        var next = toasts.FirstOrDefault(node => !node.Active) ?? toasts[0];
        Part(next);
        next.SetSiblingIndex(MostShown);
        next.Require<ToastPopup>().Pop(toast);
        return next;
    }

    /// <summary>Takes a toast out of the column that it stood in, or that stood under it, as it is given something else to say.</summary>
    void Part(Node toast)
    {
        under.Remove(toast);
        foreach (var followers in under.Values) followers.Remove(toast);
    }

    /// <summary>
    /// Puts a toast under those that came with it, and places the column anew; where the column then hides something, the toast
    /// waits for its turn instead.
    /// </summary>
    void Join(Node lead, Node next, Toast toast)
    {
        if (!under.TryGetValue(lead, out var followers)) under[lead] = followers = [];
        followers.Add(next);
        var clear = lead.Require<StaysClear>();
        if (!clear.Place())
        {
            followers.Remove(next);
            next.Active = false;
            waiting.Enqueue(toast);
            clear.Place();
        }
        else last = next;
        Follow(lead);
    }

    /// <summary>Stands the toasts under a toast in their rows beneath it.</summary>
    void Follow(Node lead)
    {
        if (!under.TryGetValue(lead, out var followers)) return;
        foreach (var (index, node) in followers.Where(node => node.Active).Index())
            node.Position = lead.Position - new Vector2(0, (index + 1) * RowHeight);
    }

    /// <summary>The toasts under another follow it as it moves; a waiting toast comes once the one before it has gone.</summary>
    protected override void OnLateUpdate()
    {
        foreach (var lead in under.Keys) Follow(lead);
        if (waiting.Count == 0 || last is { Active: true }) return;
        var next = Take(waiting.Dequeue());
        last = next;
        rows[next] = column.Children.Count(node => node.Active) - 1;
        next.Require<StaysClear>().Place();
    }
}
