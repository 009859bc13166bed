namespace Thurible.Engine.Widgets;

/// <summary>Shows a share from 0 to 1 by filling an image, with an optional thumb riding on the fill's end.</summary>
public sealed class ProgressBar(Image fill, Node? thumb = null) : Widget
{
    public Image Fill { get; } = fill;

    public float Value
    {
        get => Fill.Fill;
        set
        {
            Fill.Fill = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            thumb?.X = Fill.Node.X + Fill.Bounds.At(new(Fill.Fill, 0)).X;
        }
    }
}
