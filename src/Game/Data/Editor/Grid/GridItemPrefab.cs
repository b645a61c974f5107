/*
 * Builds an item's cells as children of its node and places that node by the model's position.
 * Cells are laid out relative to the item, so moving it touches only the node, and a new layout
 * only the cells. Init has to run first, as Data throws until there is a model.
 */
using Halvyn.Casual.KWX.LevelEditor.Grid;

namespace Halvyn.Casual.KWX.LevelEditor.Prefab;

/// <summary>The cells of one word, block or bonus. It shares its model with the level.</summary>
public abstract class GridItemPrefab<TModel> : Component
    where TModel : class
{
    private readonly List<GridLetterPrefab> grids = [];
    private TModel? data;

    public TModel Data => data ?? throw new InvalidOperationException($"{Node} shows nothing yet.");

    protected IReadOnlyList<GridLetterPrefab> Cells => grids;

    protected abstract Point Position { get; set; }

    public virtual void Init(TModel model)
    {
        data = model;
        RefreshLayout();
        RefreshPosition();
        this.FadesIn();
    }

    public void RefreshLayout()
    {
        Node.DestroyChildren();
        // Emptied together with the nodes, or Focus would go on to destroyed cells.
        grids.Clear();
        AddCells();
    }

    public void RefreshPosition() => Node.Position = GridUtil.PointToVector(Position);

    public void Move(Point step)
    {
        // The setter writes into the shared model, so a move edits the level itself.
        Position += step;
        RefreshPosition();
    }

    public virtual void Focus(bool isFocused)
    {
        grids.ForEach(cell => cell.Focus(isFocused));
        Node.BringToFront();
    }

    protected abstract void AddCells();

    /// <param name="offset">From the item's own position.</param>
    protected GridLetterPrefab AddCell(Point offset, string text = "")
    {
        grids.Add(GridLetterPrefab.Create(this).Init(offset, text, visible: true));
        return grids[^1];
    }
}
