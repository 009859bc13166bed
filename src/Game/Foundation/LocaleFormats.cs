using System.Globalization;

namespace Thurible.Game.Foundation;

/// <summary>
/// How the current language writes numbers and dates, from its row of the Locale table. The rules are carried in the table
/// rather than asked of the system, so that every machine writes the same, and no culture data has to be loaded.
/// </summary>
public static class LocaleFormats
{
    static readonly PerWorld<LocaleFormat?[]> made = new(() => new LocaleFormat?[Enum.GetValues<LocaleId>().Length]);
    static readonly LocaleFormat Plain = new(CultureInfo.InvariantCulture, "{0}%", "yyyy-MM-dd", "HH:mm");

    /// <summary>Hands the engine's labels the current language's numbers.</summary>
    public static IFormatProvider Provider { get; } = new Current();

    public static CultureInfo Culture => Now.Culture;

    /// <summary>The current language's rules; plain ones until the tables are there.</summary>
    public static LocaleFormat Now
    {
        get
        {
            if (LocalDataManager.Current is not { isDataLoaded: true } data) return Plain;
            var locale = PlayerDataManager.GetLocaleID();
            var index = (int)locale;
            if ((uint)index >= (uint)made.Value.Length) return Plain;
            return made.Value[index] ??= data.GetLocaleData($"{locale}") is { } row ? LocaleFormat.Of(row) : Plain;
        }
    }

    sealed class Current : IFormatProvider
    {
        public object? GetFormat(Type? formatType) => Culture.GetFormat(formatType);
    }
}

/// <param name="Percent">Places the number beside the sign: "{0}%".</param>
/// <param name="Date">A custom date format.</param>
/// <param name="Time">A custom format for the time of day.</param>
public sealed record LocaleFormat(CultureInfo Culture, string Percent, string Date, string Time)
{
    public static LocaleFormat Of(RawData_Locale row)
    {
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        var numbers = culture.NumberFormat;
        numbers.NumberDecimalSeparator = numbers.PercentDecimalSeparator = numbers.CurrencyDecimalSeparator = row.decimalMark;
        numbers.NumberGroupSeparator = numbers.PercentGroupSeparator = numbers.CurrencyGroupSeparator = row.groupMark;
        return new(culture, row.percent, row.date, row.time);
    }

    // A date, a time or a rate is read as one word: a line never ends inside it.
    public string PercentOf(object? value) => Unbroken(string.Format(Culture, Percent, value));

    public string DateOf(DateOnly date) => Unbroken(date.ToString(Date, Culture));

    public string TimeOf(DateTimeOffset moment) => Unbroken(moment.ToString(Time, Culture));

    /// <summary>The text with its spaces made no-break spaces and its zero-width spaces taken out, so that it stays on one line.</summary>
    public static string Unbroken(string text) => text.Replace(' ', '\u00A0').Replace("\u200B", "");
}
