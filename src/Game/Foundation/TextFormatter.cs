using System.Globalization;

namespace Thurible.Game.Foundation;

public enum TextFormatType { Percent, Percent_F1, AtkSpd, Number }

public static class TextFormatter
{
    static readonly CultureInfo Plain = CultureInfo.InvariantCulture;

    /// <summary>A value that is already text keeps its digits, except as a <see cref="TextFormatType.Number"/>.</summary>
    public static string Format(object value, TextFormatType type) => type switch
    {
        TextFormatType.Percent => string.Create(Plain, $"{value}%"),
        TextFormatType.Percent_F1 => string.Create(Plain, $"{value:f1}%"),
        TextFormatType.AtkSpd => string.Create(Plain, $"{value:f2}/s"),
        _ => (value is string digits ? decimal.Parse(digits, Plain) : (IFormattable)value).ToString("#,##0", Plain),
    };

    /// <summary>With its thousands grouped: 1,234,567.</summary>
    public static string Number(long value) => Format(value, TextFormatType.Number);
}
