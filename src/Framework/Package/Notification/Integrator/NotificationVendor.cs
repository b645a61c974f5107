namespace Halvyn.Framework.Notification.Integrator;

public enum LocalNotificationVendor
{
    Quorrin = 0,
}

public enum PushNotificationVendor
{
    Firebase = 0,
}

/// <summary>Makes the back ends. A number outside the enumeration switches that kind of notification off.</summary>
public static class NotificationVendor
{
    public static LocalNotificationIntegrator? GetLocalNotificationIntegrator(LocalNotificationVendor vendor) =>
        vendor == LocalNotificationVendor.Quorrin ? new QuorrinLocalNotificationIntegrator() : null;

    public static PushNotificationIntegrator? GetPushNotificationIntegrator(PushNotificationVendor vendor) =>
        vendor == PushNotificationVendor.Firebase ? new FirebasePushNotificationIntegrator() : null;
}
