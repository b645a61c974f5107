/*
 * Fills an album page from a group model. Init stores the actions and the model, and Invalidate
 * writes the name and count and has PlaceStickers hand the items to the views. GetAllModel reads
 * its stickers from the active views, so they are those last placed.
 */
using Halvyn.Casual.KWX.Collection.Model;
using Halvyn.Framework.Localization;

namespace Halvyn.Casual.KWX.Collection.View;

/// <summary>One page of the album. Its stickers fill the places from the first on, over the outlines printed there.</summary>
public sealed partial class CollectionMapView : BaseUIView
{
    private readonly LocalizationObject _pageName;
    private readonly Button _shareButton;
    private readonly Box _count;
    private readonly CollectionItemView[] _itemViews;
    private IReadOnlyList<Action>? _stickerActions;

    /// <param name="stickerActions">One for each of the page's items; none on a page that is only being turned.</param>
    public void Init(IReadOnlyList<Action>? stickerActions, CollectionGroupModel? page, Action? sharePage)
    {
        _stickerActions = stickerActions;
        BaseModel = page;
        _shareButton.SetListener(UIStaticFunction.PlayConfirmSFX + sharePage);
    }

    public (CollectionGroupModel? Page, CollectionItemModel[] Stickers) GetAllModel() =>
        (
            BaseModel as CollectionGroupModel,
            [.. _itemViews.Where(view => view.Node.IsActive).Select(view => view.Model).OfType<CollectionItemModel>()]
        );

    public override void Invalidate()
    {
        if (BaseModel is CollectionGroupModel { CollectionItemModels: var items } page)
        {
            _pageName.SetStringID(page.GroupID);
            _count.Caption.Text = $"{items.Count(item => item.Obtained)}/{items.Length}";
            PlaceStickers(items);
            _shareButton.SetActive(page is { TabType: CollectionTabType.Map, IsAnyStickerObtained: true });
        }
        base.Invalidate();
    }

    private void PlaceStickers(CollectionItemModel[] items)
    {
        // The views are used again for each page, so those of the last one are hidden first.
        foreach (var view in _itemViews)
            view.Deactivate();

        // Obtained stickers close up. If areas 1 and 3 of five are obtained, they take views 0 and
        // 1; the locked map sticker, at index 5, finds the header view there and shows its
        // padlock, while other locked items show nothing.
        var filled = 0;
        foreach (var (index, item) in items.Index())
        {
            var view = item.Obtained
                ? _itemViews.ElementAtOrDefault(filled++)
                : _itemViews.ElementAtOrDefault(index) as CollectionItemHeaderView;
            // The action goes by the item's index, not by the place it was moved to.
            view?.Init(item.Obtained ? _stickerActions?[index] : null, item);
            view?.Activate();
        }
    }
}
