/*
 * Holds letter cells in a map keyed by board position, so that focus and reveal can be addressed
 * by points. Init supplies the callback and Populate the cells; points without a cell are skipped.
 * A click is turned into a board point and passed to the callback, whether or not a cell stands
 * there.
 */
namespace Halvyn.Casual.KWX.LevelEditor.Grid;

/// <summary>A board of single cells that reports the one clicked.</summary>
public sealed class GridContainerPrefab : Component, IHitTarget, IClickHandler
{
    private readonly Dictionary<Point, GridLetterPrefab> prefabMap = [];
    private Point[] focusedGrid = [];
    private Action<Point>? onFocusPoint;

    public void Init(Action<Point> callback) => onFocusPoint = callback;

    public void Populate(GridModel[] cells)
    {
        foreach (var cell in cells)
        {
            // A cell already at this position is destroyed first, or its node would stay behind
            // the new one.
            prefabMap.GetValueOrDefault(cell.Position)?.Node.Destroy();
            prefabMap[cell.Position] = GridLetterPrefab.Create(this).Init(cell.Position, cell.Letter, cell.Revealed);
        }
    }

    public void Reset()
    {
        Node.DestroyChildren();
        prefabMap.Clear();
        focusedGrid = [];
    }

    public void FocusGrid(Point[] points)
    {
        // The old focus is cleared before the new one is set, so a point in both sets ends up
        // focused.
        foreach (var point in focusedGrid)
            prefabMap.GetValueOrDefault(point)?.Focus(false);
        focusedGrid = points;
        foreach (var point in focusedGrid)
            prefabMap.GetValueOrDefault(point)?.Focus(true);
    }

    public void Reveal(Point[] points)
    {
        foreach (var point in points)
            prefabMap.GetValueOrDefault(point)?.Reveal();
    }

    public void Click() => onFocusPoint?.Invoke(GridUtil.VectorToPoint(Node.ToLocal(Input.PointerPosition)));

    bool IHitTarget.IsHit(Vector2 screenPoint) => Node.Contains(screenPoint);

    void IClickHandler.OnClick(PointerEvent pointer) => Click();
}
