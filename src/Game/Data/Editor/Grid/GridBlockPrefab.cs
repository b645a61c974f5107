/*
 * Draws a block as one icon-marked cell without text for each tile point of its model.
 */
namespace Halvyn.Casual.KWX.LevelEditor.Prefab;

public sealed class GridBlockPrefab : GridItemPrefab<BlockModel>
{
    protected override Point Position
    {
        get => Data.Position;
        set => Data.Position = value;
    }

    public static GridBlockPrefab Create(IElement parent) =>
        LevelEditorPrefabConfig.GetRequiredClone<GridBlockPrefab>(PrefabType.GridBlock, parent);

    protected override void AddCells()
    {
        // Tile points are in board coordinates, but cells hang from this node, so the position is
        // subtracted.
        foreach (var cell in Data.GetTilePoints())
            AddCell(cell - Position).With(Kit.Icon("close_icon", 24).Tinted(Palette.Ink.WithAlpha(0.35f)));
    }
}
