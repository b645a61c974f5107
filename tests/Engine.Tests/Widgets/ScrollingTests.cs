/*
 * Plays taps, drags and wheel turns on lists and pagers shown on a TestStage, then checks where
 * the content comes to rest. ShowList and ShowPager step the stage once before a test acts and
 * have clicks and page events written to _log. Drags are built by Stroke, and Run lets coasting,
 * springs and page moves play out before the result is compared.
 */
namespace Halvyn.Engine.Tests;

public sealed class ScrollingTests : IDisposable
{
    private readonly TestStage _stage = new();
    private readonly List<string> _log = [];

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void ATapClicksARowButADragOrAClippedRowDoesNot()
    {
        var list = ShowList();
        _stage.Tap(list.Content.Children[1]);
        // Ten-high hundreds don't fit: the view is 600 high and row 7 spans 700 to 800, so it is
        // clipped and its tap must miss.
        _stage.Tap(list.Content.Children[7]);
        _stage.Drag(Stroke(0, 20, steps: 5));

        Assert.Equal(["1"], _log);
        Assert.True(list.Offset > 70);
    }

    [Fact]
    public void AFlickCoastsOnAndAHeldDragDoesNot()
    {
        var list = ShowList();
        var stroke = Stroke(0, 20, steps: 5);
        // Repeating the last point rests the pointer before release, so no speed is left to coast
        // on.
        _stage.Drag([.. stroke, .. Enumerable.Repeat(stroke[^1], 20)]);
        var held = list.Offset;
        _stage.Run(1);
        Assert.Equal(held, list.Offset);

        _stage.Drag(stroke);
        _stage.Run(3);
        Assert.True(list.Offset > 2 * held + 200);
        Assert.Equal(0, list.Velocity);
    }

    [Fact]
    public void ATapThatCatchesAFlyingListOnlyStopsIt()
    {
        var list = ShowList();
        var stroke = Stroke(0, 20, steps: 5);
        _stage.Drag(stroke);
        // The list is still flying, so this tap stops it without a click; the same tap on the
        // resting list then clicks.
        _stage.Tap(stroke[0]);
        Assert.Equal(0, list.Velocity);
        Assert.Empty(_log);

        _stage.Tap(stroke[0]);
        Assert.Single(_log);
    }

    [Fact]
    public void TheEndsStretchAndSpringBackEvenWhileTheGameIsFrozen()
    {
        var list = ShowList();
        Clock.Scale = 0;
        _stage.Drag(Stroke(0, -80, steps: 5));
        // The pointer travels 5 × 80 = 400 past the start, but the list may follow by 200 at most,
        // so the stretch resists.
        Assert.InRange(list.Offset, -200, -30);

        _stage.Run(1.5f);
        Assert.Equal(0, list.Offset);
    }

    [Fact]
    public void TheWheelScrollsNoFurtherThanTheEnd()
    {
        var list = ShowList();
        var reported = 0f;
        list.Scrolled += position => reported = position;

        _stage.Stage.Input.MovePointer(Screen.Center);
        _stage.Stage.Input.TurnWheel(-100);
        _stage.Run(1);

        // 20 rows of 100 less the view's 600 make 1400, reported as position 1.
        Assert.Equal((1400, 1), (list.Offset, reported));
    }

    [Fact]
    public void ASliderInAListTakesSidewaysDragsOnly()
    {
        var slider = Kit.Slider();
        // The gap of 256 puts the slider across the list's middle at 300, where the strokes begin.
        var list = _stage.Show(Kit.List(600, 600, spacing: 0).Holding(Kit.Gap(256), slider, Kit.Gap(2000)));
        _stage.Step();

        _stage.Drag(Stroke(100, 0, steps: 5));
        Assert.Equal((1, 0), (slider.Value, list.Offset));

        _stage.Drag(Stroke(0, 20, steps: 5));
        Assert.Equal(1, slider.Value);
        Assert.True(list.Offset > 0);
    }

    [Fact]
    public void ThePagerAnnouncesItsFirstPageAndEveryMoveByCode()
    {
        var pager = ShowPager();
        pager.JumpTo(0);
        // There are three pages, so 7 is brought down to the last index, 2.
        pager.GoTo(7);
        _stage.Run(1.5f);

        Assert.Equal(["start", "page 0", "start", "page 0", "start", "page 2"], _log);
        Assert.Equal(Screen.Center, pager.Content.Children[2].WorldRect.Center);
    }

    /// <summary>
    /// Pages are 600 wide. 4 × -30 and 30 × -4 both travel -120, but only the fast one turns the
    /// page. 100 × -4 is -400, past the halfway 300, so it turns even when slow. The last row pulls
    /// back from the first page and stays.
    /// </summary>
    [Theory]
    [InlineData(-30, 4, 1)]
    [InlineData(-4, 30, 0)]
    [InlineData(-4, 100, 1)]
    [InlineData(60, 6, 0)]
    public void ADragEndsOnTheNearestPageAndAFlickOnTheNext(float speed, int frames, int page)
    {
        var pager = ShowPager();
        _log.Clear();

        _stage.Drag(Stroke(speed, 0, frames));
        _stage.Run(1.5f);

        Assert.Equal(["start", "start", $"page {page}"], _log);
        Assert.Equal(pager.PagePosition(page), pager.Content.Position);
    }

    [Fact]
    public void ThePagerLetsOtherCodeMoveItsContentAndFollowsRemovedPages()
    {
        var pager = ShowPager();
        pager.GoTo(2);
        _stage.Step(2);
        // Halfway to page 1 is offset 300, and the pager must not snap it to a page.
        pager.Content.Position = pager.PagePosition(1) / 2;
        _stage.Run(1);
        Assert.Equal(300, pager.Scroll.Offset);

        // Removes the selected page, so the selection falls back to page 1 at 600.
        pager.Content.Children[2].IsActive = false;
        _stage.Step();
        Assert.Equal(("page 1", 600), (_log[^1], pager.Scroll.Offset));
    }

    /// <summary>
    /// Gives steps + 1 points, the first at the screen's centre.
    /// </summary>
    private static Vector2[] Stroke(float x, float y, int steps) =>
        [.. Enumerable.Range(0, steps + 1).Select(step => Screen.Center + step * new Vector2(x, y))];

    private ScrollView ShowList()
    {
        var rows = Enumerable.Range(0, 20).Select(row => new Button(() => _log.Add($"{row}")).Sized(600, 100));
        var list = _stage.Show(Kit.List(600, 600, spacing: 0).Holding(rows));
        _stage.Step();
        return list;
    }

    private PageSnapper ShowPager()
    {
        var pager = _stage.Show(Kit.Pager(600, 600, new Node(), new Node(), new Node()));
        pager.SelectionStarted += () => _log.Add("start");
        pager.PageChanged += page => _log.Add($"page {page}");
        _stage.Step();
        return pager;
    }
}
