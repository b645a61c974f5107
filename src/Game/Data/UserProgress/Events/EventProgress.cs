using Newtonsoft.Json;

namespace Halvyn.Casual.KWX.UserProgress.Model;

/// <summary>How each special event went for the player, and where they stand in the running one.</summary>
public sealed class EventProgress : BaseProgress
{
    [JsonProperty]
    private readonly Dictionary<string, EventStatus> _eventStats = [];

    public string? CurrentEventId { get; private set; }

    /// <summary>When the current event was registered, in trusted milliseconds.</summary>
    public long ActiveTime { get; private set; }

    /// <summary>How many days the running event has been credited with.</summary>
    public int ActiveDayStamp { get; private set; }
    public int FinishLevelCount { get; private set; }
    public bool IsNextLevelAvailable { get; private set; }
    public bool IsTutorialComplete { get; private set; }
    public bool IsNotified { get; private set; }
    public bool IsNotifiedHalvynAnniv { get; private set; }

    /// <summary>Starts an event and makes it the current one, unless the player has met it before.</summary>
    public void AddNewEvent(string eventKey)
    {
        if (!_eventStats.TryAdd(eventKey, EventStatus.ACTIVE))
            return;

        CurrentEventId = eventKey;
        ActiveDayStamp = 0;
        ActiveTime = Global.TimeSync.Now();
        Reset();
        Save();
    }

    public void SetCurrentEvent(string eventKey)
    {
        CurrentEventId = eventKey;
        Save();
    }

    /// <summary>Changes the status of an event that was added; any other id is ignored.</summary>
    public void SetEventStat(string eventId, EventStatus stat)
    {
        if (_eventStats.ContainsKey(eventId))
            _eventStats[eventId] = stat;
        Save();
    }

    public void ActivateEvent(string eventKey) => SetEventStat(eventKey, EventStatus.ACTIVE);

    public void DeactiveEvent(string eventKey) => SetEventStat(eventKey, EventStatus.INACTIVE);

    public void SetEventComplete(string eventKey) => SetEventStat(eventKey, EventStatus.COMPLETE);

    public void SetEventExpired(string eventKey) => SetEventStat(eventKey, EventStatus.EXPIRED);

    /// <summary>Met before, and put aside since. An id never met is not inactive.</summary>
    public bool IsEventInactive(string eventKey) =>
        _eventStats.TryGetValue(eventKey, out var stat) && stat == EventStatus.INACTIVE;

    public bool IsEventComplete(string eventKey) => _eventStats.GetValueOrDefault(eventKey) == EventStatus.COMPLETE;

    /// <summary>A completed event stays active until it expires.</summary>
    public bool IsActive(string eventKey) =>
        _eventStats.GetValueOrDefault(eventKey) is EventStatus.ACTIVE or EventStatus.COMPLETE;

    public bool IsCurrentEventActive() => !string.IsNullOrEmpty(CurrentEventId) && IsActive(CurrentEventId);

    public void MarkTutorialComplete()
    {
        IsTutorialComplete = true;
        Save();
    }

    public void MarkStamp() => SetStamp(ActiveDayStamp + 1);

    public void SetStamp(int stamp)
    {
        ActiveDayStamp = stamp;
        Save();
    }

    public void SetFinishCount(int count)
    {
        FinishLevelCount = count;
        Save();
    }

    public void SetNextLevelAvailability(bool isAvail)
    {
        IsNextLevelAvailable = isAvail;
        Save();
    }

    public void MarkNotify()
    {
        IsNotified = true;
        Save();
    }

    public void MarkNotifyHalvyn()
    {
        IsNotifiedHalvynAnniv = true;
        Save();
    }

    /// <summary>Forgets the progress in the current event, without asking for a save.</summary>
    public void Reset()
    {
        IsNotified = false;
        IsNextLevelAvailable = false;
        IsTutorialComplete = false;
        FinishLevelCount = 0;
    }
}
