namespace Thurible.Game.Screens.Weapons;

/// <summary>Swallows clicks for a moment after its popup opens, so that the second half of a double click confirms nothing.</summary>
public sealed class TapGuard(HitArea shield, bool raisedOnShow) : Component
{
    const float Seconds = 0.35f;

    float left;

    /// <summary>To be the last child of the popup.</summary>
    public static TapGuard Build() => Make(Kit.Shield(), raisedOnShow: true);

    /// <summary>
    /// Over a part that changes under the pointer when it is pressed, to be its last child: raised at the press, it keeps the rest of
    /// the click burst from pressing what the part has turned into.
    /// </summary>
    public static TapGuard Over(float width, float height) =>
        Make(new HitArea { Size = new(width, height) }.OnNode("Shield"), raisedOnShow: false);

    static TapGuard Make(HitArea shield, bool raisedOnShow)
    {
        var guard = new TapGuard(shield.Named("TapGuard"), raisedOnShow);
        return new Node("Guard", shield).Add(guard);
    }

    public void Raise() => (left, shield.Node.Active) = (Seconds, true);

    protected override void OnEnable()
    {
        if (raisedOnShow) Raise();
        else shield.Node.Active = left > 0;
    }

    protected override void OnUpdate() => shield.Node.Active = (left -= Time.Delta) > 0;
}
