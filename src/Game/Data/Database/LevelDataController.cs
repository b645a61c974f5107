/*
 * Builds the map, area and level tables and passes lookups on to the one concerned. They are built
 * in that order because the areas take the maps, and the levels take both. If the Map or Area
 * table is overridden, JourneyFaults checks the three together, and a fault makes the constructor
 * build them again from the shipped maps and areas. Lookups for the current event ask for the
 * active event at each call, so their answers change as events start and end.
 */
using Halvyn.Casual.KWX.Event.Model;
using Halvyn.Framework.Core;

namespace Halvyn.Casual.KWX.Database;

/// <summary>Maps, areas and levels. An unknown id gives null, and is left out of a list.</summary>
public sealed class LevelDataController
{
    private readonly DatabaseMap _map;
    private readonly DatabaseArea _area;
    private readonly DatabaseLevel _level;

    public LevelDataController(DatabaseController databaseController)
    {
        _map = new(databaseController.LoadDatabaseArray<MapModel>(DatabaseMap.Table));
        _area = new(databaseController.LoadDatabaseArray<AreaModel>(DatabaseArea.Table), _map);
        _level = new(databaseController, _map, _area);

        // The check reads every level, which the shipped journey is spared.
        var isOverridden = QDX.Database.HasOverride(DatabaseMap.Table) || QDX.Database.HasOverride(DatabaseArea.Table);
        if (!isOverridden || new JourneyFaults(_map, _area, _level).Find() is not { } fault)
            return;

        Logger.Warning($"The data folder's Map and Area tables are ignored: {fault}");
        // Both tables are replaced even if just one was overridden, because a fault can lie in how
        // they fit together, such as an area that requires more levels than the one before it has.
        _map = new(QDX.Database.LoadShipped<MapModel[]>(DatabaseMap.Table));
        _area = new(QDX.Database.LoadShipped<AreaModel[]>(DatabaseArea.Table), _map);
        // The level table was built on the rejected maps and areas, so it has to be made again
        // from the new ones.
        _level = new(databaseController, _map, _area);
    }

    private static EventModel? ActiveEvent => Global.Event.GetActiveEvent();

    public MapModel[] GetAllMapModel() => _map.GetAllMapModel();

    public MapModel? GetMapModel(string mapID) => _map.GetMapModel(mapID);

    public MapModel? GetMapModel(Predicate<MapModel> predicate) => _map.GetMapModel(predicate);

    public MapModel[] GetMapModels(Predicate<MapModel> predicate) => _map.GetMapModels(predicate);

    public MapModel? GetMapModelFromArea(string areaID) => _map.GetMapModelFromArea(areaID);

    public AreaModel[] GetAllAreaModel() => _area.GetAllAreaModel();

    /// <summary>One entry per id, null where no area has it.</summary>
    public AreaModel?[] GetAllAreaModel(string[] areaIDs) => _area.GetAllAreaModel(areaIDs);

    public AreaModel[] GetAllAreaModel(MapModel mapModel) => _area.GetAllAreaModel(mapModel);

    public AreaModel[] GetAllAreaModel(string mapID) => _area.GetAllAreaModel(mapID);

    public AreaModel? GetAreaModel(string areaID) => _area.GetAreaModel(areaID);

    public AreaModel? GetAreaModelFromLevel(string levelID) => _area.GetAreaModelFromLevel(levelID);

    public LevelModel? GetLevelModel(string levelID) => _level.GetLevelModel(levelID);

    public LevelModel[] GetAllLevelModel() => _level.GetAllLevelModel();

    public LevelModel[] GetAllLevelModel(string[] levelIDs) => _level.GetAllLevelModel(levelIDs);

    public LevelModel[] GetAllLevelModel(AreaModel areaModel) => _level.GetAllLevelModel(areaModel);

    public LevelModel[] GetAllLevelModel(string areaID) => _level.GetAllLevelModel(areaID);

    /// <summary>
    /// An unknown level gives null here, without a word lookup.
    /// </summary>
    public WordModel? GetWordModel(string levelID, int wordID) => GetLevelModel(levelID)?.GetWord(wordID);

    public LevelModel[]? GetAllLevelEventModels(string eventId) => _level.GetAllLevelEventModels(eventId);

    public LevelModel? GetLevelEventModel(string eventId, string levelEventID) =>
        _level.GetLevelEventModel(eventId, levelEventID);

    /// <summary>All levels of the running event; null while none runs.</summary>
    public LevelModel[]? GetAllCurrentLevelModels() =>
        ActiveEvent is { } active ? GetAllLevelEventModels(active.Id) : null;

    /// <summary>
    /// Takes the whole id, event part included. The overload with a number composes it: number 3 of
    /// the event "spring" becomes "spring_3", and with LevelCounter at 2 the overload without
    /// parameters asks for that same level.
    /// </summary>
    public LevelModel? GetCurrentLevelEventModel(string levelEventID) =>
        ActiveEvent is { } active ? GetLevelEventModel(active.Id, levelEventID) : null;

    /// <summary>The running event's level with that 1-based number.</summary>
    public LevelModel? GetCurrentLevelEventModel(int levelIdx) =>
        ActiveEvent is { } active ? GetLevelEventModel(active.Id, $"{active.Id}_{levelIdx}") : null;

    /// <summary>The event level that is open now.</summary>
    public LevelModel? GetCurrentLevelEventModel() =>
        ActiveEvent is { } active ? GetCurrentLevelEventModel(active.LevelCounter + 1) : null;
}
