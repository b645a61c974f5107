/*
 * Shows the pages that Init prepared. Activate opens the frame, sizes the pages and jumps to the
 * first. From then on the pager leads: PageChanged runs SelectIndex, which records the item as
 * seen and lights its dot, and SelectionStarted restarts the timer that turns the page. Pages and
 * dots are kept and reused, so a new list hides the surplus instead of destroying it.
 */
using Halvyn.Casual.KWX.News.Model;
using Halvyn.Casual.KWX.TriggerQueue.Controller;
using Halvyn.Framework.Localization;

namespace Halvyn.Casual.KWX.News.View;

/// <summary>The news, a picture to a page. Left alone, it leafs back and forth through them.</summary>
[Template(TemplateName)]
public sealed class NewsPopupView : BaseUIView
{
    public const string TemplateName = "Prefab_PopUp_News";

    private const string BackKey = "news";
    private const float AutoScrollTime = 20;

    private static readonly Vector2 PageSize = new(890, 980);

    /// <summary>
    /// Holds every page made so far by news id, while _activeNewsContents holds those of the
    /// current list in order. The list needs distinct ids, or one page would stand in it twice.
    /// </summary>
    private readonly Dictionary<string, NewsContentView> _createdNewsContents = [];
    private readonly List<NewsContentView> _activeNewsContents = [];
    private readonly List<NewsIndexNotifView> _createdIndexIcon = [];
    private readonly PageSnapper _scrollSnap = Kit.Pager(PageSize.X, PageSize.Y).Named("Pages");
    private readonly Row _indexIconParent = new(24);
    private readonly Toggle _skipToggle;
    private readonly PopupFrame _frame;
    private Routine? _autoScroll;
    private bool _isScrollingRight = true;

    public NewsPopupView()
    {
        var skipText = Kit.Text("");
        skipText.Localized(TextTypes.PopUpButton, "news_skip_today");
        _skipToggle = Kit.Checkbox(skipText, onChanged: SkipNewsToday, width: 620).Named("SkipToday");
        _frame = Kit.Popup("", _scrollSnap, _indexIconParent, _skipToggle).Widened(PageSize.X + 20).Closable(Dismiss);
        _frame.Title.Localized(TextTypes.PopUpTitle, "news");
        _frame.CloseButton.Named("Close");
        _scrollSnap.PageChanged += SelectIndex;
        _scrollSnap.SelectionStarted += StartAutoScroll;
        // Only the frame is hidden and shown, not this view. That is why IsOpen asks the frame,
        // and why Activate and Deactivate do not call their base.
        this.Stretched().With(_frame.Having(new HoldsBackPopUps()).Hidden());
    }

    public bool IsOpen => _frame.Node.IsActive;

    public int CurrentIndex { get; private set; }

    public void Init(IReadOnlyList<NewsModel> newsModels)
    {
        // Hides the old list first; pages that are still wanted are activated again below, and the
        // rest stay hidden.
        _activeNewsContents.ForEach(page => page.Deactivate());
        _activeNewsContents.Clear();
        foreach (var news in newsModels)
        {
            var page = PageFor(news);
            page.BaseModel = news;
            // Bringing each page to the front in turn puts them in the order of the list, whenever
            // they were created.
            page.Node.BringToFront();
            page.Activate();
            _activeNewsContents.Add(page);
        }
    }

    public override void Activate()
    {
        RegisterBackButtonAction(ViewType.POPUP, BackKey, Deactivate);
        Header.Instance.SetNewsNotif(false);
        Global.Ad.HideBannerAd();
        // Must be set before the frame opens, because SkipNewsToday takes a change while open for
        // the player's own and writes it to the record.
        _skipToggle.IsOn = !Global.UserProgress.News.IsActive();
        _frame.SetActive(true);

        _activeNewsContents.ForEach(page => page.SetPageWidth(PageSize.X));
        // The dots have to be there before a page is selected, since SelectIndex lights only
        // existing ones.
        ShowIndexIcons();
        _scrollSnap.JumpTo(0);
    }

    /// <summary>What was held back opens only once the badge and the banner are back.</summary>
    public override void Deactivate() =>
        Global.TriggerQueue.HandOver(() =>
        {
            _autoScroll?.Stop();
            UnRegisterBackButtonAction();
            _frame.SetActive(false);
            Header.Instance.CheckNewsNotif();
            Global.Ad.ShowBannerAd();
        });

    private NewsContentView PageFor(NewsModel news)
    {
        // An id keeps the page it got first, along with that page's template.
        if (_createdNewsContents.TryGetValue(news.Id, out var page))
            return page;

        var template =
            news.PopupType == NewsPopupType.TEXT ? NewsContentView.TextTemplate : NewsContentView.ImageTemplate;
        return _createdNewsContents[news.Id] = PrefabFactory.GetRequiredClone<NewsContentView>(
            PrefabFolders.News,
            template,
            _scrollSnap.Content
        );
    }

    private void ShowIndexIcons()
    {
        // Dots are only ever added: after five items, a list of three leaves the last two hidden.
        while (_createdIndexIcon.Count < _activeNewsContents.Count)
            _createdIndexIcon.Add(new NewsIndexNotifView().Under(_indexIconParent));
        foreach (var (index, dot) in _createdIndexIcon.Index())
            dot.SetActive(index < _activeNewsContents.Count);
    }

    private void SelectIndex(int idx)
    {
        CurrentIndex = idx;
        // An index outside the list marks nothing as seen.
        if (_activeNewsContents.ElementAtOrDefault(idx) is { } page)
            Global.UserProgress.News.SeeNews(page.NewsId);
        foreach (var (index, dot) in _createdIndexIcon.Index())
            dot.SetSelected(index == idx);
    }

    /// <summary>Every touch and every change of page starts the wait again, which is also what makes it repeat.</summary>
    private void StartAutoScroll()
    {
        _autoScroll?.Stop();
        // A closed pop-up or a single page has nothing to turn, so no timer runs.
        if (IsOpen && _activeNewsContents.Count > 1)
            _autoScroll = StartRoutine(AutoScroll());
    }

    private IEnumerable<Wait> AutoScroll()
    {
        yield return Wait.RealSeconds(AutoScrollTime);
        // The page is not pulled from under the player's finger. This run ends, and the next
        // SelectionStarted begins a new wait.
        if (_scrollSnap.Scroll.IsDragging)
            yield break;

        // The direction turns only at the ends and is kept in between, so three pages go 0, 1, 2,
        // 1, 0.
        if (CurrentIndex == 0 || CurrentIndex == _activeNewsContents.Count - 1)
            _isScrollingRight = CurrentIndex == 0;
        _scrollSnap.GoTo(CurrentIndex + (_isScrollingRight ? 1 : -1));
    }

    private void SkipNewsToday(bool isSkip)
    {
        // While it is closed, the change is the pop-up showing what the record already says.
        if (IsOpen)
            Global.UserProgress.News.SetNewsActiveStatus(!isSkip);
    }

    /// <summary>
    /// Serves the frame's own way of closing, which adds a sound. The back button is bound to
    /// Deactivate directly and stays silent here.
    /// </summary>
    private void Dismiss()
    {
        Deactivate();
        UIStaticFunction.PlayFailSFX();
    }
}
