using Halvyn.Casual.KWX.ActivityLog;
using Halvyn.Framework.Analytic;

namespace Halvyn.Casual.KWX.Analytic;

/// <summary>A table from activities to the analytics events they are sent as. Reports rely on the exact names.</summary>
public abstract class SceneAnalytic(Action<string, EventPayload?> onTrackAnalytic) : IAnalyticImplementation
{
    private Dictionary<EventName, Action>? _eventMapping;
    private Dictionary<string, object?>? _data;

    protected static EventPayloadName Keys => Constants.Events;

    public void TriggerEvent(EventName eventName, Dictionary<string, object?>? data)
    {
        _data = data;
        _eventMapping ??= DefineEventMapping();
        _eventMapping.GetValueOrDefault(eventName)?.Invoke();
    }

    protected abstract Dictionary<EventName, Action> DefineEventMapping();

    /// <summary>A value of the activity being handled; null when it has none.</summary>
    protected object? GetData(string key) => _data?.GetValueOrDefault(key);

    protected void TrackAnalytic(string name, EventPayload? payload = null) => onTrackAnalytic(name, payload);

    /// <summary>A handler that sends one event, with those of the parameters that the activity has a value for.</summary>
    protected Action Send(string name, params AnalyticParameter[] parameters) =>
        () =>
        {
            var payload = new EventPayload();
            foreach (var parameter in parameters)
                payload.Add(parameter.Name, GetData(parameter.ActivityKey));
            TrackAnalytic(name, payload);
        };
}
