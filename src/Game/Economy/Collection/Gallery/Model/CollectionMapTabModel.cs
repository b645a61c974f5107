/*
 * Builds a page per map in the order given but leaves out ComingSoon maps, so a page index can
 * differ from the map's index.
 */
using Halvyn.Casual.KWX.UserProgress.Model;

namespace Halvyn.Casual.KWX.Collection.Model;

/// <summary>A page for each playable map.</summary>
public sealed class CollectionMapTabModel(MapModel[] maps, AreaModel[] areas, CollectionProgress collection)
    : CollectionTabModel([
        .. maps.Where(map => map.MapType != MapType.ComingSoon)
            .Select(map => new CollectionMapModel(map, areas, collection)),
    ])
{
    public override int MaxPage => CollectionGroupModels.Length;
}
