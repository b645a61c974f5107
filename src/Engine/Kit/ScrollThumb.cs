namespace Halvyn.Engine;

/// <summary>A slim mark along a list's right edge that shows how much of it is in view, when there is more.</summary>
internal sealed class ScrollThumb : Component
{
    private const float Width = 8;
    private const float Margin = 12;
    private const float Shortest = 60;

    private readonly ScrollView _list;

    public ScrollThumb(ScrollView list)
    {
        _list = list;
        this.Having(new Box(Palette.Slate.WithAlpha(0.4f), Box.Round)).Docked(Anchor.TopRight);
    }

    protected override void OnLayout()
    {
        var (window, hidden) = (_list.Node.Size.Y, _list.MaxOffset);
        var track = window - 2 * Margin;
        var length = hidden > 0 ? Math.Max(Shortest, track * window / (window + hidden)) : 0;
        this.Sized(Width, length).At(-4, -Margin - (track - length) * Math.Clamp(_list.NormalizedPosition, 0, 1));
    }
}
