using Halvyn.Casual.KWX.Base;
using Halvyn.Casual.KWX.CloudSave.Controller;
using Halvyn.Casual.KWX.Config.Model;
using Halvyn.Casual.KWX.Event.Model;
using Halvyn.Casual.KWX.Gameplay.Controllers;
using Halvyn.Casual.KWX.UserProgress.Model;

namespace Halvyn.Casual.KWX.Event.Controller;

/// <summary>Decides which configured event is running, and restores or starts the player's run through it.</summary>
public sealed class EventController : GlobalController<EventController>
{
    private readonly OrderedDictionary<string, EventModel> _eventDict = [];
    private SpecialEventConfig[] _eventConfigList = [];
    private EventModel? _activeEvent;
    private bool _initialized;
    private bool _isGameOpened;

    private static EventProgress Record => Global.UserProgress.Event;

    public static bool IsEventDtValid(DateTime start, DateTime end) =>
        Clock.Now.DateTime > start && Clock.Now.DateTime <= end;

    public void Init()
    {
        if (_initialized)
            return;

        _initialized = true;
        _eventConfigList = Global.Config.SpecialEventList.GetAllEventConfigs();
        GameplayController.OnQuestEventLevelComplete += OnLevelComplete;
        EventLoad();
        CloudSaveController.OnCloudSaveDataApply += OnCloudSaveDataApply;
        CloudSaveController.OnCloudSaveChecked += EventLoad;
    }

    public void EventLoad()
    {
        CheckEventStatus();
        if (!IsEventAvailable())
            return;

        MarkGameOpened();
        LoadUIEventAsset(null);
    }

    /// <summary>Restores the saved event, or starts the running ones if none is saved. One pass never does both.</summary>
    public void CheckEventStatus()
    {
        if (Record is { CurrentEventId: { } savedId } && (Record.IsCurrentEventActive() || IsBack(savedId)))
            Restore(savedId);
        else
            Array.ForEach(_eventConfigList, Start);
    }

    public EventModel? GetActiveEvent()
    {
        foreach (var (_, model) in _eventDict)
        {
            if (!_isGameOpened)
                model.CheckStatus();
            if (model.IsActive)
                return _activeEvent = model;
        }
        return null;
    }

    public bool IsEventAvailable() => GetActiveEvent() != null;

    /// <summary>An event has been found in this run of the game.</summary>
    public bool IsEventActive() => _isGameOpened;

    /// <summary>From now on dates are not looked at again, so an event never ends under a player's hands.</summary>
    public void MarkGameOpened() => _isGameOpened = true;

    public SpecialEventConfig? GetEventConfig(string eventId) =>
        Array.Find(_eventConfigList, config => config.EventId == eventId);

    public void AddEvent(string eventId, EventModel model) => _eventDict[eventId] = model;

    /// <summary>Calls back also when no event is running.</summary>
    public void LoadUIEventAsset(Action? onComplete)
    {
        if (GetActiveEvent() is { } active)
            Global.Asset.LoadEventAsset(active.Id, onComplete);
        else
            onComplete?.Invoke();
    }

    /// <summary>The running event's name.</summary>
    public string GetHeaderInfo() =>
        GetActiveEvent() is { } active ? Global.Localization.GetLocalizedString("Event_Name", active.Id) : "";

    /// <summary>Every configured event, running or not, without the player's progress.</summary>
    public EventModel[] GetAllEventModels() => Array.ConvertAll(_eventConfigList, CreateModel);

    private static EventModel CreateModel(SpecialEventConfig config)
    {
        var (start, end) = EventDates.Parse(config).GetValueOrDefault();
        return new(config.EventId, start, end, config.Count, config.DelayEachTask, config.Quests);
    }

    private static bool IsRunning(SpecialEventConfig config) =>
        config.Status != 0 && EventDates.Parse(config) is var (start, end) && IsEventDtValid(start, end);

    /// <summary>
    /// The saved event was put aside on a launch outside its days, or while it was switched off. Its counters are still
    /// the save's, and starting it afresh would lose them.
    /// </summary>
    private bool IsBack(string eventId) =>
        Record.IsEventInactive(eventId) && GetEventConfig(eventId) is { } config && IsRunning(config);

    private void Restore(string eventId)
    {
        if (GetEventConfig(eventId) is not { } config || !IsRunning(config))
        {
            Record.DeactiveEvent(eventId);
            return;
        }

        if (Record.IsEventInactive(eventId))
            Record.SetEventStat(
                eventId,
                Record.FinishLevelCount >= config.Count ? EventStatus.COMPLETE : EventStatus.ACTIVE
            );
        var model = CreateModel(config);
        model.CheckSavedProgress();
        AddEvent(eventId, model);
    }

    private void Start(SpecialEventConfig config)
    {
        if (_eventDict.ContainsKey(config.EventId) || !IsRunning(config))
        {
            Record.DeactiveEvent(config.EventId);
            return;
        }

        AddEvent(config.EventId, CreateModel(config));
        Record.AddNewEvent(config.EventId);
    }

    /// <summary>
    /// A stored progress from before the running event leaves that event's levels and quests in place, but no longer
    /// names it as current, and its counters would be lost at every launch.
    /// </summary>
    private void OnCloudSaveDataApply(bool takeServer)
    {
        var namesRunningEvent = GetEventConfig(Record.CurrentEventId ?? "") is { } config && IsRunning(config);
        if (takeServer && !namesRunningEvent)
            _activeEvent?.SaveAsCurrent();
    }

    private void OnLevelComplete(string levelId)
    {
        _activeEvent?.UpdateFinishLevelCounter();
        Header.Instance.CloudSave();
    }
}
