namespace Thurible.Game.Foundation;

/// <summary>Moves an element that hangs on a screen edge clear of what the system covers at that edge.</summary>
public sealed class SafeAreaMover(E_AnchorDir anchor) : Component
{
    public E_AnchorDir anchor { get; } = anchor;

    protected override void OnWake()
    {
        var inset = SafeAreaScreen.GetSafeArea().Min.X;
        Node.X += anchor switch { E_AnchorDir.LEFT => inset, E_AnchorDir.RIGHT => -inset, _ => 0 };
    }
}
