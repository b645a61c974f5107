using Halvyn.Casual.KWX.Base;

namespace Halvyn.Casual.KWX.Gameplay.Model;

/// <summary>Names the level that is to be played. For an event level the area is the event.</summary>
public sealed class LevelDataModel(string mapId, string areaId, string levelId, LevelType lType) : BaseUIModel
{
    private const string EventMapID = "event";

    /// <summary>A level of the running event.</summary>
    public LevelDataModel(string levelId)
        : this(EventMapID, Global.Event.GetActiveEvent()?.Id ?? "", levelId, LevelType.EVENT) { }

    public string MapID { get; } = mapId;
    public string AreaID { get; } = areaId;
    public string LevelID { get; } = levelId;
    public LevelType Ltype { get; } = lType;

    public bool IsDailyLevel => Ltype == LevelType.DAILY;
    public bool IsEventLevel => Ltype == LevelType.EVENT;
    public bool IsCommonLevel => Ltype == LevelType.COMMON;

    /// <summary>The level of a map that has this id; null if the content has none.</summary>
    public static LevelDataModel? FindCommon(string? levelID)
    {
        var content = Global.Database.LevelData;
        return
            !string.IsNullOrEmpty(levelID)
            && content.GetAreaModelFromLevel(levelID) is { } area
            && content.GetMapModelFromArea(area.AreaID) is { } map
            && content.GetLevelModel(levelID) != null
            ? new LevelDataModel(map.MapID, area.AreaID, levelID, LevelType.COMMON)
            : null;
    }

    public override Dictionary<string, object?> Serialize() =>
        new()
        {
            [Constants.Events.MAP_ID] = MapID,
            [Constants.Events.AREA_ID] = AreaID,
            [Constants.Events.LEVEL_ID] = LevelID,
        };
}
