namespace Thurible.Game.Kits;

public static partial class Kit
{
    /// <summary>The room that a <see cref="Screen"/> leaves for its panels, under the title and the currency bar.</summary>
    public static readonly Rect ScreenBody = new(new(-916, -500), new(916, 390));

    /// <summary>An unseen box that holds loose parts together, so that a row or a motion can treat them as one.</summary>
    public static Widget Group(float width, float height, params ReadOnlySpan<Node> children) =>
        new Widget { Size = new(width, height) }.OnNode("Group").With(children);

    public static Strip Row(params ReadOnlySpan<Node> children) => Row(24, children);

    public static Strip Row(float gap, params ReadOnlySpan<Node> children) => new Strip(Axis.Horizontal, gap).OnNode("Row").With(children);

    public static Strip Column(float gap, params ReadOnlySpan<Node> children) =>
        new Strip(Axis.Vertical, gap).OnNode("Column").With(children);

    /// <summary>One row unless it is given a number of columns.</summary>
    public static Grid Grid(float cellWidth, float cellHeight, int? columns = null) =>
        new Grid(new(cellWidth, cellHeight), columns ?? int.MaxValue) { KeepsWidth = columns is not null }.OnNode("Grid");

    /// <summary>A clipping window on <paramref name="content"/>; a vertical one shows its place along the right edge.</summary>
    public static ScrollView Scroll(Axis axis, float width, float height, Widget content)
    {
        var view = new ScrollView(axis, content) { Size = new(width, height) }.OnNode("Scroll").With(content);
        if (axis == Axis.Horizontal) return view;
        var thumb = Plate(8, 0, Theme.Gold.Faded(0.6f)).At(width / 2 - 5, 0);
        thumb.Node.Add(new ScrollMark(view, thumb));
        return view.With(thumb);
    }

    /// <summary>Sizes a background to <paramref name="content"/> and keeps it so.</summary>
    public static T Around<T>(this T background, Widget content, float marginX, float marginY) where T : Widget
    {
        background.Node.Add(new Anchor(content, Pivots.Centre) { Margin = new(marginX, marginY) });
        return background;
    }

    /// <summary>A tree in screen space at one of the <see cref="Layers"/>.</summary>
    public static Node Layer(string name, int order, params ReadOnlySpan<Node> children) => new Node(name, children).Add(new Canvas(order));

    /// <summary>A full-screen menu, hidden until shown: a dimmed scene, a back button named "Back" and a title.</summary>
    public static Node Screen(string name, string titleId, Action onBack, params ReadOnlySpan<Node> children) =>
        Layer(name, Layers.Screens, Shield(), Dim(0.72f).FadingIn())
            .With(children)
            .With(
                WayBackButton("Back", "ui_icon_back", onBack, 96).At(-872, 466),
                Text(titleId, Theme.TitleSize, 700).Pivoted(Pivots.Left).At(-802, 466).Node.Add<ScreenTitle>())
            .Hidden();

    /// <summary>Anything over a dimmed screen, hidden until shown. A click outside its panels calls <paramref name="onOutside"/>.</summary>
    public static Node Modal(string name, Action? onOutside, params ReadOnlySpan<Node> children) =>
        Layer(name, Layers.Popups, Shield(onOutside), Dim(0.7f).FadingIn()).With(children).Hidden();

    /// <summary>
    /// A modal panel under a title ribbon that fits itself to a column of rows. With <paramref name="onClose"/> it has a "Close" button,
    /// unless a row offers a "Cancel", which is then the one way out. A close button that is the only button answers Space and Enter.
    /// </summary>
    public static Node Dialog(string name, string titleId, Action? onClose, params ReadOnlySpan<Node> rows) =>
        Modal(name, onClose, Window(Text(titleId, Theme.HeadingSize), onClose, rows));

    /// <summary>The panel of a <see cref="Dialog"/>, for one whose title is set by code or that has more around it.</summary>
    public static Widget Window(Label title, Action? onClose, params ReadOnlySpan<Node> rows)
    {
        const float RibbonWidth = 640;
        var column = Column(28, [Group(RibbonWidth + 20, 0), .. rows]);
        var panel = Panel(0, 0).Around(column, 60, 52);
        var window = Group(0, 0, panel, new HitArea().OnNode("Shield").Around(column, 60, 52), column).Named("Window");
        var ribbon = Pinned(Ribbon(title, RibbonWidth), panel, Pivots.Top, new(0, -8));
        var close = onClose is null || column.Node.Find(CancelId, Among.All) is not null
            ? null
            : Pinned(CloseButton(onClose, 80), panel, Pivots.TopRight, new(-18, -18));
        window.With(ribbon);
        if (close is not null) window.With(column.Node.Find<Button>(Among.All) is null ? close.WithHotkey(Key.Confirm) : close);
        window.Node.Add(TopWindow.Dialog(ribbon.Node, close?.Node));
        return window.PoppingIn();
    }

    /// <summary>The cross that closes a dialog or a sheet, named "Close".</summary>
    public static KitButton CloseButton(Action onClose, float size) => WayBackButton("Close", "ui_icon_close", onClose, size);

    static KitButton WayBackButton(string name, string icon, Action onClick, float size)
    {
        var button = RoundButton(name, icon, onClick, size);
        button.Node.Add<WayBack>();
        return button;
    }

    /// <summary>Keeps <paramref name="part"/> at a point of <paramref name="target"/>'s box.</summary>
    public static T Pinned<T>(T part, Widget target, Vector2 point, Vector2 offset = default) where T : Component
    {
        part.Node.Add(new Anchor(target, point, offset));
        return part;
    }
}
