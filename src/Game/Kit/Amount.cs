namespace Thurible.Game.Kits;

/// <summary>An icon with a number beside it.</summary>
public sealed class Amount(Image icon, Label label) : Component
{
    public Image Icon { get; } = icon;

    public Label Label { get; } = label;

    /// <summary>A price that the player cannot pay shows in red.</summary>
    public void Show(long value, bool affordable = true)
    {
        Label.ShowNumber(value);
        Label.Color = affordable ? Theme.Cream : Theme.Red;
    }
}
