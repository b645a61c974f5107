using Halvyn.Casual.KWX.UserProgress.Model;

namespace Halvyn.Casual.KWX.Event.Model;

/// <summary>One special event, and how far the player has come in it. Its dates are on the device's local clock.</summary>
public sealed class EventModel
{
    public EventModel(
        string id,
        DateTime activeTime,
        DateTime endTime,
        int totalLevel,
        float delayEachLevel,
        string? questPack
    )
    {
        (Id, ActiveTime, EndTime) = (id, activeTime, endTime);
        (TotalLevel, DelayEachLevel, QuestPackId) = (totalLevel, delayEachLevel, questPack);
        CheckStatus();
    }

    public string Id { get; }
    public bool IsActive { get; private set; }
    public DateTime ActiveTime { get; }
    public DateTime EndTime { get; }
    public int TotalLevel { get; }

    /// <summary>Seconds from one level's opening to the next's.</summary>
    public float DelayEachLevel { get; }

    /// <summary>Null or empty for the default pack.</summary>
    public string? QuestPackId { get; }

    /// <summary>The index of the open level. It is one past the last once a finished event has been restored.</summary>
    public int LevelCounter { get; private set; }
    public int FinishLevelCounter { get; private set; }

    /// <summary>A wait between two levels has run out.</summary>
    public bool CanNextLevel { get; private set; }

    public bool IsAllLevelComplete => FinishLevelCounter >= TotalLevel;

    private static EventProgress Record => Global.UserProgress.Event;

    public void CheckStatus()
    {
        var now = Clock.Now.DateTime;
        IsActive = (IsActive || now >= ActiveTime) && now <= EndTime;
    }

    /// <summary>Takes the counters from the save, whose current event this must be.</summary>
    public void CheckSavedProgress() =>
        (LevelCounter, FinishLevelCounter, CanNextLevel) = Record.IsEventComplete(Id)
            ? (TotalLevel, TotalLevel, false)
            : (Record.ActiveDayStamp, Record.FinishLevelCount, Record.IsNextLevelAvailable);

    /// <summary>The reverse: makes this the save's current event, with these counters.</summary>
    public void SaveAsCurrent()
    {
        Record.SetCurrentEvent(Id);
        Record.SetStamp(LevelCounter);
        Record.SetFinishCount(FinishLevelCounter);
        Record.SetNextLevelAvailability(CanNextLevel);
    }

    /// <summary>Opens the next level, whose own wait starts now.</summary>
    public void UpdateEventCounter()
    {
        if (LevelCounter >= TotalLevel)
            return;

        Record.SetStamp(++LevelCounter);
        SetCanNextLevel(false);
    }

    public void UpdateFinishLevelCounter()
    {
        if (!IsAllLevelComplete)
            Record.SetFinishCount(++FinishLevelCounter);
        if (IsAllLevelComplete)
            Record.SetEventComplete(Id);
    }

    public void SetCanNextLevel(bool value)
    {
        CanNextLevel = value;
        Record.SetNextLevelAvailability(value);
    }

    public bool IsQuestEventPackComplete() => IsAllLevelComplete;
}
