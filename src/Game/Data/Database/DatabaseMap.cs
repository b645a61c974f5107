/*
 * Searches the map rows in table order; a missing table acts as an empty one. Single lookups
 * return the first match or null, and an area's map is the first whose member list names it.
 */
namespace Halvyn.Casual.KWX.Database;

/// <summary>The "Map" table.</summary>
internal sealed class DatabaseMap(MapModel[]? rows)
{
    public const string Table = "Map";

    private readonly MapModel[] _mapModels = rows ?? [];

    public MapModel[] GetAllMapModel() => _mapModels;

    public MapModel? GetMapModel(string mapID) => GetMapModel(map => map.MapID == mapID);

    public MapModel? GetMapModel(Predicate<MapModel> predicate) => Array.Find(_mapModels, predicate);

    public MapModel[] GetMapModels(Predicate<MapModel> predicate) => Array.FindAll(_mapModels, predicate);

    public MapModel? GetMapModelFromArea(string areaID) => GetMapModel(map => map.GetAllAreaID().Contains(areaID));
}
