using Halvyn.Casual.KWX.ActivityLog;

namespace Halvyn.Casual.KWX.Base;

/// <summary>Base of the controllers that live on a node.</summary>
public abstract class BaseControllerMonoBehavior : Component
{
    protected static void PublishEvent(EventName eventName, ISerialize model) =>
        PublishEvent(eventName, model.Serialize());

    protected static void PublishEvent(EventName eventName, IEnumerable<ISerialize> models) =>
        PublishEvent(eventName, models.SerializeAll());

    protected static void PublishEvent(EventName eventName, string key, object? value) =>
        PublishEvent(eventName, new Dictionary<string, object?> { [key] = value });

    /// <summary>Reports a player activity to the activity log.</summary>
    protected static void PublishEvent(EventName eventName, Dictionary<string, object?>? data = null) =>
        Global.ActivityLog.PublishEvent(eventName, data);
}
