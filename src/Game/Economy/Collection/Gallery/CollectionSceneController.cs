using Halvyn.Casual.KWX.Collection.Model;
using Halvyn.Casual.KWX.Collection.View;

namespace Halvyn.Casual.KWX.Collection.Controller;

/// <summary>The sticker gallery. Its views are built on the first visit, its model afresh for each.</summary>
[Template(Constants.STICKER_SCENE)]
public sealed partial class CollectionSceneController : SceneController
{
    private CollectionView? _view;
    private CollectionSelectController? _selectController;
    private CollectionFocusController? _focusController;

    public static event Action<bool>? OnAppearEvent;
    public static event Action<string>? OnViewSticker;
    public static event Action<string>? OnShareSticker;

    /// <summary>Raised with the page's group and the two or more stickers shared.</summary>
    public static event Action<string, List<string>>? OnShareStickers;

    /// <summary>The sticker in the large view was turned over.</summary>
    public static event Action<string>? OnSwipeSticker;

    /// <summary>None before the first visit.</summary>
    public CollectionModel? Model { get; private set; }

    public override void Load() => StartRoutine(IELoad());

    public override void Open()
    {
        _view?.Activate();
        OnAppearEvent?.Invoke(true);
    }

    public override void Show() => _view?.MainCanvas.IsEnabled = true;

    public override void Hide() => _view?.MainCanvas.IsEnabled = false;

    public override void Close()
    {
        _view?.Deactivate();
        OnClosed?.Invoke(this);
        OnAppearEvent?.Invoke(false);
    }

    private static void ShareSticker(string groupID, IReadOnlyList<CollectionItemModel> items)
    {
        List<string> ids = [.. items.Where(item => item.Obtained).Select(item => item.ID)];
        Header.Instance.ShareSticker(groupID, ids);
        if (ids is [var only])
            OnShareSticker?.Invoke(only);
        else if (ids.Count > 1)
            OnShareStickers?.Invoke(groupID, ids);
    }

    private void BackAction()
    {
        // The back key works during a turn, whose end would otherwise never come to switch input on again.
        _selectController?.FinishTurn();
        var isFromEvent = Header.Instance.SelectedCollectionTab == CollectionTabType.SpecialEvent;
        Global.State.MoveSceneAdditive(isFromEvent ? Constants.EVENT_SCENE : Constants.LEVEL_SELECTION_SCENE);
    }

    private void SelectCollection(CollectionGroupModel group, CollectionItemModel item)
    {
        item.MarkSeen();
        Global.UserProgress.Collection.SeeSticker(item.ID);
        Global.UserProgress.Collection.SeeEventSticker(item.ID);
        _focusController?.Focus(group, item);
        OnViewSticker?.Invoke(item.ID);
    }

    private void UpdateSelected(int pageIndex, CollectionGroupModel group, IReadOnlyList<CollectionItemModel> items) =>
        Model?.SetSelected(pageIndex, group, items);

    private void UpdateTab(CollectionTabType type) => Model?.SelectTab(type);

    private void SharePage()
    {
        if (Model is { Shareable: true, SelectedGroup: { } group })
            ShareSticker(group.GroupID, Model.SelectedItem);
    }

    private void Navigate(bool isRight) =>
        _selectController?.ChangePage(isRight ? SwipeDirection.Left : SwipeDirection.Right);
}
