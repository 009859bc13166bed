namespace Thurible.Game.Foundation;

// Vectors as the game likes them: turns in degrees, anticlockwise.
public static partial class GameExtension
{
    const float DegreesPerRadian = 57.29578f;

    public static Vector2 GetXY(this Vector3 p) => new(p.X, p.Y);

    public static Vector3 GetXY0(this Vector3 p) => new(p.X, p.Y, 0);

    /// <summary>The first three of <paramref name="a"/>; <paramref name="p"/> is not read.</summary>
    public static Vector3 SetXYZ(this Vector3 p, float[] a) => new(a[0], a[1], a[2]);

    public static Vector3 SetXY(this Vector3 p, Vector2 q) => new(q, p.Z);

    public static Vector3 AddXY(this Vector3 p, Vector2 q) => new(p.X + q.X, p.Y + q.Y, p.Z);

    public static Vector3 SubXY(this Vector3 p, Vector2 q) => new(p.X - q.X, p.Y - q.Y, p.Z);

    public static Vector3 MulEach(this Vector3 p, Vector3 q) => p * q;

    public static Vector2 MulEach(this Vector2 q, Vector2 r) => q * r;

    public static Vector3 MulEach(this Vector3 p, float f) => p * f;

    public static Vector2 DivEach(this Vector2 q, Vector2 r) => q / r;

    public static Vector2 InvertX(this Vector2 q) => q with { X = -q.X };

    public static Vector2 InvertY(this Vector2 q) => q with { Y = -q.Y };

    public static Vector3 ToXYN(this Vector2 q, float n) => new(q, n);

    public static Vector3 ToXY0(this Vector2 q) => new(q, 0);

    /// <summary>Turned anticlockwise.</summary>
    public static Vector2 Rotate(this Vector2 vector, float zdegree) =>
        Vector2.Transform(vector, Matrix3x2.CreateRotation(float.DegreesToRadians(zdegree)));

    /// <summary>The unit vector <paramref name="degree"/> anticlockwise from the right.</summary>
    public static Vector2 FromDegreeBasisRight(float degree) => Vector2.UnitX.Rotate(degree);

    /// <summary>The unit vector <paramref name="degree"/> anticlockwise from straight up.</summary>
    public static Vector2 FromDegreeBasisUp(float degree) => Vector2.UnitY.Rotate(degree);

    /// <summary>The direction, in radians from the right, anticlockwise.</summary>
    public static float ToRad(this Vector2 q) => MathF.Atan2(q.Y, q.X);

    public static float ToDegree(this Vector2 vector) => vector.ToRad() * DegreesPerRadian;

    /// <summary>The angle between the two, whichever way round: 0 to π.</summary>
    public static float angleRadian(this Vector2 q, Vector2 r) =>
        MathF.Acos(Math.Clamp(Vector2.Dot(q, r) / (q.Length() * r.Length()), -1, 1));

    public static float angleDegree(this Vector2 q, Vector2 r) => q.angleRadian(r) * DegreesPerRadian;
}
