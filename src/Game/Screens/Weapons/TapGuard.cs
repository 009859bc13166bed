namespace Thurible.Game.Screens.Weapons;

/// <summary>Swallows clicks for a moment after its popup opens, so that the second half of a double click confirms nothing.</summary>
public sealed class TapGuard : Component
{
    const float Seconds = 0.35f;

    readonly HitArea shield = Kit.Shield().Named("TapGuard");
    float left;

    /// <summary>To be the last child of the popup.</summary>
    public static TapGuard Build()
    {
        var guard = new TapGuard();
        return new Node("Guard", guard.shield).Add(guard);
    }

    public void Raise() => (left, shield.Node.Active) = (Seconds, true);

    protected override void OnEnable() => Raise();

    protected override void OnUpdate() => shield.Node.Active = (left -= Time.Delta) > 0;
}
