namespace Halvyn.Engine;

/// <summary>
/// Places its node's active children every frame. A side that was never given a size follows the content. Children
/// stretched both ways are backgrounds and are left alone. Disabled, it leaves everything where it is.
/// </summary>
public abstract class LayoutGroup : Component
{
    private readonly List<Node> _items = [];
    private bool _hasChosenFit;

    public Padding Padding { get; set; }

    /// <summary>Where the content goes when there is room to spare: one of the <see cref="Anchor"/> points.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    public bool FitsWidth { get; set; }

    public bool FitsHeight { get; set; }

    /// <summary>The least that a side which follows the content shrinks to.</summary>
    public Vector2 MinSize { get; set; }

    protected Rect Inner
    {
        get
        {
            var rect = Node.LocalRect;
            return new(rect.Min + new Vector2(Padding.Left, Padding.Bottom), rect.Size - Padding.Total);
        }
    }

    /// <summary>Lays out now, for code that needs the places before the frame ends.</summary>
    public void Rebuild() => Node.RebuildLayout();

    protected static bool Stretches(Node node, int axis) => node.AnchorMin[axis] != node.AnchorMax[axis];

    /// <summary>Sets one side of a child, which from then on no longer follows its own content.</summary>
    protected static void Impose(Node child, int axis, float length)
    {
        var size = child.Size;
        if (Math.Abs(size[axis] - length) < 0.01f)
            return;

        if (child.Get<Label>() is { Fit: not LabelFit.None } label)
            label.Fit = axis == 0 ? LabelFit.Height : LabelFit.None;
        if (child.Get<LayoutGroup>() is { } group)
            (group.FitsWidth, group.FitsHeight) = (group.FitsWidth && axis != 0, group.FitsHeight && axis != 1);
        size[axis] = length;
        child.Size = size;
        child.RebuildLayout();
    }

    protected bool Fits(int axis) => axis == 0 ? FitsWidth : FitsHeight;

    /// <summary>Settles the items' sizes and returns the room they take together.</summary>
    protected abstract Vector2 Measure(List<Node> items);

    protected abstract void Place(List<Node> items, Vector2 contentSize);

    protected sealed override void OnLayout()
    {
        ChooseFit();
        CollectItems();
        var content = Measure(_items);
        var fitted = Vector2.Max(content + Padding.Total, MinSize);
        var before = Node.Size;
        if (FitsWidth || FitsHeight)
            Node.Size = new(FitsWidth ? fitted.X : before.X, FitsHeight ? fitted.Y : before.Y);
        Place(_items, content);
    }

    private void ChooseFit()
    {
        if (_hasChosenFit)
            return;
        _hasChosenFit = true;
        FitsWidth |= Node.SizeDelta.X == 0 && !Stretches(Node, 0);
        FitsHeight |= Node.SizeDelta.Y == 0 && !Stretches(Node, 1);
    }

    private void CollectItems()
    {
        _items.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            var child = Node.Children[i];
            var isBackground = Stretches(child, 0) && Stretches(child, 1);
            if (child.IsActive && !isBackground && child.Get<LayoutItem>() is not { IsIgnored: true })
                _items.Add(child);
        }
    }
}
