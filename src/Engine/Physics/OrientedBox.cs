namespace Thurible.Engine.Physics;

/// <summary>A box in world space as its centre and two half edges, which came there along <paramref name="Travel"/>.</summary>
readonly record struct OrientedBox(Vector2 Centre, Vector2 HalfX, Vector2 HalfY, Vector2 Travel)
{
    public bool Touches(in OrientedBox other) => !HasEdgeParting(other) && !other.HasEdgeParting(this);

    bool HasEdgeParting(in OrientedBox other) => Parts(HalfY, other) || Parts(HalfX, other) || Parts(Travel, other);

    /// <summary>Whether a line along <paramref name="edge"/> fits between the two.</summary>
    bool Parts(Vector2 edge, in OrientedBox other)
    {
        var axis = new Vector2(-edge.Y, edge.X);
        var apart = Centre - Travel / 2 - (other.Centre - other.Travel / 2);
        return MathF.Abs(Vector2.Dot(apart, axis)) > Reach(axis) + other.Reach(axis);
    }

    float Reach(Vector2 axis) =>
        MathF.Abs(Vector2.Dot(HalfX, axis)) + MathF.Abs(Vector2.Dot(HalfY, axis)) + MathF.Abs(Vector2.Dot(Travel, axis)) / 2;
}
