/*
 * Holds the state of one area and owns the records of its levels, which GetOrAddLevel creates on
 * demand. A step such as UnlockArea sets its flag first, then raises its static event and then
 * calls Save, so handlers already see the new state. The events are shared by all areas and do not
 * say which one raised them; WorldProgress counts them.
 */
using Newtonsoft.Json;

namespace Halvyn.Casual.KWX.UserProgress.Model;

/// <summary>The player's progress in one area. Every call raises its event, whatever the flag was before.</summary>
public sealed class AreaProgress : BaseProgress, ISerialize
{
    [JsonProperty]
    private readonly Dictionary<string, LevelProgress> _levels = [];

    /// <summary>
    /// Json.NET can create a record this way when loading; AreaID is null until it is filled in.
    /// </summary>
    public AreaProgress() { }

    public AreaProgress(string areaID) => AreaID = areaID;

    public static event Action? OnAreaUnlocked;
    public static event Action? OnAreaPlayed;
    public static event Action? OnAreaComplete;

    public string? AreaID { get; private set; }
    public bool IsUnlocked { get; private set; }
    public bool IsCompleted { get; private set; }
    public bool CompleteAnimated { get; private set; }
    public bool IsFirstPlay { get; private set; } = true;

    public LevelProgress[] GetAllLevels() => [.. _levels.Values];

    public LevelProgress? GetLevel(string levelID) => _levels.GetValueOrDefault(levelID);

    /// <summary>
    /// Asks for a save only when the level had no record yet; GetLevel creates nothing and returns
    /// null instead.
    /// </summary>
    public LevelProgress GetOrAddLevel(string levelID)
    {
        if (!_levels.TryGetValue(levelID, out var level))
        {
            _levels[levelID] = level = new LevelProgress(levelID);
            Save();
        }
        return level;
    }

    /// <summary>
    /// Counts records, so a level completed twice counts once here but twice in
    /// WorldProgress.LevelCompletedCount.
    /// </summary>
    public int CountCompletedLevel() => _levels.Values.Count(level => level.IsCompleted);

    public void UnlockArea()
    {
        IsUnlocked = true;
        OnAreaUnlocked?.Invoke();
        Save();
    }

    /// <summary>Locks the area while the unlock rules are applied afresh; raises nothing and asks for no save.</summary>
    public void TempLockArea() => IsUnlocked = false;

    public void CompleteArea()
    {
        IsCompleted = true;
        OnAreaComplete?.Invoke();
        Save();
    }

    public void MarkFirstTimePlay()
    {
        IsFirstPlay = false;
        OnAreaPlayed?.Invoke();
        Save();
    }

    public void CompleteAnimationDone()
    {
        CompleteAnimated = true;
        Save();
    }

    public Dictionary<string, object?> Serialize() => new() { [Constants.Events.AREA_ID] = AreaID };
}
