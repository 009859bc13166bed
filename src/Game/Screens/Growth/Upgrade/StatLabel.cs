namespace Thurible.Game.Screens.Growth;

/// <summary>A number that announces by how much it has risen.</summary>
public sealed class StatLabel(Label label, TextFormatType format) : Component
{
    float shown;
    Node? gain;

    public void Show(float value, bool showGain)
    {
        var rise = value - shown;
        shown = value;
        label.Text = Write(value);
        if (!showGain || rise <= 0 || !IsRunning) return;
        if (gain.Exists()) gain.Destroy();
        var text = Kit.Value($"+{Write(rise)}", label.FontSize + 2).Colored(Theme.Green).Pivoted(Pivots.Right).Named("Gain");
        gain = Flourish.Rise(Node, text.At(-label.TextSize.X - 10, -12), 14);
    }

    // Sums and differences of floats carry noise in their last digits.
    string Write(float value) => TextFormatter.Format(MathF.Round(value, 2), format);
}
