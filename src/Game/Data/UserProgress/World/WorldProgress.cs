using Newtonsoft.Json;

namespace Halvyn.Casual.KWX.UserProgress.Model;

/// <summary>
/// Progress over maps, areas, levels and event levels. The counters count raised events rather than records, so
/// completing a level twice counts twice.
/// </summary>
public sealed class WorldProgress : BaseProgress
{
    [JsonProperty]
    private readonly Dictionary<string, MapProgress> _maps = [];

    [JsonProperty]
    private readonly Dictionary<string, EventLevelProgress> _eventLevels = [];

    private bool _isCounting;

    public string? LastPlayedLevel { get; private set; }
    public string? LastPlayedArea { get; private set; }
    public string? LastPlayedMap { get; private set; }

    /// <summary>
    /// A level of a map that has been recorded complete, with its rewards, but whose result has not been shown yet, as
    /// when the game ends in between. Written only while there is one, so saves without it read as they always did.
    /// </summary>
    [JsonProperty(NullValueHandling = NullValueHandling.Ignore)]
    public string? UnshownResultLevel { get; private set; }

    public int LevelPlayedCount { get; private set; }
    public int LevelCompletedCount { get; private set; }
    public int AreaUnlockedCount { get; private set; }
    public int AreaPlayedCount { get; private set; }
    public int AreaCompletedCount { get; private set; }
    public int MapUnlockedCount { get; private set; }
    public int MapPlayedCount { get; private set; }
    public int MapCompletedCount { get; private set; }

    public override void Init()
    {
        if (_isCounting)
            return;

        _isCounting = true;
        LevelProgress.OnlevelPlayed += Saving(() => LevelPlayedCount++);
        LevelProgress.OnLevelComplete += Saving(() => LevelCompletedCount++);
        AreaProgress.OnAreaUnlocked += Saving(() => AreaUnlockedCount++);
        AreaProgress.OnAreaPlayed += Saving(() => AreaPlayedCount++);
        AreaProgress.OnAreaComplete += Saving(() => AreaCompletedCount++);
        MapProgress.OnMapUnlocked += Saving(() => MapUnlockedCount++);
        MapProgress.OnMapPlayed += Saving(() => MapPlayedCount++);
        MapProgress.OnMapComplete += Saving(() => MapCompletedCount++);

        static Action Saving(Action count) => count + Save;
    }

    /// <summary>Counts again from the records' flags, without asking for a save.</summary>
    public override void InitBackwardCompatibility()
    {
        var maps = GetAllMap();
        MapUnlockedCount = maps.Count(map => map.IsUnlocked);
        MapPlayedCount = maps.Count(map => !map.IsFirstPlay);
        MapCompletedCount = maps.Count(map => map.IsCompleted);

        var areas = maps.SelectMany(map => map.GetAllAreas()).ToArray();
        AreaUnlockedCount = areas.Count(area => area.IsUnlocked);
        AreaPlayedCount = areas.Count(area => !area.IsFirstPlay);
        AreaCompletedCount = areas.Count(area => area.IsCompleted);

        var levels = areas.SelectMany(area => area.GetAllLevels()).ToArray();
        LevelPlayedCount = levels.Count(level => !level.IsFirstPlay);
        LevelCompletedCount = levels.Count(level => level.IsCompleted);
    }

    /// <summary>Opening the areas afresh counts each of them a second time; this undoes that.</summary>
    public void RecountUnlockedAreas()
    {
        AreaUnlockedCount = GetAllMap().SelectMany(map => map.GetAllAreas()).Count(area => area.IsUnlocked);
        Save();
    }

    /// <summary>The maps in the order in which the player reached them.</summary>
    public MapProgress[] GetAllMap() => [.. _maps.Values];

    public MapProgress? GetMap(string mapID) => _maps.GetValueOrDefault(mapID);

    public AreaProgress? GetArea(string mapID, string areaID) => GetMap(mapID)?.GetArea(areaID);

    public LevelProgress? GetLevel(string mapID, string areaID, string levelID) =>
        GetArea(mapID, areaID)?.GetLevel(levelID);

    public EventLevelProgress? GetEventLevel(string eventLevelID) => _eventLevels.GetValueOrDefault(eventLevelID);

    public MapProgress GetOrAddMap(string mapID)
    {
        if (!_maps.TryGetValue(mapID, out var map))
        {
            _maps[mapID] = map = new MapProgress(mapID);
            Save();
        }
        return map;
    }

    public AreaProgress GetOrAddArea(string mapID, string areaID) => GetOrAddMap(mapID).GetOrAddArea(areaID);

    public LevelProgress GetOrAddLevel(string mapID, string areaID, string levelID) =>
        GetOrAddArea(mapID, areaID).GetOrAddLevel(levelID);

    /// <summary>Unlike the others, adding an event level asks for no save.</summary>
    public EventLevelProgress GetOrAddEventLevel(string eventLevelID)
    {
        if (!_eventLevels.TryGetValue(eventLevelID, out var level))
            _eventLevels[eventLevelID] = level = new EventLevelProgress(eventLevelID);
        return level;
    }

    public void SetLastPlayedlevel(string mapID, string areaID, string levelID)
    {
        LastPlayedMap = mapID;
        LastPlayedArea = areaID;
        LastPlayedLevel = levelID;
        Save();
    }

    public void OweResult(string levelID)
    {
        UnshownResultLevel = levelID;
        Save();
    }

    public void ForgetUnshownResult()
    {
        if (UnshownResultLevel == null)
            return;

        UnshownResultLevel = null;
        Save();
    }

    /// <summary>Forgets the level but keeps its area and map.</summary>
    public void ClearLastPlayedLevel()
    {
        LastPlayedLevel = "";
        Save();
    }
}
