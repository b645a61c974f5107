/*
 * Chooses the vendors for local and push notifications and loads that choice on first use, from a
 * record looked up under CUSTOM and DEFAULT.
 */
using Halvyn.Framework.Core;
using Halvyn.Framework.Notification.Integrator;

namespace Halvyn.Framework.Notification.Config;

public sealed class NotificationConfig
{
    public const string CUSTOM = "Notification/NotificationConfig";
    public const string DEFAULT = "_Notification_/NotificationConfig";

    public LocalNotificationVendor localNotifVendor = LocalNotificationVendor.Quorrin;
    public PushNotificationVendor pushNotifVendor = PushNotificationVendor.Firebase;
    public FirebaseNotificationConfig firebaseConfig = new();

    /// <summary>
    /// Loads on the first read and returns that same object afterwards.
    /// </summary>
    public static NotificationConfig Instance => field ??= Load();

    private static NotificationConfig Load()
    {
        var config = ConfigRecords.Get<NotificationConfig>(CUSTOM, DEFAULT);
        // Runs before the config is handed out, so the first reader already sees the Firebase
        // settings.
        config.firebaseConfig.Refresh();
        return config;
    }
}
