/*
 * Shows local notifications through the device's LocalNotifications service, with one fixed look,
 * sound and channel for them all.
 */
using Halvyn.Services.Device;

namespace Halvyn.Framework.Notification.Integrator;

public sealed class QuorrinLocalNotificationIntegrator : LocalNotificationIntegrator
{
    /// <summary>
    /// The service takes a point in time, not a delay: with Clock.Now at 10:00:00, a Delay of 60
    /// gives 10:01:00.
    /// </summary>
    protected override void ScheduleNotification(NotificationData data) =>
        LocalNotifications.Schedule(
            new LocalNotification(data.Id, Clock.Now.AddSeconds(data.Delay), data.Title, data.Message)
            {
                AccentColor = "#000000FF",
                PlaysSound = true,
                Vibrates = true,
                Blinks = true,
                Icon = "app_icon",
                SoundName = "notif_sound",
                Channel = "default",
            }
        );

    protected override void ClearDisplayedNotification() => LocalNotifications.ClearDisplayed();

    protected override void CancelPendingNotification(int id) => LocalNotifications.CancelPending(id);
}
