/*
 * Finds levels by id and caches them. A map level is located through its area row and the map that
 * lists that area, an event level through the event's id. Both end in LoadLevel, which builds the
 * key, loads the file and stamps the ids on the result. They share one dictionary keyed by level
 * id alone.
 */
namespace Halvyn.Casual.KWX.Database;

/// <summary>The level files of maps and events, each read once.</summary>
internal sealed class DatabaseLevel(
    DatabaseController databaseController,
    DatabaseMap databaseMap,
    DatabaseArea databaseArea
)
{
    private const string EventFolder = "event";

    private readonly Dictionary<string, LevelModel?> _levelModels = [];

    public LevelModel? GetLevelModel(string levelID)
    {
        if (_levelModels.TryGetValue(levelID, out var level))
            return level;
        if (databaseArea.GetAreaModelFromLevel(levelID) is not { } area)
            return null;
        if (databaseMap.GetMapModelFromArea(area.AreaID) is not { } map)
            return null;
        // A null is stored too, so a map level that failed to load isn't tried again.
        return _levelModels[levelID] = LoadLevel(map.MapID, area.AreaID, levelID);
    }

    public LevelModel[] GetAllLevelModel() => [.. databaseArea.GetAllAreaModel().SelectMany(GetAllLevelModel)];

    /// <summary>
    /// Ids that lead to no level are dropped, so the result can be shorter than the list of ids.
    /// </summary>
    public LevelModel[] GetAllLevelModel(string[] levelIDs) => [.. levelIDs.Select(GetLevelModel).OfType<LevelModel>()];

    public LevelModel[] GetAllLevelModel(AreaModel area) => GetAllLevelModel(area.GetAllLevelID());

    public LevelModel[] GetAllLevelModel(string areaID) =>
        databaseArea.GetAreaModel(areaID) is { } area ? GetAllLevelModel(area) : [];

    public LevelModel[]? GetAllLevelEventModels(string eventId) =>
        ToKey(EventFolder, eventId) is { } key ? databaseController.LoadDatabaseArray<LevelModel>(key) : null;

    public LevelModel? GetLevelEventModel(string eventId, string levelEventID)
    {
        if (_levelModels.TryGetValue(levelEventID, out var level))
            return level;

        level = LoadLevel(EventFolder, eventId, levelEventID);
        // Only a loaded level is stored, so a failed event level is tried again on the next call.
        if (level is not null)
            _levelModels[levelEventID] = level;
        return level;
    }

    private LevelModel? LoadLevel(string mapID, string areaID, string levelID)
    {
        // The ids m1, a1 and l1 give the key Level/m1/a1/l1. If SafePath.IsName rejects one of
        // them there is no key, and nothing is loaded.
        if (
            ToKey(mapID, areaID, levelID) is not { } key
            || databaseController.LoadDatabaseObject<LevelModel>(key) is not { } level
        )
            return null;

        // Completion is recorded under the level's own id, which a copied file would get wrong.
        (level.MapID, level.AreaID, level.LevelID) = (mapID, areaID, levelID);
        return level;
    }

    // An event id comes from remote configuration, so it may not choose the folder.
    private static string? ToKey(params string[] ids) =>
        ids.All(SafePath.IsName) ? "Level/" + string.Join('/', ids) : null;
}
