using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Thurible.Game.Foundation;

/// <summary>Small operations that read as if the engine's own types had them.</summary>
public static partial class GameExtension
{
    /// <summary>True for what the tables write in a cell that names nothing: blanks, or the word null.</summary>
    public static bool IsNullStr([NotNullWhen(false)] this string? text) =>
        text.AsSpan().Trim() is var word && (word.IsEmpty || word.Equals("null", StringComparison.OrdinalIgnoreCase));

    /// <summary>From "RRGGBB".</summary>
    public static Color ParseColor_Hex(this string digits, float alpha = 1) => Color.Hex(uint.Parse(digits, NumberStyles.HexNumber), alpha);
}
