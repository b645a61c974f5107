using Halvyn.Casual.KWX.Config.Model;

namespace Halvyn.Casual.KWX.LevelSelection.Model;

/// <summary>The tables that the map screen's models are built from.</summary>
public sealed record LevelSelectionContent(
    MapModel[] Maps,
    AreaModel[] Areas,
    LevelModel[] Levels,
    MapPointModel[] MapPoints,
    MapListConfig MapPrices,
    AreaListConfig AreaPrices
)
{
    private const int UnlistedPrice = 100;

    public static LevelSelectionContent Load()
    {
        var data = Global.Database.LevelData;
        return new(
            data.GetAllMapModel(),
            data.GetAllAreaModel(),
            data.GetAllLevelModel(),
            Global.Database.PointData.GetAllMapPoint(),
            Global.Config.Map,
            Global.Config.Area
        );
    }

    public int PriceOf(MapModel map) => MapPrices.GetMapConfig(map.MapID)?.UnlockPrice ?? UnlistedPrice;

    public int PriceOf(AreaModel area) => AreaPrices.GetAreaConfig(area.AreaID)?.UnlockPrice ?? UnlistedPrice;

    /// <summary>Leaves out ids without a row, such as the one empty id of a map without members.</summary>
    public IEnumerable<AreaModel> AreasOf(MapModel map) =>
        map.GetAllAreaID().Select(id => Array.Find(Areas, area => area.AreaID == id)).OfType<AreaModel>();

    /// <summary>Of several rows the last wins; a map without one gets an empty layout.</summary>
    public MapPointModel PointsOf(MapModel map) =>
        Array.FindLast(MapPoints, points => points.MapID == map.MapID) ?? new();

    public LevelModel? FindLevel(string levelID) => Array.Find(Levels, level => level.LevelID == levelID);
}
