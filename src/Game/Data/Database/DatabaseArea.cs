/*
 * Answers lookups in the area rows by scanning them in table order, so the first match wins and a
 * missing table acts as an empty one. Going from a map id to its areas needs the map table.
 */
namespace Halvyn.Casual.KWX.Database;

/// <summary>The "Area" table.</summary>
internal sealed class DatabaseArea(AreaModel[]? rows, DatabaseMap databaseMap)
{
    public const string Table = "Area";

    private readonly AreaModel[] _areaModels = rows ?? [];

    public AreaModel[] GetAllAreaModel() => _areaModels;

    /// <summary>
    /// Keeps one slot per id, null where no row matches; the map overload drops those nulls.
    /// </summary>
    public AreaModel?[] GetAllAreaModel(string[] areaIDs) => Array.ConvertAll(areaIDs, GetAreaModel);

    public AreaModel[] GetAllAreaModel(MapModel map) => [.. GetAllAreaModel(map.GetAllAreaID()).OfType<AreaModel>()];

    public AreaModel[] GetAllAreaModel(string mapID) =>
        databaseMap.GetMapModel(mapID) is { } map ? GetAllAreaModel(map) : [];

    public AreaModel? GetAreaModel(string areaID) => Array.Find(_areaModels, area => area.AreaID == areaID);

    public AreaModel? GetAreaModelFromLevel(string levelID) =>
        Array.Find(_areaModels, area => area.GetIndexLevel(levelID) >= 0);
}
