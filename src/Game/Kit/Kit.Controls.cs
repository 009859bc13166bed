namespace Thurible.Game.Kits;

public static partial class Kit
{
    /// <summary>The text, and so the name, of the button that backs out of a question.</summary>
    public const string CancelId = "T_CANCEL";

    // Between a caption and each end of its button, so that even the longest caption keeps clear of the rim.
    const float CaptionMargin = 26;

    // The captions of buttons that only go on. Space and Enter press them, as they read on in a dialogue.
    static readonly HashSet<string> GoOnIds = ["T_OK", "T_CLOSE"];

    /// <summary>Named after its text id unless it is given another name. An "OK" or a "Close" answers Space and Enter.</summary>
    public static TextButton Button(string textId, Tone tone, Action onClick, float width = 300, float height = 96)
    {
        var button = Button(Text(textId), tone, onClick, width, height).Named(textId);
        return GoOnIds.Contains(textId) ? button.WithHotkey(Key.Confirm) : button;
    }

    public static TextButton Button(Label caption, Tone tone, Action onClick, float width = 300, float height = 96)
    {
        var plate = Frame(Theme.PlateOf(tone), width, height);
        (caption.FontSize, caption.Width) = (Math.Min(38, height * 0.42f), width - 2 * CaptionMargin);
        return Wire(new TextButton(plate, caption, tone), "Button", plate.Size, onClick, plate, caption.Named("Caption").At(0, 4));
    }

    public static CostButton CostButton(string textId, string costIcon, Tone tone, Action onClick, float width = 320, float height = 124)
    {
        var plate = Frame(Theme.PlateOf(tone), width, height);
        var caption = Text(textId, 32, width - 2 * CaptionMargin).Named("Caption").At(0, 26);
        var cost = Amount(costIcon, 32).At(0, -18);
        return Wire(new CostButton(plate, caption, tone, cost), textId, plate.Size, onClick, plate, caption, cost);
    }

    /// <summary>A gold-rimmed disc with an icon.</summary>
    public static KitButton RoundButton(string name, string icon, Action onClick, float size = 96) =>
        Tappable(name, size, size, onClick, Icon("kit_round", size), Icon(icon, size * 0.6f));

    /// <summary>The "?" that explains a screen. It answers during a lesson too, since the lesson waits while it explains.</summary>
    public static KitButton HelpButton(string name, Action onClick, float size)
    {
        var help = RoundButton(name, "ui_icon_help", onClick, size);
        help.Node.Add<Explains>();
        return help;
    }

    /// <summary>Makes any look a button.</summary>
    public static KitButton Tappable(string name, float width, float height, Action onClick, params ReadOnlySpan<Node> look) =>
        Wire(new KitButton(), name, new(width, height), onClick, look);

    /// <summary>An unseen area over the whole screen that stops touches, and may answer them.</summary>
    public static HitArea Shield(Action? onClick = null)
    {
        var shield = new HitArea { Size = Canvas.Size }.OnNode("Shield");
        if (onClick is not null) shield.Clicked.Add(onClick);
        return shield;
    }

    /// <summary>A <see cref="Shield"/> that goes on at a click anywhere, or at Space or Enter, named "Continue".</summary>
    public static HitArea ClickToGoOn(Action onClick) => Shield(onClick).WithHotkey(Key.Confirm).Named("Continue");

    public static T WithHotkey<T>(this T area, Key key) where T : HitArea
    {
        area.Hotkey = key;
        return area;
    }

    public static Amount Amount(string? icon, float size = Theme.TextSize)
    {
        var amount = new Amount(Icon(icon, size * 1.25f), Value("0", size));
        return Row(size * 0.25f, amount.Icon, amount.Label).Named("Amount").Node.Add(amount);
    }

    public static Toggle Toggle(string name, Action<bool> onChange)
    {
        var (track, light, knob) = (Pill(124), Frame("kit_fill", 108, 44).Colored(Theme.Green), Picture("kit_knob"));
        var slide = Tween.On(knob, 0.12f, Ease.Smooth, t => (knob.Node.X, light.Node.Alpha) = (float.Lerp(-32, 32, t), t));
        var toggle = Wire(new Toggle(slide), name, new(140, 76), null, track, light, knob);
        toggle.Changed.Add(onChange);
        return toggle;
    }

    /// <summary>Each button is named after its text id.</summary>
    public static Tabs Tabs(Action<int> onSelect, float tabWidth, params string[] textIds)
    {
        var buttons = textIds.Select((id, index) => Button(id, Tone.Quiet, () => onSelect(index), tabWidth, 80)).ToArray();
        var tabs = Row(10, [.. buttons]).Named("Tabs").Node.Add(new Tabs(buttons) { Selected = 0 });
        foreach (var (index, button) in buttons.Index()) button.Clicked.Add(() => tabs.Selected = index);
        return tabs;
    }

    public static ProgressBar Bar(float width, float height, Color color, Node? thumb = null)
    {
        var inset = BarInset(height);
        var fill = Frame("kit_fill", width - inset, height - inset).Colored(color);
        var bar = new ProgressBar(fill, thumb) { Size = new(width, height), Value = 0 }.OnNode("Bar").With(Pill(width, height), fill);
        return thumb is null ? bar : bar.With(thumb);
    }

    /// <summary>
    /// The look of <see cref="Bar"/>, with a fill as long as its node's X scale: 0 empty, 1 full; give it a share with
    /// <see cref="ShowShare"/>. Answers the track, on which the fill lies.
    /// </summary>
    public static Image Gauge(float width, float height, Color color, out Image fill)
    {
        var length = width - BarInset(height);
        fill = Frame("kit_fill", length, height - BarInset(height)).Colored(color).Pivoted(Pivots.Left).At(-length / 2, 0);
        fill.KeepsEnds = true;
        fill.ShowShare(0);
        return Pill(width, height).Named("Bar").With(fill);
    }

    public static void ShowShare(this Image fill, float share) => fill.Node.SetScaleX(float.IsNaN(share) ? 0 : Math.Clamp(share, 0, 1));

    static float BarInset(float height) => Math.Min(14, height * 0.32f);

    public static Slider Slider(string name, float width, Action<float> onChange)
    {
        var bar = Bar(width, 36, Theme.Gold, Picture("kit_knob"));
        var slider = new Slider(bar) { Size = new(width + 50, 76) }.OnNode(name).With(bar);
        slider.Changed.Add(onChange);
        return slider;
    }

    static T Wire<T>(T button, string name, Vector2 size, Action? onClick, params ReadOnlySpan<Node> look) where T : Button
    {
        button.Size = size;
        button.Face = new Node("Face", look);
        if (onClick is not null) button.Clicked.Add(onClick);
        return button.OnNode(name).With(button.Face);
    }
}
