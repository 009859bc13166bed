namespace Thurible.Game.Screens.Growth;

/// <summary>The button of a gift that is prayed for. It stays clickable while it cools down, so that it can say why not.</summary>
sealed class PrayButton(TextButton button) : Component
{
    public const float Width = 330, Height = 116;
    const float MarkX = -112;

    readonly Image mark = Kit.Icon(null, 66).At(MarkX, 4);
    readonly Node loadingMark = Kit.Spinner(62).At(MarkX, 36);

    public Label Caption => button.Caption;

    /// <summary>Besides the cooling down, which has a look of its own.</summary>
    public Func<bool> Readiness { set => button.Readiness = value; }

    public bool IsLoading { set => (mark.Node.Active, loadingMark.Active) = (!value, value); }

    public static PrayButton Build(string name, Action onClick)
    {
        var button = Kit.Button(Kit.Value(), Tone.Go, onClick, Width, Height).Named(name);
        var made = new PrayButton(button);
        button.Caption.At(34, 4).Width = 200;
        button.Face!.With(made.mark, made.loadingMark);
        return button.Node.Add(made);
    }

    public void Show(string caption, bool isReady)
    {
        Caption.Text = caption;
        button.Tone = isReady ? Tone.Go : Tone.Quiet;
        mark.SpriteName = isReady ? "ui_icon_pray" : "ui_icon_clock";
    }
}
