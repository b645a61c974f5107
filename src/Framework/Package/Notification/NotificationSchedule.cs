using Halvyn.Framework.Core;
using Newtonsoft.Json;

namespace Halvyn.Framework.Notification;

/// <summary>Every id ever scheduled on this device, since the phone can only cancel by id.</summary>
public sealed class NotificationSchedule : BaseProgress
{
    [JsonProperty(NullValueHandling = NullValueHandling.Ignore)]
    private List<int> scheduledID = [];

    public override string KEYWORD => "_NOTIF_";

    public override bool SyncWithCloudSave => false;

    public void AddId(params int[] ids)
    {
        scheduledID = [.. scheduledID.Union(ids)];
        Save();
    }

    /// <summary>Null when there are none.</summary>
    public int[]? GetScheduledId() => scheduledID.Count == 0 ? null : [.. scheduledID];

    /// <summary>Stores an empty list, where other records delete their key.</summary>
    public override void Clear()
    {
        scheduledID.Clear();
        Save();
    }
}
