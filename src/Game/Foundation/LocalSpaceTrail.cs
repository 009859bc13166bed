namespace Thurible.Game.Foundation;

/// <summary>Draws the <see cref="Line"/> on its node behind a moving sibling, afresh at each showing.</summary>
public sealed class LocalSpaceTrail(Node followed, int maxPositions = int.MaxValue, float distIncrement = 0.1f) : Component
{
    bool placed;

    List<Vector2> Points => Node.Require<Line>().Points;

    protected override void OnEnable()
    {
        Points.Clear();
        placed = false;
    }

    // The first point waits for an update, since a pooled effect is shown first and placed afterwards.
    protected override void OnUpdate()
    {
        var points = Points;
        if (placed && Vector2.Distance(points[^1], followed.Position) <= distIncrement) return;
        placed = true;
        points.Add(followed.Position);
        if (points.Count > maxPositions) points.RemoveAt(0);
    }
}
