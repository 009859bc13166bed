namespace Thurible.Engine.Widgets;

/// <summary>
/// Makes its node's tree screen space: 1920 by 1080 units around the centre, Y up, drawn in tree order over the world.
/// A canvas with a higher order, nested or not, draws over a lower one and takes touches first.
/// </summary>
public sealed class Canvas(int order = 0) : Component
{
    public const float Width = 1920;
    public const float Height = 1080;

    public static Vector2 Size => new(Width, Height);

    public int Order { get; } = order;

    /// <summary>
    /// Parts of the canvases beneath that are drawn again over this one, as they stand there: what a see-through cover leaves lit.
    /// </summary>
    public List<Node> DrawnOver { get; } = [];

    /// <summary>The canvases on show, back to front.</summary>
    public static ListView<Canvas> Shown => new(World.Current.Canvases);

    protected override void OnEnable()
    {
        var canvases = World.Current.Canvases;
        var index = canvases.Count;
        while (index > 0 && canvases[index - 1].Order > Order) index--;
        canvases.Insert(index, this);
    }

    protected override void OnDisable() => World.Current.Canvases.Remove(this);
}
