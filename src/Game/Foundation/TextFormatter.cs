namespace Thurible.Game.Foundation;

public enum TextFormatType { Percent, Percent_F1, AtkSpd, Number }

/// <summary>Writes numbers as the current language does: 1.234 and 12,5 % in French, 1,234 and 12.5% in English.</summary>
public static class TextFormatter
{
    /// <summary>A value that is already text keeps its digits, except as a <see cref="TextFormatType.Number"/>.</summary>
    public static string Format(object value, TextFormatType type)
    {
        var format = LocaleFormats.Now;
        return type switch
        {
            TextFormatType.Percent => format.PercentOf(value),
            TextFormatType.Percent_F1 => format.PercentOf(string.Format(format.Culture, "{0:f1}", value)),
            TextFormatType.AtkSpd => Texts.Format("T_PER_SECOND", string.Format(format.Culture, "{0:f2}", value)),
            _ => (value is string digits ? decimal.Parse(digits, System.Globalization.CultureInfo.InvariantCulture) : (IFormattable)value)
                .ToString("#,##0", format.Culture),
        };
    }

    /// <summary>With its thousands grouped: 1,234,567 in English.</summary>
    public static string Number(long value) => Format(value, TextFormatType.Number);

    /// <summary>
    /// Hours, then minutes and seconds, each padded after the first: "5:07:42", "0:19:52", "0:00:03". Every wait of the camp is
    /// written by this one rule, so that no two read alike and mean different things. Whole days count as hours; nothing left
    /// reads as zero.
    /// </summary>
    public static string Countdown(TimeSpan left)
    {
        left = TimeSpan.FromTicks(Math.Max(0, left.Ticks));
        return $"{(int)left.TotalHours}:{left.Minutes:00}:{left.Seconds:00}";
    }

    /// <summary>Minutes and padded seconds, as the battle's clock shows them: "1:20", "0:03".</summary>
    public static string BattleTime(int seconds) => $"{seconds / 60}:{seconds % 60:00}";

    /// <summary>"LV.5" in English.</summary>
    public static string Level(int level) => Texts.Format("T_LEVEL_NUM", level);
}
