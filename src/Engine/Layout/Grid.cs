namespace Halvyn.Engine;

/// <summary>Children in reading order, each centred in a cell the size of the largest of them.</summary>
public sealed class Grid(int columns, float spacing = 0) : LayoutGroup
{
    private Vector2 _cell;

    public int Columns { get; set; } = columns;

    public Vector2 Spacing { get; set; } = new(spacing);

    /// <summary>When set, every child is given this size.</summary>
    public Vector2? CellSize { get; set; }

    /// <summary>Aligns a short last row like the whole grid, instead of starting it in the first column.</summary>
    public bool AlignsLastRow { get; set; }

    private int PerRow => Math.Max(1, Columns);

    protected override Vector2 Measure(List<Node> items)
    {
        _cell = CellSize ?? Vector2.Zero;
        foreach (var item in items)
        {
            if (CellSize == null)
                _cell = Vector2.Max(_cell, item.Size);
            else
            {
                Impose(item, 0, _cell.X);
                Impose(item, 1, _cell.Y);
            }
        }

        var cells = new Vector2(PerRow, (items.Count + PerRow - 1) / PerRow);
        return Vector2.Max(Vector2.Zero, cells * (_cell + Spacing) - Spacing);
    }

    protected override void Place(List<Node> items, Vector2 contentSize)
    {
        var step = _cell + Spacing;
        var corner = Inner.Min + (Inner.Size - contentSize) * Alignment;
        var first = corner + new Vector2(_cell.X / 2, contentSize.Y - _cell.Y / 2);
        for (var i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, PerRow);
            var emptyCells = AlignsLastRow ? Math.Max(0, (row + 1) * PerRow - items.Count) : 0;
            var center = first + new Vector2(column + emptyCells * Alignment.X, -row) * step;
            items[i].LocalPosition = center + items[i].Size * (items[i].Pivot - Anchor.Center);
        }
    }
}
