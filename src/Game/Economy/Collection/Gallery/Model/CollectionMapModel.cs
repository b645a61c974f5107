using Halvyn.Casual.KWX.UserProgress.Model;

namespace Halvyn.Casual.KWX.Collection.Model;

/// <summary>A map's page: its areas in the order of the area table, and last the map's own sticker.</summary>
public sealed class CollectionMapModel : CollectionGroupModel
{
    public CollectionMapModel(MapModel map, IEnumerable<AreaModel> allAreas, CollectionProgress collection) =>
        SetData(
            map.MapID,
            CollectionTabType.Map,
            allAreas
                .IntersectBy(map.GetAllAreaID(), area => area.AreaID)
                .Select(area => new CollectionItemModel(area.AreaID, CollectionItemType.Area, collection))
                .Append(new CollectionItemModel(map.MapID, CollectionItemType.Map, collection))
        );
}
