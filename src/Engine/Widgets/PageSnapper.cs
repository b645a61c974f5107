namespace Halvyn.Engine;

/// <summary>
/// A sideways scroll view that comes to rest on whole pages. The pages are the active children of
/// <see cref="Content"/>, each made as large as the view.
/// </summary>
public sealed class PageSnapper : Component
{
    private const float FlickSpeed = 500;
    private const float GlideRate = 12;
    private const float WheelPause = 0.3f;

    private float? _glidingAt;
    private bool _hasAnnounced;
    private double _nextWheelTime;

    public PageSnapper()
    {
        Scroll = new ScrollView(Axis.Horizontal) { WheelOverride = TurnByWheel };
        Scroll.DragStarted += BeginDrag;
        Scroll.DragEnded += EndDrag;
        this.With(Scroll.Stretched());
    }

    /// <summary>When a drag begins, and before every <see cref="PageChanged"/>.</summary>
    public event Action? SelectionStarted;

    /// <summary>A page was chosen, by the player or by code, even the same one again. Also for the first page shown.</summary>
    public event Action<int>? PageChanged;

    /// <summary>The view came to rest on the chosen page.</summary>
    public event Action<int>? Settled;

    public ScrollView Scroll { get; }

    public Node Content => Scroll.Content;

    public int CurrentPage { get; private set; }

    public int PageCount
    {
        get
        {
            var count = 0;
            for (var i = 0; i < Content.Children.Count; i++)
                count += Content.Children[i].IsActive ? 1 : 0;
            return count;
        }
    }

    private float PageWidth => Node.Size.X;

    /// <summary>The content's position when it shows that page.</summary>
    public Vector2 PagePosition(int page) => Content.Position with { X = -ClampPage(page) * PageWidth };

    /// <summary>Chooses the page now and glides there.</summary>
    public void GoTo(int page)
    {
        if (PageCount == 0)
            return;

        ArrangePages();
        Scroll.Stop();
        _glidingAt = Scroll.Offset;
        _hasAnnounced = true;
        SelectionStarted?.Invoke();
        CurrentPage = ClampPage(page);
        PageChanged?.Invoke(CurrentPage);
    }

    public void JumpTo(int page)
    {
        Content.Position = PagePosition(page);
        GoTo(page);
    }

    /// <summary>Lays out the pages now and stands on the current one, without raising anything.</summary>
    public void Rebuild()
    {
        ArrangePages();
        CurrentPage = ClampPage(CurrentPage);
        Scroll.Offset = CurrentPage * PageWidth;
    }

    public void ClearSelectionListeners() => SelectionStarted = null;

    protected override void OnUpdate()
    {
        if (!_hasAnnounced || CurrentPage != ClampPage(CurrentPage))
            JumpTo(CurrentPage);
        if (_glidingAt is { } offset)
            Glide(offset);
    }

    protected override void OnLayout() => ArrangePages();

    // Being hidden must not leave the view between two pages.
    protected override void OnDisable()
    {
        _glidingAt = null;
        Rebuild();
    }

    private int ClampPage(int page) => Math.Clamp(page, 0, Math.Max(0, PageCount - 1));

    private void ArrangePages()
    {
        var count = 0;
        for (var i = 0; i < Content.Children.Count; i++)
        {
            if (Content.Children[i] is { IsActive: true } page)
            {
                page.Anchored(Anchor.BottomLeft).Sized(PageWidth, Node.Size.Y);
                page.Position = new Vector2(count++ * PageWidth, 0) + page.Size * page.Pivot;
            }
        }
        Content.Sized(count * PageWidth, 0);
    }

    private void Glide(float lastOffset)
    {
        // Other code that moves the content, such as a tween, takes over. Beyond an end it is only the spring.
        if (Scroll.Offset != lastOffset && lastOffset >= 0 && lastOffset <= Scroll.MaxOffset)
        {
            _glidingAt = null;
            return;
        }

        var target = CurrentPage * PageWidth;
        Scroll.Offset = Smoothing.Approach(Scroll.Offset, target, GlideRate, closeEnough: 0.5f);
        _glidingAt = Scroll.Offset == target ? null : Scroll.Offset;
        if (_glidingAt == null)
            Settled?.Invoke(CurrentPage);
    }

    private void BeginDrag()
    {
        _glidingAt = null;
        SelectionStarted?.Invoke();
    }

    private void EndDrag()
    {
        var place = Scroll.Offset / Math.Max(1, PageWidth);
        var page = Scroll.Velocity switch
        {
            > FlickSpeed => MathF.Ceiling(place),
            < -FlickSpeed => MathF.Floor(place),
            _ => MathF.Round(place),
        };
        GoTo((int)page);
    }

    private void TurnByWheel(float notches)
    {
        var page = ClampPage(CurrentPage - Math.Sign(notches));
        if (page == CurrentPage || Clock.RealTime < _nextWheelTime)
            return;
        _nextWheelTime = Clock.RealTime + WheelPause;
        GoTo(page);
    }
}
