/*
 * Loads the reminder table through Global.Database when an instance is created, and keeps an empty
 * array if the load gives none. Each row checks its own day and hours, and the database controller
 * runs that check while loading.
 */
using Halvyn.Casual.KWX.LocalNotification.Model;

namespace Halvyn.Casual.KWX.Database;

/// <summary>The reminders to choose from.</summary>
public sealed class DatabaseLocalNotification
{
    public const string Table = "LocalNotification";
    public const string TitleTexts = "LocalNotificationTitle";
    public const string DescriptionTexts = "LocalNotificationDescription";

    public LocalNotificationData[] Rows { get; } =
        Global.Database.LoadDatabaseArray<LocalNotificationData>(Table) ?? [];

    public sealed class LocalNotificationData : ICheckedContent
    {
        private const int DaysPerYear = 365;

        /// <summary>The id of both its texts.</summary>
        public string LocalNotificationID = "";
        public DayShowType DayShowType = DayShowType.ALLDAY;

        /// <summary>In days from today.</summary>
        public int DayShow;
        public float ActiveHourStart;
        public float ActiveHourEnd;

        /// <summary>
        /// Start and end are judged separately, so a span past midnight such as 22 to 6 passes.
        /// </summary>
        public string? FindFault() =>
            DayShow is >= 0 and <= DaysPerYear && IsHour(ActiveHourStart) && IsHour(ActiveHourEnd)
                ? null
                : $"the reminder \"{LocalNotificationID}\" has an impossible day or hour.";

        /// <summary>
        /// Both limits count: 0 and 24 pass, 24.5 and NaN don't.
        /// </summary>
        private static bool IsHour(float hour) => hour is >= 0 and <= TimeSpan.HoursPerDay;
    }
}
