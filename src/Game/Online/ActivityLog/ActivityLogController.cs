/*
 * Passes activities from the game's sources to whoever subscribes, and turns tracked statistics
 * into user properties. Init creates the sources and hands each PublishEvent as its way out, so
 * their activities all leave through OnActivityEvent. What they publish while starting is also
 * queued, and PublishStartUpActivities has to be called once analytics listens, or those
 * activities never reach it.
 */
using Halvyn.Casual.KWX.Base;
using Halvyn.Casual.KWX.UserProgress.Model;
using static Halvyn.Casual.KWX.UserProgress.Model.TrackedProgress;

namespace Halvyn.Casual.KWX.ActivityLog.Controller;

/// <summary>
/// The data is null for an activity that has nothing to add to its name.
/// </summary>
public delegate void OnGameEvent(EventName eventName, Dictionary<string, object?>? data);

public delegate void UserPropertiesUpdatedEvent(UserProperties newUserProperties);

/// <summary>The bus of notable player activities. Subscribers run inside the publishing call.</summary>
public sealed class ActivityLogController : GlobalController<ActivityLogController>
{
    /// <summary>
    /// The text name of each statistic, built on first use so that later updates needn't format it
    /// again.
    /// </summary>
    private readonly Dictionary<TrackedEnum, string> _cachedUserPropertiesName = [];
    private readonly List<ActivityLogImplementor> _implementor = [];
    private readonly Queue<(EventName Name, Dictionary<string, object?>? Data)> _startUpActivities = [];

    public event OnGameEvent? OnActivityEvent;
    public event UserPropertiesUpdatedEvent? OnUserPropertiesUpdated;

    public void Init()
    {
        _implementor.AddRange(
            new GameplayActivityLog(PublishEvent),
            new LevelActivityLog(PublishEvent),
            new FTUEActivityLog(PublishEvent),
            new StickerActivityLog(PublishEvent)
        );
        InitUserPropertiesLog();

        // Keep listens only while the sources start, which catches activities such as
        // FTUE_OPEN_APP on a first play. It has to be added before the loop, and removed after it
        // so that later activities are not queued and sent twice.
        OnActivityEvent += Keep;
        foreach (var source in _implementor)
            source.Init();
        OnActivityEvent -= Keep;

        void Keep(EventName name, Dictionary<string, object?>? data) => _startUpActivities.Enqueue((name, data));
    }

    /// <summary>Repeats, once, what was published inside <see cref="Init"/>, before analytics had started to listen.</summary>
    public void PublishStartUpActivities()
    {
        while (_startUpActivities.TryDequeue(out var activity))
            PublishEvent(activity.Name, activity.Data);
    }

    /// <summary>
    /// The other overloads build a dictionary and end here. With no subscriber the activity is
    /// dropped.
    /// </summary>
    public void PublishEvent(EventName eventName, Dictionary<string, object?>? data = null) =>
        OnActivityEvent?.Invoke(eventName, data);

    public void PublishEvent(EventName eventName, ISerialize dataModel) =>
        PublishEvent(eventName, dataModel.Serialize());

    public void PublishEvent(EventName eventName, IEnumerable<ISerialize> dataModels) =>
        PublishEvent(eventName, dataModels.SerializeAll());

    public void PublishEvent(EventName eventName, string key, object? value) =>
        PublishEvent(eventName, new Dictionary<string, object?> { [key] = value });

    private void InitUserPropertiesLog() => TrackedProgress.OnUpdateTrackedProgress += PublishUserProperties;

    private void PublishUserProperties(IReadOnlyDictionary<TrackedEnum, int> statistics, int dataCount)
    {
        var properties = new UserProperties();
        // Walks the enum by number, so a dataCount of 3 covers the values 0, 1 and 2. A statistic
        // missing from the dictionary is sent as 0, which keeps the set of properties the same
        // from one update to the next.
        for (TrackedEnum statistic = 0; (int)statistic < dataCount; statistic++)
        {
            if (!_cachedUserPropertiesName.TryGetValue(statistic, out var name))
                _cachedUserPropertiesName[statistic] = name = $"user.{statistic}";
            properties.Add(name, statistics.GetValueOrDefault(statistic));
        }
        OnUserPropertiesUpdated?.Invoke(properties);
    }
}
