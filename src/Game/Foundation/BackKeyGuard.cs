namespace Thurible.Game.Foundation;

/// <summary>The back key is ignored while a node with this component shows: a focus curtain, a dialogue, a closing scene.</summary>
public sealed class BackKeyGuard : Component
{
    static readonly PerWorld<int> showing = new();

    public static bool IsUp => showing.Value > 0;

    protected override void OnEnable() => showing.Value++;

    protected override void OnDisable() => showing.Value--;
}
