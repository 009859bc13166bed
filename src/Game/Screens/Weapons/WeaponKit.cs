namespace Thurible.Game.Screens.Weapons;

/// <summary>Pieces of layout that the weapon popups share.</summary>
public static class WeaponKit
{
    public static readonly Color Lilac = Color.Hex(0xc9a2ff);

    /// <summary>The dark that perk lines need when they lie on parchment.</summary>
    public static readonly Color Dusk = Color.Hex(0x221936);

    /// <summary>A sheet over the weapon list that leaves the currency bar clear, hidden until shown.</summary>
    public static Node Sheet(string name, float width, Action onClose, params ReadOnlySpan<Node> children)
    {
        const float Height = 860;
        var panel = Kit.Panel(width, Height).With(new HitArea { Size = new(width, Height) }.OnNode("Shield")).With(children);
        var close = Kit.CloseButton(onClose, 80).At(width / 2 - 18, Height / 2 - 18);
        panel.With(close).At(0, -66).PoppingIn().Node.Add(TopWindow.Sheet(close.Node));
        return Kit.Layer(name, Layers.Screens, Kit.Shield(onClose), Kit.Dim(0.8f).FadingIn(), panel, TapGuard.Build())
            .Hidden();
    }

    /// <summary>A dialog that a double click cannot answer.</summary>
    public static Node Question(string name, string titleId, Action onClose, params ReadOnlySpan<Node> rows) =>
        Kit.Dialog(name, titleId, onClose, rows).With(TapGuard.Build());

    /// <summary>The choice between backing out and <paramref name="confirm"/>.</summary>
    public static Strip CancelOr(CostButton confirm, Action onCancel) =>
        Kit.Row(Kit.Button("T_CANCEL", Tone.Quiet, onCancel, 280, confirm.Height), confirm.Named("Confirm"));

    /// <summary>A starry dark that hides everything behind it, hidden until shown. With <paramref name="onClick"/>, a click anywhere goes on.</summary>
    public static Node Stage(string name, Action? onClick, params ReadOnlySpan<Node> children) =>
        Kit.Layer(name, Layers.Popups, onClick is null ? Kit.Shield() : Kit.ClickToGoOn(onClick), Kit.Wash(Theme.Night), Kit.Glow(2600, Color.Hex(0x5a3a9c, 0.75f)))
            .With(Kit.Sparkles(Canvas.Width, Canvas.Height, Lilac.Faded(0.5f), 14))
            .With(children)
            .Hidden();

    /// <summary>The smithy, with embers rising from its hearth.</summary>
    public static Node Forge() => new("Forge",
        Kit.Picture("forge_wall"),
        Kit.Glow(1000, Color.Hex(0xff9a3c, 0.3f)).At(0, -200).Pulsing(1.15f, 0.7f),
        new ParticleEmitter(new("kit_spark")
        {
            Rate = 14,
            Prewarm = true,
            Area = new(1500, 60),
            Life = (2, 4),
            Angle = (70, 110),
            Speed = (90, 260),
            Size = (10, 26),
            Color = Color.Hex(0xffc45e),
        }).OnNode("Embers").At(0, -300));

    public static Image MagicCircle(float size, Color color) => Kit.Icon("forge_circle", size).Colored(color).Spinning(30);

    /// <summary>The white-out that ends an effect; see <see cref="EndingInFlash"/>.</summary>
    public static Image Flash() => Kit.Wash(Theme.Cream).Named("Flash");

    public static Clip EndingInFlash(this Clip clip, Action onEnd) =>
        clip.Alpha("Flash", (clip.Length - 0.22f, 0), (clip.Length, 1, Ease.In)).Call(clip.Length, onEnd);

    /// <summary>The white-out clearing, on the popup that follows an effect.</summary>
    public static Image Afterglow()
    {
        var flash = Flash();
        Tween.Alpha(flash, 1, 0, 0.3f).WhenShown();
        return flash;
    }

    public static Label ClickOn(float y) => Kit.Text("T_WEP_CLICK_ON", 32).Colored(Theme.Mist).At(0, y).Pulsing();

    public static TextButton Skip(Action onClick) => Kit.Button("T_WEP_DRAW_SKIP", Tone.Quiet, onClick, 280, 84).At(776, 466);

    /// <summary>Gives the popup the clip that it plays whenever it is shown.</summary>
    public static T Playing<T>(this T popup, Clip clip) where T : Component
    {
        popup.Node.Add(new Animator(clip));
        return popup;
    }
}
