/*
 * Loads the "MapPoint" table once, on construction, and hands out that same array at each call.
 */
namespace Halvyn.Casual.KWX.Database;

/// <summary>The layouts of the map screen.</summary>
public sealed class PointDataController(DatabaseController databaseController)
{
    private readonly MapPointModel[] _mapPointModels =
        databaseController.LoadDatabaseArray<MapPointModel>("MapPoint") ?? [];

    public MapPointModel[] GetAllMapPoint() => _mapPointModels;
}
