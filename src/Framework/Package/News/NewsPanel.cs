/*
 * Shows the active news items as pages of a pop-up, with a dot for each page and a toggle that
 * hides it for the day. Create clones the template and hands over the status, GenerateNewsData
 * adds the pages, and ShowPanel then reveals the frame, which starts hidden. Page changes from the
 * pager and from a drag meet in UpdatePageIndex, which keeps CurrentPage and the dots in step.
 */
using Halvyn.Framework.Core;
using Halvyn.Services;

namespace Halvyn.Framework.News;

/// <summary>The framework's own news pop-up, for a game that has none. It is filled once and destroyed when closed.</summary>
public sealed class NewsPanel : Component
{
    private const float SideMargin = 60;
    private const float ArrowSize = 96;
    private const float IndicatorSize = 24;

    private readonly List<NewsItem> newsItemList = [];
    /// <summary>
    /// One dot per page, in the order of newsItemList, so that one index serves both lists.
    /// </summary>
    private readonly List<Box> pageIndicatorList = [];
    private readonly Row pageIndicatorParent = new(18);
    private readonly Toggle HideTodayToggle;
    private readonly PageSnapper _pager;
    private readonly PopupFrame _frame;
    /// <summary>
    /// Null until Create sets it, since the constructor gets only a size. Until then the toggle
    /// reads as off and a change to it is not stored.
    /// </summary>
    private NewsPanelStatus? status;

    public NewsPanel(Vector2 pageSize)
    {
        _pager = Kit.Pager(pageSize.X, pageSize.Y).Named("Pages");
        _pager.PageChanged += UpdatePageIndex;
        _pager.Scroll.Scrolled += _ => FollowDrag();
        HideTodayToggle = Kit.Checkbox(
                Kit.Text(Launch.Text("Hide for today", "Sembunyikan hari ini")),
                onChanged: SetHideTodayValue,
                width: 500
            )
            .Named("HideToday");
        _frame = Kit.Popup(
                Launch.Text("News", "Berita"),
                _pager,
                new Row(48).With(
                    Kit.RoundButton("previous_icon", onClick: PrevPage, size: ArrowSize).Named("Previous"),
                    pageIndicatorParent,
                    Kit.RoundButton("next_icon", onClick: NextPage, size: ArrowSize).Named("Next")
                ),
                HideTodayToggle
            )
            .Widened(pageSize.X + 2 * SideMargin)
            .Closable(Close);
        _frame.CloseButton.Named("Close");
        this.Having(new Canvas(CanvasOrder.System)).Stretched().With(_frame.Having(new BackKeyTrap(Close)).Hidden());
    }

    public int CurrentPage { get; private set; }

    public static NewsPanel Create(Template template, NewsPanelStatus status)
    {
        var root = template.Clone(Stage.Current.Root);
        root.Persist();
        // Inactive nodes are searched too, so a template that is switched off still gives its
        // panel. One without a panel throws.
        var panel =
            root.GetInChildren<NewsPanel>(includeInactive: true)
            ?? throw new ArgumentException($"{template.Name} holds no news panel.", nameof(template));
        panel.status = status;
        // Set silently because the toggle's change handler would save the value that has just been
        // read from the status.
        panel.HideTodayToggle.SetSilently(panel.GetHideTodayValue());
        return panel;
    }

    /// <summary>Adds a page for each item that is active now.</summary>
    public void GenerateNewsData(NewsData data)
    {
        // Pages are appended to those already there, so a second fill needs DestroyNewsData first.
        foreach (var item in data.items.Where(NewsFilter.IsNewsActive))
        {
            var page = new NewsItem(_pager.Node.Size).Under(_pager.Content);
            page.SetData(item.image, item.description, item.url);
            newsItemList.Add(page);
            pageIndicatorList.Add(
                new Box(Palette.Tan, IndicatorSize / 2).Sized(IndicatorSize).Under(pageIndicatorParent)
            );
        }
    }

    public void ShowPanel()
    {
        // Without pages the frame stays hidden, as there is no page to jump to.
        if (newsItemList.Count == 0)
            return;

        _frame.SetActive(true);
        _pager.JumpTo(CurrentPage);
    }

    public void HidePanel() => _frame.SetActive(false);

    public void DestroyNewsData()
    {
        // The nodes are destroyed before the lists are cleared, because the lists are how this
        // method finds them. Pages and dots go together, which keeps their indexes matched.
        newsItemList.ForEach(page => page.Node.Destroy());
        pageIndicatorList.ForEach(indicator => indicator.Node.Destroy());
        newsItemList.Clear();
        pageIndicatorList.Clear();
    }

    public void ClosePanel() => Node.Destroy();

    public void NextPage() => MoveToPage(CurrentPage + 1);

    public void PrevPage() => MoveToPage(CurrentPage - 1);

    /// <summary>An index that is no page glides back to the current one.</summary>
    public void MoveToPage(int index) => _pager.GoTo(IsPage(index) ? index : CurrentPage);

    /// <summary>
    /// Goes through the manager, which destroys the pages and the panel and also drops its
    /// reference. Destroying the node alone would leave IsActive true, and Show would refuse to
    /// open another panel.
    /// </summary>
    public void Close() => QDX.News.Hide();

    public void SetHideTodayValue(bool active) => status?.SetNeverShowToday(active);

    public bool GetHideTodayValue() => status?.IsNeverShowToday ?? false;

    private bool IsPage(int index) => index >= 0 && index < newsItemList.Count;

    private void FollowDrag()
    {
        // Only a drag by the player is followed here. The offset is rounded to the nearest page:
        // with pages 760 wide, 1100 gives page 1 and 1200 gives page 2.
        if (_pager.Scroll.IsDragging)
            UpdatePageIndex((int)MathF.Round(_pager.Scroll.Offset / _pager.Node.Size.X));
    }

    private void UpdatePageIndex(int index)
    {
        // A drag beyond either end can round to an index such as -1. Ignoring it keeps CurrentPage
        // on a page that exists.
        if (!IsPage(index))
            return;

        CurrentPage = index;
        // All dots are set again, so the one that was marked before returns to its plain size and
        // color without being remembered.
        for (var i = 0; i < pageIndicatorList.Count; i++)
            pageIndicatorList[i].Scaled(i == index ? 1.3f : 1).Color = i == index ? Palette.Coral : Palette.Tan;
    }
}
