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

    public sealed class LocalNotificationData
    {
        /// <summary>The id of both its texts.</summary>
        public string LocalNotificationID = "";
        public DayShowType DayShowType = DayShowType.ALLDAY;

        /// <summary>In days from today.</summary>
        public int DayShow;
        public float ActiveHourStart;
        public float ActiveHourEnd;
    }
}
