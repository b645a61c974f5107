/*
 * Keeps the on/off switch that the manager asks before it schedules; it stays out of the cloud
 * save.
 */
using Halvyn.Framework.Core;
using Newtonsoft.Json;

namespace Halvyn.Framework.Notification;

/// <summary>The player's switch for local notifications on this device.</summary>
public sealed class NotificationSetting : BaseProgress
{
    /// <summary>
    /// Private, so it needs the attribute to be stored; true until the player changes it.
    /// </summary>
    [JsonProperty]
    private bool enableLocalNotification = true;

    public override string KEYWORD => "_Notification_Setting_";

    public override bool SyncWithCloudSave => false;

    public bool IsEnabled() => enableLocalNotification;

    public void Enable(bool val)
    {
        enableLocalNotification = val;
        Save();
    }
}
