namespace Thurible.Game.Screens.Common;

/// <summary>
/// Places its notice by <see cref="ClearSpot"/>, and again when a window opens or closes while the notice shows: at once, and once
/// more when the window has popped in to its full size, so that the notice never stays over the new window's buttons. Where it is
/// asked to, it looks now and then whether what lies under the notice has changed so that it hides something, and if so places it
/// again.
/// </summary>
/// <param name="looksAgain">
/// Whether it looks now and then if what lies under the notice has changed: for the camp's screens, which stand still under it, and
/// not for a battle, where everything moves all the time.
/// </param>
public sealed class StaysClear(
    Func<IReadOnlyList<Vector2>> places, Func<IEnumerable<Rect>> covers, Func<bool> shows, Func<Rect>? drawn = null, bool staysOnWindow = false,
    bool looksAgain = false)
    : Component
{
    const float PopInSeconds = 0.25f;

    const int TicksBetweenLooks = 10;

    int placedAmong, ticksToLook;

    public void Place()
    {
        ClearSpot.Place(Node, places(), covers, drawn, staysOnWindow);
        placedAmong = ClearSpot.Front(Node);
    }

    protected override void OnUpdate()
    {
        if (!shows()) return;
        if (ClearSpot.Front(Node) == placedAmong)
        {
            if (!looksAgain || --ticksToLook > 0) return;
            ticksToLook = TicksBetweenLooks;
            ClearSpot.PlaceBetter(Node);
            return;
        }
        Place();
        Defer(() =>
        {
            if (shows()) Place();
        }, PopInSeconds);
    }
}
