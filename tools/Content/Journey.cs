using Halvyn.Casual.KWX;
using Halvyn.Casual.KWX.Config.Model;
using Halvyn.Casual.KWX.LevelEditor.Util;

namespace Halvyn.Content;

/// <summary>An edition's maps, areas and events, and the level files that they call for.</summary>
public sealed class Journey(Edition edition)
{
    /// <summary>Event levels are filed as if they belonged to a map of this name.</summary>
    public const string EventMap = "event";

    public MapModel[] Maps { get; } = edition.ReadTable<MapModel>("Map");
    public AreaModel[] Areas { get; } = edition.ReadTable<AreaModel>("Area");
    public SpecialEventConfig[] Events { get; } = edition.ReadTable<SpecialEventConfig>("SpecialEventConfig");

    public static string PathOf(ScopeTarget level) => Edition.TablePath($"Level/{level}");

    /// <summary>The file that holds all of an event's levels once more, as one array.</summary>
    public static string PathOf(SpecialEventConfig specialEvent) =>
        Edition.TablePath($"Level/{EventMap}/{specialEvent.EventId}");

    public static ScopeTarget[] LevelsOf(MapModel map, AreaModel area) =>
        Array.ConvertAll(area.GetAllLevelID(), id => new ScopeTarget(map.MapID, area.AreaID, id));

    public static ScopeTarget[] LevelsOf(SpecialEventConfig specialEvent) =>
        [
            .. Enumerable
                .Range(1, specialEvent.Count)
                .Select(number => new ScopeTarget(EventMap, specialEvent.EventId, $"{specialEvent.EventId}_{number}")),
        ];

    public AreaModel[] AreasOf(MapModel map) => Array.FindAll(Areas, area => map.GetAllAreaID().Contains(area.AreaID));

    public ScopeTarget[] LevelsOf(MapModel map) => [.. AreasOf(map).SelectMany(area => LevelsOf(map, area))];
}
