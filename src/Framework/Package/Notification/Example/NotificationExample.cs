/*
 * A demo panel that drives the notification manager by buttons and acts as the game's push
 * handler. Init must be pressed first, since the manager schedules, cancels and clears nothing
 * until it has a back end. Push data then comes back through ProcessPushNotificationData.
 */
using Halvyn.Framework.Core;
using Halvyn.Framework.Core.Example;

namespace Halvyn.Framework.Notification.Example;

public sealed class NotificationExample() : PackageExample("Example/Notification"), INotificationHandler
{
    public void ProcessPushNotificationData(IDictionary<string, string> pushNotificationData)
    {
        QDX.Log("Receiving Push Notif");
        // Data without a "gem" entry is accepted and just leaves out this second line.
        if (pushNotificationData.TryGetValue("gem", out var gems))
            QDX.Log($"It offers {gems} gems, which a game would grant here");
    }

    protected override void OnStart()
    {
        Panel.AddButton("Init", TabName, () => QDX.Notification.Init(this));
        Panel.AddButton("Schedule Notification", TabName, Schedule);
        Panel.AddButton("Clear & Reschedule", TabName, Reschedule);
        Panel.AddButton("Cancel All", TabName, QDX.Notification.CancelAllPendingLocalNotification);
        Panel.AddButton("Clear All", TabName, QDX.Notification.ClearAllDisplayedNotification);
    }

    private static void Schedule() =>
        QDX.Notification.ScheduleLocalNotification([
            new(0, "Notif 1", "Message Notif 1", 60),
            new(1, "Notif 2", "Message Notif 2", 120),
        ]);

    private static void Reschedule()
    {
        QDX.Notification.ClearAllDisplayedNotification();
        QDX.Notification.CancelAllPendingLocalNotification();
        // Waits a frame after clearing and cancelling, so the new notifications, which reuse ids 0
        // and 1, are not scheduled in the same frame.
        GeneralCoroutine.CallNextFrame(Schedule);
    }
}
