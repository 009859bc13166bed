using System.Globalization;
using System.Runtime.CompilerServices;

namespace Thurible.Game.Progress;

/// <summary>Dates as the save holds them: the game clock's reading, marked with the device's offset from UTC.</summary>
public static class SaveDate
{
    const string Layout = "yyyy-MM-ddTHH:mm:sszzz";

    public static readonly DateTime Never = new(1900, 1, 1);

    public static string NeverText => Write(Never);

    public static string Write(DateTime date) => date.ToString(Layout, CultureInfo.InvariantCulture);

    /// <summary>A text that is no date is mended to the present time.</summary>
    public static DateTime Read(ref string text, [CallerArgumentExpression(nameof(text))] string key = "")
    {
        if (DateTimeOffset.TryParseExact(text, Layout, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date))
        {
            // "Never" is a mark, not an instant. And what this zone wrote stands, even in an hour that its summer time skips.
            var standsAsWritten = date.DateTime == Never || date.Offset == TimeZoneInfo.Local.GetUtcOffset(date.DateTime);
            return standsAsWritten ? date.DateTime : date.LocalDateTime;
        }
        Log.Error($"!!! Wrong datetime ({key}) : {text}");
        var now = TimeManager.GetRealTime;
        text = Write(now);
        return now;
    }
}
