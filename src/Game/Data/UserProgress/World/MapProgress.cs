/*
 * Holds the state of one map and owns the records of its areas, which in turn own those of the
 * levels. WorldProgress looks maps up by ID and subscribes to the static events to count unlocked,
 * played and completed ones. Looking an area up with GetArea gives null for an unknown ID, whereas
 * GetOrAddArea adds a locked, unplayed record and asks for a save.
 */
using Newtonsoft.Json;

namespace Halvyn.Casual.KWX.UserProgress.Model;

/// <summary>The player's progress in one map. Every call raises its event, whatever the flag was before.</summary>
public sealed class MapProgress : BaseProgress, ISerialize
{
    [JsonProperty]
    private readonly Dictionary<string, AreaProgress> _areas = [];

    public MapProgress() { }

    public MapProgress(string mapID) => MapID = mapID;

    public static event Action? OnMapUnlocked;
    public static event Action? OnMapPlayed;
    public static event Action? OnMapComplete;

    public string? MapID { get; private set; }
    public bool IsUnlocked { get; private set; }
    public bool IsCompleted { get; private set; }
    public bool IsUnlockAnimated { get; private set; }
    public bool IsCompleteAnimated { get; private set; }
    /// <summary>
    /// Starts true and is cleared by MarkFirstTimePlay, so a played map is one where this is false.
    /// </summary>
    public bool IsFirstPlay { get; private set; } = true;

    public AreaProgress[] GetAllAreas() => [.. _areas.Values];

    public AreaProgress? GetArea(string areaID) => _areas.GetValueOrDefault(areaID);

    public AreaProgress GetOrAddArea(string areaID)
    {
        if (!_areas.TryGetValue(areaID, out var area))
        {
            _areas[areaID] = area = new AreaProgress(areaID);
            Save();
        }
        return area;
    }

    /// <summary>The number of areas in which a level has been started.</summary>
    public int GetPlayedArea() => _areas.Values.Count(area => !area.IsFirstPlay);

    public void UnlockMap()
    {
        IsUnlocked = true;
        OnMapUnlocked?.Invoke();
        Save();
    }

    public void CompleteMap()
    {
        // The areas are not looked at, nor is IsUnlocked: the caller decides when a map is
        // complete.
        IsCompleted = true;
        OnMapComplete?.Invoke();
        Save();
    }

    public void MarkFirstTimePlay()
    {
        IsFirstPlay = false;
        OnMapPlayed?.Invoke();
        Save();
    }

    public void AnimateUnlock()
    {
        // Kept apart from IsUnlocked, so a map can be unlocked while its animation is still to be
        // shown.
        IsUnlockAnimated = true;
        Save();
    }

    public void AnimateCompleteDone()
    {
        IsCompleteAnimated = true;
        Save();
    }

    public Dictionary<string, object?> Serialize() => new() { [Constants.Events.MAP_ID] = MapID };
}
