using Halvyn.Casual.KWX.Base;

namespace Halvyn.Casual.KWX.Collection.Model;

/// <summary>One page of the gallery.</summary>
public abstract class CollectionGroupModel : BaseUIModel
{
    /// <summary>Also names the bundle that holds the page's stickers.</summary>
    public string GroupID { get; private set; } = "";

    public CollectionTabType TabType { get; private set; }
    public CollectionItemModel[] CollectionItemModels { get; private set; } = [];

    public bool IsAnyStickerObtained => CollectionItemModels.Any(item => item.Obtained);

    public void SetData(string groupID, CollectionTabType tabType, IEnumerable<CollectionItemModel> items) =>
        (GroupID, TabType, CollectionItemModels) = (groupID, tabType, [.. items]);
}
