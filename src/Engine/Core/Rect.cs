namespace Thurible.Engine.Core;

public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Centre => (Min + Max) / 2;

    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>The point at that fraction of the width and height from <see cref="Min"/>.</summary>
    public Vector2 At(Vector2 fraction) => Min + Size * fraction;

    public Rect Moved(Vector2 offset) => new(Min + offset, Max + offset);

    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The smallest rectangle that holds both.</summary>
    public Rect Union(Rect other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>The smallest upright rectangle that holds this one after <paramref name="matrix"/>.</summary>
    public Rect Transformed(Matrix3x2 matrix)
    {
        var size = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Size.X) + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Size.Y);
        return Around(Vector2.Transform(Centre, matrix), size);
    }
}
