namespace Thurible.Game.Screens.Weapons;

/// <summary>A ruled line of a ledger: a caption at the left, and at the right a figure with a coloured note after it.</summary>
public sealed class StatRow(Label figure, Label note) : Component
{
    public static StatRow Build(string captionId, float width, bool onParchment = true)
    {
        var caption = Kit.Text(captionId, 30, width * 0.4f).Pivoted(Pivots.Left).At(-width / 2, 0).Colored(Theme.Mist);
        var (figure, note) = (Kit.Value("", 38).Named("Figure"), Kit.Value("", 36).Colored(Theme.Green).Named("Note"));
        if (onParchment)
        {
            caption.Inked(Theme.Sepia);
            figure.Inked();
        }
        var numbers = Kit.Row(12, figure, note).Pivoted(Pivots.Right).At(width / 2, 0);
        return Kit.Group(width, 52, caption, numbers, Kit.Rule(width + 20).At(0, -26)).Named(captionId).Node.Add(new StatRow(figure, note));
    }

    public void Show(int value, string noteText = "") => Show(TextFormatter.Number(value), noteText);

    /// <summary>Every change reads the same way: the value it comes to, and by how much it rose or fell; nothing when it stays.</summary>
    public void ShowChange(int before, int after, Func<int, string>? figure = null) =>
        Show(figure?.Invoke(after) ?? TextFormatter.Number(after), WeaponLook.Difference(after - before));

    public void Show(string figureText, string noteText)
    {
        (figure.Text, note.Text) = (figureText, noteText);
        note.Node.Active = noteText != "";
    }
}
