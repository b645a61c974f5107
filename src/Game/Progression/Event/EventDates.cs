using System.Globalization;
using Halvyn.Casual.KWX.Config.Model;

namespace Halvyn.Casual.KWX.Event.Model;

/// <summary>Reads an event's days from its configuration, and writes them for the player.</summary>
public static class EventDates
{
    private const string DATEFORMAT = "dd/MM/yyyy";

    private static readonly TimeSpan LastSecondOfDay = new(23, 59, 59);

    /// <summary>From the start of the first day to the last second of the last; null if either is unreadable.</summary>
    public static (DateTime Start, DateTime End)? Parse(SpecialEventConfig config) =>
        TryParse(config.ActiveDate, out var first) && TryParse(config.EndDate, out var last)
            ? (first, last + LastSecondOfDay)
            : null;

    public static string GetDateRange(this EventModel model) => $"{Write(model.ActiveTime)} - {Write(model.EndTime)}";

    private static bool TryParse(string? text, out DateTime day) =>
        DateTime.TryParseExact(text, DATEFORMAT, CultureInfo.InvariantCulture, DateTimeStyles.None, out day);

    /// <summary>The months are texts of our own, since a machine may have no culture data.</summary>
    private static string Write(DateTime day) =>
        $"{day.Day:00} {Global.Localization.GetLocalizedString("UI_Month", $"{day.Month}")} {day.Year:0000}";
}
