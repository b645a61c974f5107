/*
 * Splits the public calls on local notifications into single steps that a vendor class fills in.
 * Batches become one ScheduleNotification or CancelPendingNotification call per item, in array
 * order; the virtual methods can be overridden as well.
 */
namespace Halvyn.Framework.Notification.Integrator;

/// <summary>One vendor's way of showing notifications on the device.</summary>
public abstract class LocalNotificationIntegrator
{
    public virtual void ScheduleLocalNotification(NotificationData[] data)
    {
        foreach (var item in data)
            ScheduleNotification(item);
    }

    public virtual void ScheduleLocalNotification(NotificationData data) => ScheduleNotification(data);

    public virtual void ClearAllDisplayedLocalNotification() => ClearDisplayedNotification();

    /// <summary>
    /// Null means that no ids are remembered, and cancels nothing.
    /// </summary>
    public virtual void CancelLocalNotification(int[]? ids)
    {
        foreach (var id in ids ?? [])
            CancelPendingNotification(id);
    }

    protected abstract void ScheduleNotification(NotificationData data);

    protected abstract void ClearDisplayedNotification();

    protected abstract void CancelPendingNotification(int id);
}
