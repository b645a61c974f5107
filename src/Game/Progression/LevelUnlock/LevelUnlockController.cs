using Halvyn.Casual.KWX.Base;
using Halvyn.Casual.KWX.Database;
using Halvyn.Casual.KWX.UserProgress.Model;

namespace Halvyn.Casual.KWX.LevelUnlock.Controller;

/// <summary>
/// Opens the maps, areas and levels that the player has earned. The rules are applied as a whole after every change of
/// a balance, so it is a level's reward that opens what follows. Events are raised in the middle of that check.
/// </summary>
public sealed class LevelUnlockController : GlobalController<LevelUnlockController>
{
    public event Action<string>? OnMapUnlockEvent;

    /// <summary>Raised with the map and the area.</summary>
    public event Action<string, string>? OnAreaUnlockEvent;

    /// <summary>Raised with the map, the area and the level.</summary>
    public event Action<string, string, string>? OnLevelUnlockEvent;

    private static LevelDataController Content => Global.Database.LevelData;
    private static WorldProgress World => Global.UserProgress.World;

    public void Init()
    {
        Global.Currency.OnCurrencyChanged += (_, _) => CheckUnlockMap();
        CheckUnlockMap();
    }

    public void CheckUnlockMap()
    {
        foreach (var map in Content.GetAllMapModel().Where(ShouldAutoUnlockMap))
            UnlockMap(map.MapID);
    }

    /// <summary>Locks every area, without saving, so that the next check decides afresh.</summary>
    public void TempLockAreas()
    {
        foreach (var map in Content.GetMapModels(map => map.MapType != MapType.ComingSoon))
        {
            foreach (var area in World.GetMap(map.MapID)?.GetAllAreas() ?? [])
                area.TempLockArea();
        }
    }

    public bool ShouldAutoUnlockMap(MapModel map) =>
        map switch
        {
            { MapType: MapType.Event } => true,
            { MapType: not MapType.Free } => false,
            { MapUnlockType: MapUnlockType.None } => true,
            { MapUnlockType: MapUnlockType.Pin } => map.Index == 0 || IsLastAreaOpen(map.Index - 1),
            _ => false,
        };

    /// <summary>The area before it counts only if it lies in the same map.</summary>
    public bool ShouldAutoUnlockArea(string mapID, AreaModel area) =>
        area.UnlockReq == 0
        || area.AreaType != AreaType.Premium
            && Content.GetAllAreaModel().ElementAtOrDefault(area.AreaIndex - 1) is { } previous
            && World.GetArea(mapID, previous.AreaID)?.CountCompletedLevel() >= area.UnlockReq;

    /// <summary>Opens a map, its first area, every area up to the last one played, and those whose rule holds.</summary>
    public void UnlockMap(string mapID)
    {
        var map = World.GetOrAddMap(mapID);
        if (!map.IsUnlocked)
        {
            map.UnlockMap();
            OnMapUnlockEvent?.Invoke(mapID);
        }

        var lastPlayed = Math.Max(0, Array.FindLastIndex(map.GetAllAreas(), area => area.CountCompletedLevel() > 0));
        foreach (var (position, area) in Content.GetAllAreaModel(mapID).Index())
        {
            if (area.AreaType != AreaType.Premium && (position <= lastPlayed || ShouldAutoUnlockArea(mapID, area)))
                UnlockArea(mapID, area.AreaID);
        }
    }

    public void UnlockArea(string areaID)
    {
        if (Content.GetMapModelFromArea(areaID) is { } map)
            UnlockArea(map.MapID, areaID);
    }

    public void UnlockArea(string mapID, string areaID)
    {
        var area = World.GetOrAddArea(mapID, areaID);
        if (!area.IsUnlocked)
        {
            area.UnlockArea();
            OnAreaUnlockEvent?.Invoke(mapID, areaID);
        }

        foreach (var levelID in Content.GetAreaModel(areaID)?.GetAllLevelID() ?? [])
            UnlockLevel(mapID, areaID, levelID);
    }

    public void UnlockLevel(string levelID)
    {
        if (Content.GetAreaModelFromLevel(levelID) is { } area)
            UnlockLevel(area.AreaID, levelID);
    }

    public void UnlockLevel(string areaID, string levelID)
    {
        if (Content.GetMapModelFromArea(areaID) is { } map)
            UnlockLevel(map.MapID, areaID, levelID);
    }

    public void UnlockLevel(string mapID, string areaID, string levelID)
    {
        var level = World.GetOrAddLevel(mapID, areaID, levelID);
        if (level.IsUnlocked)
            return;

        level.UnlockLevel();
        OnLevelUnlockEvent?.Invoke(mapID, areaID, levelID);
    }

    private static bool IsLastAreaOpen(int mapPosition) =>
        Content.GetAllMapModel().ElementAtOrDefault(mapPosition) is { } map
        && World.GetArea(map.MapID, map.GetAllAreaID()[^1]) is { IsUnlocked: true };
}
