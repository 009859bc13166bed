namespace Thurible.Game.Foundation;

/// <summary>Hands a colour that a tween or clip drives to the widget beside it, every frame.</summary>
public sealed class WidgetColorWrapper : Component
{
    Widget? mWidget;

    public Color color { get; set; } = Color.White;

    protected override void OnWake() => mWidget = Node.Get<Widget>();

    protected override void OnUpdate() => mWidget?.Color = color;
}
