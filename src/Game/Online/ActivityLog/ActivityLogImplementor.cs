namespace Halvyn.Casual.KWX.ActivityLog.Controller;

/// <summary>A source of activities: it listens to one area of the game for the rest of the run.</summary>
public abstract class ActivityLogImplementor(OnGameEvent onPublishEvent)
{
    protected static EventPayloadName Keys => Constants.Events;

    public abstract void Init();

    protected void PublishEvent(EventName eventName, Dictionary<string, object?>? data = null) =>
        onPublishEvent(eventName, data);

    protected void PublishEvent(EventName eventName, ISerialize dataModel) =>
        PublishEvent(eventName, dataModel.Serialize());

    protected void PublishEvent(EventName eventName, IEnumerable<ISerialize> dataModels) =>
        PublishEvent(eventName, dataModels.SerializeAll());

    protected void PublishEvent(EventName eventName, string key, object? value) =>
        PublishEvent(eventName, new Dictionary<string, object?> { [key] = value });
}
