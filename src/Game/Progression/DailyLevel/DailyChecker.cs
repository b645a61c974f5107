using System.Globalization;

namespace Halvyn.Casual.KWX.DailyLevel;

/// <summary>Writes and reads stored local dates, in one form whatever the regional settings.</summary>
public static class DailyChecker
{
    private const string Format = "yyyy-MM-dd HH:mm:ss";

    public static string NowText() => Clock.Now.ToString(Format, CultureInfo.InvariantCulture);

    /// <summary>
    /// Whole 24-hour periods since a text from <see cref="NowText"/>, negative for a time ahead. A missing or
    /// unreadable text counts as endlessly long ago.
    /// </summary>
    public static int DayElapsed(string? prevDateStr) =>
        DateTime.TryParseExact(prevDateStr, Format, CultureInfo.InvariantCulture, DateTimeStyles.None, out var then)
            ? (Clock.Now.DateTime - then).Days
            : int.MaxValue;
}
