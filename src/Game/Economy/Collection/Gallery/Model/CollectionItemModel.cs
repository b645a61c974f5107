using Halvyn.Casual.KWX.Base;
using Halvyn.Casual.KWX.UserProgress.Model;

namespace Halvyn.Casual.KWX.Collection.Model;

/// <summary>One sticker of the gallery, whether the player has it or not.</summary>
public sealed class CollectionItemModel : ChangeableBaseUIModel
{
    public CollectionItemModel(string id, CollectionItemType type, CollectionProgress collection)
    {
        var record =
            type == CollectionItemType.SpecialEvent ? collection.GetEventSticker(id) : collection.GetSticker(id);
        (ID, CollectionType) = (id, type);
        (Obtained, Seen) = (record != null, record is { Seen: true });
    }

    public string ID { get; }
    public CollectionItemType CollectionType { get; }
    public bool Obtained { get; }

    /// <summary>The player has had a close look at it, so it is no longer new.</summary>
    public bool Seen { get; private set; }

    public string BackCaption { get; } = "";

    public void MarkSeen()
    {
        Seen = true;
        IsDirty = true;
    }

    public override Dictionary<string, object?> Serialize() => new() { [Constants.Events.STICKER_ID] = ID };
}
