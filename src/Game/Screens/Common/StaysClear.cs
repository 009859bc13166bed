namespace Thurible.Game.Screens.Common;

/// <summary>
/// Places its notice by <see cref="ClearSpot"/>, and again when a window opens or closes while the notice shows: at once, and once
/// more when the window has popped in to its full size, so that the notice never stays over the new window's buttons.
/// </summary>
public sealed class StaysClear(
    Func<IReadOnlyList<Vector2>> places, Func<IEnumerable<Rect>> covers, Func<bool> shows, Func<Rect>? drawn = null, bool staysOnWindow = false)
    : Component
{
    const float PopInSeconds = 0.25f;

    int placedAmong;

    public void Place()
    {
        ClearSpot.Place(Node, places(), covers, drawn, staysOnWindow);
        placedAmong = ClearSpot.Front(Node);
    }

    protected override void OnUpdate()
    {
        if (!shows() || ClearSpot.Front(Node) == placedAmong) return;
        Place();
        Defer(() =>
        {
            if (shows()) Place();
        }, PopInSeconds);
    }
}
