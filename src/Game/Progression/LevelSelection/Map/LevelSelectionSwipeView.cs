/*
 * Holds the map pages in a snapping scroller and keeps the arrows and the page index in step with
 * it. The owner calls Init and SetMap before use; the snapper's event then reaches PageChanged,
 * which sets the arrows, raises OnPageChanged and has the optimizer hide unseen pages. LerpTo and
 * SwipeTo move the content with a tween, while ChangeTo jumps. _isBusy lets one page change
 * through and blocks further ones until a new selection starts or SetScrollBusy(false) is called.
 */
using Halvyn.Casual.KWX.Util.ScrollOptimizer;

namespace Halvyn.Casual.KWX.LevelSelection.View;

/// <summary>Moves the carousel of maps, and reports the page that it turns to.</summary>
public sealed class LevelSelectionSwipeView : Component
{
    private const float LerpTime = 1;
    private const float SwipeTime = 0.5f;

    private readonly PageSnapper _scrollSnap = new();
    private readonly Button _previousButton = Arrow("previous_icon", -1).Named("PreviousMap");
    private readonly Button _nextButton = Arrow("next_icon", 1).Named("NextMap");
    private readonly ScrollOptimizerController _scrollOptimizer;
    private bool _isInit;
    private bool _isBusy;
    /// <summary>
    /// The upper bound for PageChanged. It is 0 until SetMap, so page changes before that are
    /// ignored.
    /// </summary>
    private int _mapCount;

    public LevelSelectionSwipeView()
    {
        this.Stretched().With(_scrollSnap.Stretched());
        Navigation = new Node("Navigation").Stretched().With(_previousButton, _nextButton);
        _scrollOptimizer = new(_scrollSnap.Scroll);
        _scrollSnap.PageChanged += PageChangedEnd;
    }

    public event Action<int>? OnPageChanged;

    /// <summary>The focused page; -1 for none.</summary>
    public int CurrentIndex { get; set; } = -1;

    public Node Container => _scrollSnap.Content;

    /// <summary>The two arrows, for the owner to place above the pages.</summary>
    public Node Navigation { get; }

    public void Init()
    {
        // Clearing first keeps a repeated Init from stacking up handlers.
        _scrollSnap.ClearSelectionListeners();
        _scrollSnap.SelectionStarted += () => _isBusy = false;
    }

    public void SetupNavigation(Action previous, Action next)
    {
        // Handlers add up, so after a second call one click would run both sets.
        _previousButton.Clicked += previous;
        _nextButton.Clicked += next;
    }

    public void SetMap(IReadOnlyList<LevelSelectionMapView> mapViews)
    {
        _mapCount = mapViews.Count;
        _scrollOptimizer.SetItems(mapViews);
    }

    public void ChangeTo(int index)
    {
        _scrollSnap.JumpTo(index);
        // Passes index because CurrentIndex may still name the old page here.
        _scrollOptimizer.HideUnseenItem(index);
    }

    public Tween LerpTo(int index, Action? onComplete) => Glide(index, LerpTime, onComplete).Eased(Ease.InCubic);

    public Tween SwipeTo(int index, Action? onComplete) => Glide(index, SwipeTime, onComplete);

    public void HideUnseenPages() => _scrollOptimizer.HideUnseenItem(CurrentIndex);

    public void PageChangedEnd(int index) => PageChanged(index);

    public void PageChanged(int index)
    {
        if (index < 0 || index >= _mapCount || _isBusy)
            return;
        _isBusy = true;
        _previousButton.IsInteractable = index > 0;
        _nextButton.IsInteractable = index == 0 || index < _mapCount - 1;
        if (!_isInit && index != CurrentIndex)
            UIStaticFunction.PlaySfx(Constants.UI_SWIPE_SFX);
        // Listeners run before CurrentIndex changes, so they can still read the page being left.
        // While _isInit is set, CurrentIndex stays as the owner set it.
        OnPageChanged?.Invoke(index);
        if (!_isInit)
            CurrentIndex = index;
        HideUnseenPages();
    }

    /// <summary>Lays the pages out again.</summary>
    public void Restart() => _scrollSnap.Rebuild();

    /// <summary>While set, pages turn in silence.</summary>
    public void SetIsInit(bool isInit) => _isInit = isInit;

    public void SetScrollBusy(bool isBusy) => _isBusy = isBusy;

    private static Button Arrow(string icon, int side) =>
        Kit.RoundButton(icon, Palette.Navy.Lighter(0.12f), size: 108)
            .Anchored(Anchor.Top, side * 410, LevelSelectionMapView.TitleY);

    private PropertyTween<Vector2> Glide(int index, float time, Action? onComplete) =>
        Container
            .MoveTo(_scrollSnap.PagePosition(index), time)
            .OnComplete(() =>
            {
                // The tween moves the content directly, so the snapper is told its page at the
                // end, before the caller's callback runs.
                _scrollSnap.GoTo(index);
                onComplete?.Invoke();
            });
}
