/*
 * Sits between the game, the vendor back ends and two saved records. Init picks the back ends from
 * the config and loads the records; until then, scheduling, cancelling and clearing do nothing.
 * Scheduling asks the player's setting, hands the data to the local back end and remembers the
 * ids, which cancelling later reads back. Push data arrives from the push back end, and after any
 * link is opened it goes on to the game's handler.
 */
using Halvyn.Framework.Core;
using Halvyn.Framework.Notification.Config;
using Halvyn.Framework.Notification.Integrator;

namespace Halvyn.Framework.Notification;

/// <summary>Schedules local notifications, and passes the data of push messages on to the game.</summary>
public sealed class NotificationManager : BaseManager<NotificationManager>, INotificationHandler
{
    private const string LinkKey = "openURL";

    private readonly NotificationSetting _setting = new();
    private readonly NotificationSchedule _schedule = new();
    /// <summary>
    /// Null before Init, and afterwards too when the config names a vendor outside the enumeration.
    /// </summary>
    private LocalNotificationIntegrator? _local;
    private INotificationHandler? _handler;

    public bool IsInitialized { get; private set; }

    public void Init(INotificationHandler? handler)
    {
        if (IsInitialized)
            return;

        // Stored before the push back end starts, so that a message finds the game's handler in
        // place. With a null handler, messages are still logged and their links opened.
        _handler = handler;
        // Later calls return at once, so the first handler stays for good.
        IsInitialized = true;
        var config = NotificationConfig.Instance;
        _local = NotificationVendor.GetLocalNotificationIntegrator(config.localNotifVendor);
        // The manager passes itself, not the game's handler, so each message runs through
        // ProcessPushNotificationData first.
        NotificationVendor.GetPushNotificationIntegrator(config.pushNotifVendor)?.Init(this);
        _setting.Load();
        _schedule.Load();
        new NotificationDebug(this).Init();
        Log("Initializing Notification");
    }

    public bool IsLocalNotificationEnabled() => _setting.IsEnabled();

    /// <summary>
    /// Only affects later scheduling: notifications already pending stay pending until they are
    /// cancelled.
    /// </summary>
    public void EnableLocalNotification(bool val) => _setting.Enable(val);

    public void ScheduleLocalNotification(NotificationData[] data) => Schedule(data, "Scheduling Notifications");

    public void ScheduleLocalNotification(NotificationData data) => Schedule([data], "Scheduling Notification");

    /// <summary>The ids stay remembered, so each later call cancels them again.</summary>
    public void CancelAllPendingLocalNotification()
    {
        if (_local is null)
            return;

        // Null when no id was ever stored; both the back end and the log line below accept that.
        var ids = _schedule.GetScheduledId();
        _local.CancelLocalNotification(ids);
        Log($"Cancel All Pending Notification. Canceled ID : {string.Join(',', ids ?? [])}");
    }

    public void ClearAllDisplayedNotification()
    {
        if (_local is null)
            return;

        _local.ClearAllDisplayedLocalNotification();
        Log("Clear All Displayed Notification");
    }

    public void ProcessPushNotificationData(IDictionary<string, string>? pushNotificationData)
    {
        Log("Received Push Notification Data");
        if (pushNotificationData is null)
            return;

        Log("Parsing Notification Data");
        foreach (var (key, value) in pushNotificationData)
            Log($"{key} : {value}");

        if (pushNotificationData.TryGetValue(LinkKey, out var link))
        {
            Log($"Found openURL keyword. Open URL to {link}");
            Stage.Current.OpenLink(link);
        }
        _handler?.ProcessPushNotificationData(pushNotificationData);
    }

    private void Schedule(NotificationData[] data, string logLine)
    {
        if (!_setting.IsEnabled())
        {
            Log("Notification not scheduled, because it is disabled from setting");
            return;
        }
        if (_local is null)
            return;

        _local.ScheduleLocalNotification(data);
        // Cancelling works from these ids alone, so a notification left out here could not be
        // cancelled by CancelAllPendingLocalNotification. Repeated ids are kept once: scheduling 0
        // and 1 twice still stores 0, 1.
        _schedule.AddId([.. data.Select(item => item.Id)]);
        Log(logLine);
        foreach (var item in data)
            Log(item.LogString());
    }

    private void Log(string message) => Log(PackageType.Notification, message);
}
