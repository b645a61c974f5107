/*
 * Reacts to scrolling by enabling only the canvases of the page just entered and its direct
 * neighbours. SetItems has to supply the pages first; until then the map is empty and scrolling
 * does nothing. Each scroll event is compared with the one before, and a crossed threshold passes
 * its page to HideUnseenItem.
 */
namespace Halvyn.Casual.KWX.Util.ScrollOptimizer;

/// <summary>Switches off the pages of a paged scroll view that are more than one page from the current one.</summary>
public sealed class ScrollOptimizerController
{
    private IReadOnlyList<IOptimizedScrollItem> _scrollItems = [];

    /// <summary>The scroll positions at which each page is entered.</summary>
    private (float Forward, float Back)[] _scrollMapPosition = [];
    private float? _previousScrollPos;

    public ScrollOptimizerController(ScrollView scrollRect) => scrollRect.Scrolled += OnScrolled;

    public void SetItems(IReadOnlyList<IOptimizedScrollItem> items)
    {
        // Five pages give a step of 0.25, so page 2 is entered at about 0.417 going forward and
        // 0.583 going back. Max avoids dividing by zero for a single page.
        var step = 1f / Math.Max(1, items.Count - 1);
        _scrollItems = items;
        _scrollMapPosition = [.. items.Select((_, i) => (step * i - step / 3, step * i + step / 3))];
        _previousScrollPos = null;
    }

    public void HideUnseenItem(int currentSelectedItem)
    {
        for (var i = 0; i < _scrollItems.Count; i++)
            _scrollItems[i].UICanvas?.IsEnabled = Math.Abs(i - currentSelectedItem) <= 1;
    }

    private void OnScrolled(float position)
    {
        // The first event after SetItems is compared with itself, so it crosses nothing and only
        // records the position.
        var previous = _previousScrollPos ?? position;
        _previousScrollPos = position;
        for (var i = 0; i < _scrollMapPosition.Length; i++)
        {
            var (forward, back) = _scrollMapPosition[i];
            if ((previous < forward && forward <= position) || (position <= back && back < previous))
            {
                HideUnseenItem(i);
                return;
            }
        }
    }
}
