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
/// <param name="crowded">
/// Told when the notice, placed again while it shows, finds no place where it hides nothing; and at once when a window comes up in
/// front, in place of placing it over the window while it pops in, by a notice that can wait until the window stands still.
/// </param>
public sealed class StaysClear(
    Func<IReadOnlyList<Vector2>> places, Func<IEnumerable<Rect>> covers, Func<bool> shows, Func<Rect>? drawn = null, bool staysOnWindow = false,
    bool looksAgain = false, Action? crowded = null)
    : Component
{
    const float PopInSeconds = 0.25f;

    const int TicksBetweenLooks = 10;

    int placedAmong, ticksToLook;

    /// <returns>Whether the place found hides nothing.</returns>
    public bool Place()
    {
        placedAmong = ClearSpot.Front(Node);
        return ClearSpot.Place(Node, places(), covers, drawn, staysOnWindow);
    }

    void PlaceAgain()
    {
        if (!Place()) crowded?.Invoke();
    }

    protected override void OnUpdate()
    {
        if (!shows()) return;
        if (ClearSpot.Front(Node) == placedAmong)
        {
            if (!looksAgain || --ticksToLook > 0) return;
            ticksToLook = TicksBetweenLooks;
            if (!ClearSpot.PlaceBetter(Node)) crowded?.Invoke();
            return;
        }
        if (crowded is not null && ClearSpot.BehindWindow(Node))
        {
            placedAmong = ClearSpot.Front(Node);
            crowded();
            return;
        }
        PlaceAgain();
        Defer(() =>
        {
            if (shows()) PlaceAgain();
        }, PopInSeconds);
    }
}
