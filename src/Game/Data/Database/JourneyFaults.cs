/*
 * Walks the maps in order, the areas of each and then their levels, and returns the text of the
 * first fault, or null when there is none. The LINQ chains are lazy, so nothing after that fault
 * is checked.
 */
namespace Halvyn.Casual.KWX.Database;

/// <summary>Whether the "Map" and "Area" tables, taken together, make a journey that can be played to its end.</summary>
internal sealed class JourneyFaults(DatabaseMap maps, DatabaseArea areas, DatabaseLevel levels)
{
    public string? Find()
    {
        var all = maps.GetAllMapModel();
        if (all is not [{ MapType: not MapType.ComingSoon }, ..])
            return "there is no map to start on.";
        return all.Select(Find).FirstOrDefault(fault => fault != null);
    }

    private string? Find(MapModel map, int position)
    {
        if (map.Index != position || !Enum.IsDefined(map.MapType) || !Enum.IsDefined(map.MapUnlockType))
            return $"the map \"{map.MapID}\" has a wrong index or type.";
        if (map.MapType == MapType.ComingSoon)
            return null;
        return map.GetAllAreaID().Select(FindInArea).FirstOrDefault(fault => fault != null);
    }

    private string? FindInArea(string areaID)
    {
        if (areas.GetAreaModel(areaID) is not { LevelCount: > 0 } area)
            return $"the area \"{areaID}\" is missing or has no levels.";
        // The requirement is held against the level count of the area before: if that has 20
        // levels, 21 is a fault. Index 0 looks up -1, which gives no area and a count of 0.
        if (area.UnlockReq > (areas.GetAllAreaModel().ElementAtOrDefault(area.AreaIndex - 1)?.LevelCount ?? 0))
            return $"the area \"{areaID}\" can never be opened.";
        return area.GetAllLevelID().FirstOrDefault(id => levels.GetLevelModel(id) is null) is { } missing
            ? $"the level \"{missing}\" is missing."
            : null;
    }
}
