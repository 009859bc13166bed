namespace Thurible.Game.Kits;

/// <summary>The pieces that every layout is built from. Each comes on a new node, centred, in widget units.</summary>
public static partial class Kit
{
    const float OutlineShare = 0.12f;

    /// <summary>One outlined line for code to fill; it shrinks to <paramref name="width"/> when that is given.</summary>
    public static Label Value(string text = "", float size = Theme.TextSize, float width = 0) => new Label
    {
        Text = text,
        Font = Texts.Font,
        FontSize = size,
        Width = width,
        Color = Theme.Cream,
        Outline = OutlineShare,
        OutlineColor = Theme.Ink,
    }.OnNode("Label");

    /// <summary>One outlined line in the player's language.</summary>
    public static Label Text(string textId, float size = Theme.TextSize, float width = 0) =>
        Value(Texts.Get(textId), size, width).Named(textId);

    public static Label Heading(string textId) => Text(textId, Theme.HeadingSize);

    /// <summary>A wrapped paragraph; give no id when code fills it.</summary>
    public static Label Body(string? textId = null, float width = 760, float height = 0, float size = Theme.TextSize) =>
        (textId is null ? Value(size: size) : Text(textId, size)).Wrapped(width, height);

    public static Label Wrapped(this Label label, float width, float height = 0)
    {
        label.Size = new(width, height);
        label.Wraps = true;
        return label;
    }

    /// <summary>Dark and without outline, for parchment.</summary>
    public static Label Inked(this Label label, Color? ink = null)
    {
        label.Outline = 0;
        return label.Colored(ink ?? Theme.Ink);
    }

    public static T Colored<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    /// <summary>A keyboard key with its letter.</summary>
    public static Image KeyCap(string letter) => Frame("kit_key", 48, 48).With(Value(letter, 26, 36).Inked().At(0, 3));
}
