/*
 * Runs the map album and the event album of the gallery, of which one is current at a time. Swipes
 * and the arrows both end in ChangePage, which starts the turn and reports the new page through
 * OnCollectionHoveredEvent; AfterMove gives input back when the turn ends. SetupEvent and the
 * event subscriptions belong before Init, which runs on each visit and already reports a page.
 */
using Halvyn.Casual.KWX.Base;
using Halvyn.Casual.KWX.Collection.Model;
using Halvyn.Casual.KWX.Collection.View;

namespace Halvyn.Casual.KWX.Collection.Controller;

/// <summary>Switches between the gallery's two albums and turns their pages.</summary>
public sealed class CollectionSelectController : BaseController
{
    private readonly CollectionBookView _mapBook;
    private readonly CollectionBookView _eventBook;
    private readonly CollectionTabView _tabView;
    private CollectionBookView _currentBook;
    private CollectionTabModel? _mapTab;
    private CollectionTabModel? _eventTab;
    private CollectionTabModel? _currentTab;
    private Action<CollectionTabType>? _changeTabAction;
    private int _currentIndex;

    public CollectionSelectController(
        CollectionBookView mapBook,
        CollectionBookView eventBook,
        CollectionTabView tabView
    )
    {
        (_mapBook, _eventBook, _tabView, _currentBook) = (mapBook, eventBook, tabView, mapBook);
        // Subscribed here and not in Init, which runs on each visit: a second subscription would
        // make one swipe turn two pages.
        tabView.SwipeDetector.OnSwipe += OnSwipe;
    }

    /// <summary>A page has become the shown one.</summary>
    public event Action<int, CollectionGroupModel, IReadOnlyList<CollectionItemModel>>? OnCollectionHoveredEvent;

    /// <summary>A sticker was tapped.</summary>
    public event Action<CollectionGroupModel, CollectionItemModel>? OnCollectionSelectedEvent;

    public void SetupEvent(Action sharePage, Action<CollectionTabType> changeTab)
    {
        _changeTabAction = changeTab;
        _mapBook.OnSharePage = _eventBook.OnSharePage = sharePage;
    }

    public void Init(CollectionTabModel mapTab, CollectionTabModel eventTab)
    {
        (_mapTab, _eventTab) = (mapTab, eventTab);
        _tabView.Init(() => ChangeTab(CollectionTabType.Map), () => ChangeTab(CollectionTabType.SpecialEvent));
        OpenOnFirstPage(_mapBook, mapTab);
        OpenOnFirstPage(_eventBook, eventTab);

        SelectTab(Header.Instance.SelectedCollectionTab);
        _tabView.UpdateSelectTab(Header.Instance.SelectedCollectionTab);
        EnableSwipe(true);
        // Replaces the index that SelectTab took from the tab's CurrentPage, because both books
        // have just been opened on their first page.
        UpdateCurrentMap(0);
    }

    public void EnableSwipe(bool isEnabled) => _tabView.SwipeDetector.IsEnabled = isEnabled;

    /// <summary>To the left turns forward and to the right back, if there is such a page.</summary>
    public void ChangePage(SwipeDirection direction)
    {
        if (direction is not (SwipeDirection.Left or SwipeDirection.Right))
            return;
        var isForward = direction == SwipeDirection.Left;
        var index = _currentIndex + (isForward ? 1 : -1);
        // With a MaxPage of 3 the indices run from 0 to 2: forward from 2 gives 3 and back from 0
        // gives -1, and both stop here.
        if (_currentTab == null || index < 0 || index >= _currentTab.MaxPage)
            return;

        // Swiping and input stay off until AfterMove, so that no second turn starts during this
        // one.
        EnableSwipe(false);
        Global.UI_Input.DeactivateInput();
        var page = _currentTab.CollectionGroupModels[index];
        if (isForward)
            _currentBook.TurnForward(GenerateStickerClickEvent(page), page, AfterMove);
        else
            _currentBook.TurnBack(GenerateStickerClickEvent(page), page, AfterMove);
        // Does not wait for the turn to end, so the index and the model already name the new page
        // while it is still moving.
        UpdateCurrentMap(index);
    }

    public void FinishTurn() => _currentBook.FinishTurn();

    /// <summary>The detector sees every drag, also one over the shop, a share card or the curtain.</summary>
    private void OnSwipe(SwipeData swipe)
    {
        var gallery = _tabView.Node.GetInParents<CollectionView>();
        // The end of the drag decides, not its start. Where nothing is hit the comparison with
        // true fails, so the swipe is ignored.
        if (
            !Global.State.IsMoving
            && gallery != null
            && Stage.Current.Input.HitTest(swipe.EndPosition)?.IsWithin(gallery.Node) == true
        )
            ChangePage(swipe.Direction);
    }

    private void OpenOnFirstPage(CollectionBookView book, CollectionTabModel tab)
    {
        // A tab without pages leaves its book uninitialised.
        if (tab.CollectionGroupModels is [var page, ..])
            book.InitializeBook(GenerateStickerClickEvent(page), page);
    }

    /// <summary>
    /// One action per sticker, in the order of CollectionItemModels, so positions in the two lists
    /// match.
    /// </summary>
    private Action[] GenerateStickerClickEvent(CollectionGroupModel group) =>
        [
            .. group.CollectionItemModels.Select(item => new Action(() =>
                OnCollectionSelectedEvent?.Invoke(group, item)
            )),
        ];

    /// <summary>
    /// Any type other than SpecialEvent shows the map album.
    /// </summary>
    private void SelectTab(CollectionTabType type)
    {
        (_currentBook, _currentTab) =
            type == CollectionTabType.SpecialEvent ? (_eventBook, _eventTab) : (_mapBook, _mapTab);
        _mapBook.SetActive(_currentBook == _mapBook);
        _eventBook.SetActive(_currentBook == _eventBook);
        _currentIndex = _currentTab?.CurrentPage ?? 0;
    }

    private void ChangeTab(CollectionTabType type)
    {
        SelectTab(type);
        // The model learns of the new tab before UpdateCurrentMap reports the page that is
        // selected in it.
        _changeTabAction?.Invoke(type);
        UpdateCurrentMap(_currentIndex);
    }

    private void UpdateCurrentMap(int index)
    {
        _currentIndex = index;
        // For an empty tab index 0 finds no page, so the index is kept but no event is raised.
        if (_currentTab?.CollectionGroupModels.ElementAtOrDefault(index) is { } page)
            OnCollectionHoveredEvent?.Invoke(index, page, page.CollectionItemModels);
    }

    /// <summary>
    /// Undoes both locks set by ChangePage; the turn must reach this, or the gallery stays without
    /// input.
    /// </summary>
    private void AfterMove()
    {
        EnableSwipe(true);
        Global.UI_Input.ActivateInput();
    }
}
