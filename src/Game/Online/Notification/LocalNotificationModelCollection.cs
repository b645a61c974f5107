/*
 * Turns the database's rows into at most one reminder for each slot. Init localizes the rows,
 * which also draws their hours, then picks at random among those that fit a slot's window and day.
 * The delays in LocalNotifData count from the moment of Init, so it has to run again before a
 * later batch is scheduled.
 */
using Halvyn.Casual.KWX.Database;
using Halvyn.Framework.Notification;

namespace Halvyn.Casual.KWX.LocalNotification.Model;

/// <summary>Picks the reminders for the coming week.</summary>
public sealed class LocalNotificationModelCollection
{
    private static readonly TimeActive Noon = new(11, 13);
    private static readonly TimeActive Evening = new(18, 20);

    private List<LocalNotificationModel> _localNotifModels = [];

    /// <summary>A reminder's id is its slot's position here.</summary>
    public static IReadOnlyList<(TimeActive Window, int Day)> Slots { get; } =
    [(Noon, 1), (Evening, 1), (Noon, 3), (Evening, 7)];

    /// <summary>The batch to schedule. A slot that no row suits is left out.</summary>
    public List<NotificationData> LocalNotifData { get; } = [];

    public void Init()
    {
        // The models are built anew because their dates count from the day of creation.
        _localNotifModels = [.. new DatabaseLocalNotification().Rows.Select(Prepare)];
        LocalNotifData.Clear();
        foreach (var (id, (window, day)) in Slots.Index())
        {
            // The id comes from the slot, not from the list, so if slot 1 stays empty the others
            // keep 0, 2 and 3. The delay is in whole seconds: at 20:00, a reminder for 11:00
            // tomorrow is 15 hours off, or 54,000.
            if (GetRandomNotif(window, day) is { } reminder)
                LocalNotifData.Add(
                    new(id, reminder.Title, reminder.Desc, (long)(reminder.TimeShow - Clock.Now.DateTime).TotalSeconds)
                );
        }
    }

    private static LocalNotificationModel Prepare(DatabaseLocalNotification.LocalNotificationData row) =>
        new(
            Global.Localization.GetLocalizedString(DatabaseLocalNotification.TitleTexts, row.LocalNotificationID),
            Global.Localization.GetLocalizedString(DatabaseLocalNotification.DescriptionTexts, row.LocalNotificationID),
            row.ActiveHourStart,
            row.ActiveHourEnd,
            row.DayShow,
            row.DayShowType
        );

    private LocalNotificationModel? GetRandomNotif(TimeActive window, int day)
    {
        // The window must equal the slot's, not just overlap it: a row for 11 to 14 never fills
        // the slot of 11 to 13.
        var candidates = _localNotifModels.FindAll(model =>
            model.ActiveTime == window && model.DayShow == day && model.SuitsItsDay
        );
        return candidates.Count == 0 ? null : Rng.Pick(candidates);
    }
}
