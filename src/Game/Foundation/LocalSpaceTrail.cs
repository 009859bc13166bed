namespace Thurible.Game.Foundation;

/// <summary>
/// Draws the line beside it through the places that <paramref name="objToFollow"/> has been, in their parent's space: put the trail
/// at that parent's origin. It starts afresh whenever it is shown again, as a pooled copy is.
/// </summary>
public sealed class LocalSpaceTrail(Node objToFollow) : Component
{
    Line? myLine;
    Vector3 lastPosition;
    bool resetCheck;

    /// <summary>How far the followed node must move past the last point for a new one.</summary>
    public float distIncrement { get; set; } = 0.1f;

    public bool limitTrailLength { get; set; }

    public int maxPositions { get; set; } = 10;

    public IReadOnlyList<Vector2> Points => myLine?.Points ?? [];

    public void Reset()
    {
        myLine?.Points.Clear();
        AddPoint(objToFollow.LocalXYZ());
    }

    public void AddPoint(Vector3 newPoint)
    {
        myLine?.Points.Add(newPoint.GetXY());
        if (limitTrailLength && Points.Count > maxPositions) TruncatePositions(maxPositions);
        lastPosition = newPoint;
    }

    /// <summary>Keeps the newest points.</summary>
    public void TruncatePositions(int newLength) => myLine?.Points.RemoveRange(0, Math.Max(0, Points.Count - newLength));

    protected override void OnStart()
    {
        myLine = Node.Require<Line>();
        Reset();
    }

    protected override void OnEnable()
    {
        if (myLine is not null) Reset();
    }

    protected override void OnDisable() => resetCheck = false;

    protected override void OnUpdate()
    {
        if (!resetCheck)
        {
            resetCheck = true;
            Reset();
        }
        else if (Vector3.Distance(objToFollow.LocalXYZ(), lastPosition) > distIncrement) AddPoint(objToFollow.LocalXYZ());
    }
}
