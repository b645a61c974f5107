/*
 * Measures children along one axis, then places them with a running pen. The base class calls
 * Measure first, which may resize children, then Place with the size Measure returned. The axis
 * value doubles as a vector index, so one body of code serves rows and columns.
 */
namespace Halvyn.Engine;

/// <summary>Children one after another; see <see cref="Row"/> and <see cref="Column"/>.</summary>
public abstract class LineLayout(Axis axis, float spacing) : LayoutGroup
{
    private readonly int _along = (int)axis;
    private readonly int _across = 1 - (int)axis;

    public float Spacing { get; set; } = spacing;

    /// <summary>Makes every child as wide as the column, or as tall as the row.</summary>
    public bool FillsAcross { get; set; }

    protected override Vector2 Measure(List<Node> items)
    {
        // Across goes first: in a column, imposing a width can change a label's height, which the
        // sharing below counts.
        if (FillsAcross && !Fits(_across))
        {
            foreach (var item in items)
                Impose(item, _across, Inner.Size[_across]);
        }
        if (!Fits(_along))
            ShareSpareRoom(items);

        var size = Vector2.Zero;
        size[_along] = Gaps(items);
        foreach (var item in items)
        {
            size[_along] += item.Size[_along];
            // A stretched child's size comes from this node, so counting it would keep a fitted
            // node from shrinking.
            if (!Stretches(item, _across))
                size[_across] = Math.Max(size[_across], item.Size[_across]);
        }
        return size;
    }

    protected override void Place(List<Node> items, Vector2 contentSize)
    {
        var inner = Inner;
        var pen = inner.Min[_along] + (inner.Size[_along] - contentSize[_along]) * Alignment[_along];
        for (var i = 0; i < items.Count; i++)
        {
            // The pen runs up the y axis, so a column starts from its last child.
            var item = items[axis == Axis.Horizontal ? i : items.Count - 1 - i];
            var size = item.Size;
            var corner = inner.Min + (inner.Size - size) * Alignment;
            corner[_along] = pen;

            var position = corner + size * item.Pivot;
            // A stretched child keeps the place across the line that its anchors give it.
            if (Stretches(item, _across) && !FillsAcross)
                position[_across] = item.LocalPosition[_across];
            item.LocalPosition = position;
            pen += size[_along] + Spacing;
        }
    }

    private static float FlexOf(Node item) => item.Get<LayoutItem>()?.Flex ?? 0;

    private float Gaps(List<Node> items) => Spacing * Math.Max(0, items.Count - 1);

    /// <summary>
    /// With 320 inside, gaps of 20 and a fixed child of 90, 210 is spare, so Flex 1 and 2 get 70
    /// and 140. When fixed children overfill the line, flexible ones get zero.
    /// </summary>
    private void ShareSpareRoom(List<Node> items)
    {
        var (spare, shares) = (Inner.Size[_along] - Gaps(items), 0f);
        foreach (var item in items)
        {
            shares += FlexOf(item);
            spare -= FlexOf(item) > 0 ? 0 : item.Size[_along];
        }
        foreach (var item in items)
        {
            if (FlexOf(item) is > 0 and var flex)
                Impose(item, _along, Math.Max(0, spare) * flex / shares);
        }
    }
}
