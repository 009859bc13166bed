using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Thurible.Game.Foundation;

public static class GameExtension
{
    /// <summary>True for what the tables write in a cell that names nothing: blanks, or the word null.</summary>
    public static bool IsNullStr([NotNullWhen(false)] this string? text) =>
        text.AsSpan().Trim() is var word && (word.IsEmpty || word.Equals("null", StringComparison.OrdinalIgnoreCase));

    /// <summary>From "RRGGBB".</summary>
    public static Color ParseColor_Hex(this string digits, float alpha = 1) => Color.Hex(uint.Parse(digits, NumberStyles.HexNumber), alpha);

    /// <summary>Turned anticlockwise.</summary>
    public static Vector2 Rotate(this Vector2 vector, float degrees) =>
        Vector2.Transform(vector, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));

    public static float ToDegree(this Vector2 vector) => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

    public static void AddUnique<T>(this List<T> list, T item)
    {
        if (!list.Contains(item)) list.Add(item);
    }

    public static T GetRandom<T>(this IReadOnlyList<T> list) => list[Rng.Range(0, list.Count)];
}
