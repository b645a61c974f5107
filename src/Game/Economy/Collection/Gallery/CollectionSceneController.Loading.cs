/*
 * Prepares the sticker gallery for a visit as a routine spread over frames. IELoad builds the
 * views and their controllers if there are none, makes a new model from the database and the
 * player's progress, and hands it to them. It then waits for the sticker assets before it raises
 * OnFinishLoad.
 */
using Halvyn.Casual.KWX.Collection.Model;
using Halvyn.Casual.KWX.Collection.View;

namespace Halvyn.Casual.KWX.Collection.Controller;

public sealed partial class CollectionSceneController
{
    private static T Clone<T>(string template, IElement parent)
        where T : Component => PrefabFactory.GetRequiredClone<T>(PrefabFolders.Gallery, template, parent);

    private static CollectionModel BuildModel() =>
        new(
            Global.Database.LevelData.GetAllMapModel(),
            Global.Database.LevelData.GetAllAreaModel(),
            Global.Event.GetAllEventModels().Select(each => each.Id),
            Global.UserProgress.Collection,
            Global.UserProgress.Currency
        );

    private static IEnumerable<Wait> LoadStickers(CollectionModel model)
    {
        var pages = model.MapTab.CollectionGroupModels.Concat(model.EventTab.CollectionGroupModels);
        // Pages without an obtained sticker are skipped, so their assets are not requested here.
        foreach (var page in pages.Where(page => page.IsAnyStickerObtained))
        {
            // Declared inside the loop, so each callback releases only its own page. The next page
            // is requested once this one has arrived.
            var isLoaded = false;
            Global.Asset.LoadStickerBundledAsset(page.GroupID, () => isLoaded = true);
            while (!isLoaded)
                yield return Wait.Frame;
        }
    }

    private IEnumerable<Wait> IELoad()
    {
        OnStartLoad?.Invoke(this);
        if (_view == null)
            yield return Wait.For(BuildViews());

        var model = Model = BuildModel();
        _view?.Init(model, Navigate, BackAction);
        // Model must be set and its tab chosen before the select controller's Init, which ends by
        // raising the hover event that calls SetSelected on Model.
        UpdateTab(Header.Instance.SelectedCollectionTab);
        _selectController?.Init(model.MapTab, model.EventTab);
        _focusController?.Init();

        yield return Wait.For(LoadStickers(model));
        OnFinishLoad?.Invoke(this);
    }

    /// <summary>Spread over frames, so that the curtain keeps moving.</summary>
    private IEnumerable<Wait> BuildViews()
    {
        _view = Clone<CollectionView>(CollectionView.TemplateName, this);
        _view.SetUpEvent(ShareSticker);
        var eventBook = Clone<CollectionBookView>(CollectionBookView.EventTemplate, _view.BookParent);
        yield return Wait.Frame;
        var mapBook = Clone<CollectionBookView>(CollectionBookView.MapTemplate, _view.BookParent);
        yield return Wait.Frame;
        var tabs = Clone<CollectionTabView>(CollectionTabView.TemplateName, _view.BookParent);
        var focusView = Clone<CollectionFocusView>(CollectionFocusView.TemplateName, _view.FocusParent);

        // The map book goes first although it is cloned second. Both books have the same type, so
        // the compiler would not notice a swap.
        _selectController = new CollectionSelectController(mapBook, eventBook, tabs);
        _selectController.OnCollectionSelectedEvent += SelectCollection;
        _selectController.OnCollectionHoveredEvent += UpdateSelected;
        _selectController.SetupEvent(SharePage, UpdateTab);

        _focusController = new CollectionFocusController(focusView, ShareSticker);
        _focusController.OnStickerClickEvent += id => OnSwipeSticker?.Invoke(id);
        // No page can be swiped behind the large view while it is open.
        _focusController.OnFocusActive += isOpen => _selectController.EnableSwipe(!isOpen);
    }
}
