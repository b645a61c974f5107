using Halvyn.Casual.KWX.UserProgress.Model;

namespace Halvyn.Casual.KWX.Collection.Model;

/// <summary>The page of every special event, past, running or still to come.</summary>
public sealed class CollectionEventModel : CollectionGroupModel
{
    public CollectionEventModel(IEnumerable<string> eventIDs, CollectionProgress collection) =>
        SetData(
            "event",
            CollectionTabType.SpecialEvent,
            eventIDs.Select(id => new CollectionItemModel(id, CollectionItemType.SpecialEvent, collection))
        );
}
