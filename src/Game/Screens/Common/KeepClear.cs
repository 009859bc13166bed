namespace Thurible.Game.Screens.Common;

/// <summary>
/// Marks what a notice must not cover, though it is neither a button nor a text: a boss's health bar, or another notice. Its box is
/// its widget's, or the one that <paramref name="box"/> gives.
/// </summary>
public sealed class KeepClear(Func<Rect>? box = null) : Component
{
    public Rect Box => box?.Invoke() ?? Node.Get<Widget>()?.SeenBounds ?? default;
}
