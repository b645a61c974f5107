/*
 * Keeps one set of views each for words, blocks and bonuses, all hung from the root node of a
 * paper that pans and zooms. LoadLevel fills the sets, and the add, remove and change methods keep
 * them in step with the models afterwards. A click does not set the focus here: it is turned into
 * a cell, the item there is looked up, and the level editor is told. The arrow keys are read on
 * update and move the focused item, which writes the new position straight into its model.
 */
using Halvyn.Casual.KWX.LevelEditor.Grid;

namespace Halvyn.Casual.KWX.LevelEditor.Prefab;

/// <summary>Draws the level as cells. A click picks an item, and the arrow keys move the one in focus.</summary>
public sealed class GridEditorPrefab : EditorPanel
{
    private static readonly (Key Key, Direction Direction)[] Arrows =
    [
        (Key.Up, Direction.Up),
        (Key.Down, Direction.Down),
        (Key.Left, Direction.Left),
        (Key.Right, Direction.Right),
    ];

    private readonly GridPaper _paper;
    private readonly GridItems<WordModel, GridWordPrefab> gridMap;
    private readonly GridItems<BlockModel, GridBlockPrefab> blockgridMap;
    private readonly GridItems<TileBonusData, GridBonusPrefab> bonusgridMap;
    /// <summary>
    /// A snapshot, not a live view: it does not follow words that are added, moved or removed until
    /// SetAvailableWordPoints runs again.
    /// </summary>
    private HashSet<Point> _wordPoints = [];
    private bool isBonusMode;

    public GridEditorPrefab()
    {
        _paper = new GridPaper(Click);
        gridMap = new(() => GridWordPrefab.Create(gridRoot));
        blockgridMap = new(() => GridBlockPrefab.Create(gridRoot));
        bonusgridMap = new(() => GridBonusPrefab.Create(gridRoot));
        this.Stretched(EditorKit.Margin, EditorKit.GridTop, EditorKit.Margin, EditorKit.GridBottom)
            .With(_paper.Stretched());
    }

    public Node gridRoot => _paper.Root;

    public WordModel? focusedWord => gridMap.Focused?.Data;

    public BlockModel? focusedBlock => blockgridMap.Focused?.Data;

    public TileBonusData? focusedBonus => bonusgridMap.Focused?.Data;

    public static GridEditorPrefab Create(IElement parent) =>
        LevelEditorPrefabConfig.GetRequiredClone<GridEditorPrefab>(PrefabType.GridEditor, parent);

    public void LoadLevel(LevelModel level)
    {
        Reset();
        level.Words.ForEach(AddWord);
        level.Blocks.ForEach(AddBlock);
        level.Bonus.ForEach(AddBonus);
        // Has to come after the words are added, since the points are read from the word views.
        SetAvailableWordPoints();
    }

    /// <summary>
    /// Bonus mode outlives a reset; the words loaded next take it on through AddWord.
    /// </summary>
    public void Reset()
    {
        gridMap.Clear();
        blockgridMap.Clear();
        bonusgridMap.Clear();
        _paper.Recentre();
    }

    public void AddWord(WordModel word)
    {
        gridMap.Add(word);
        // A word added while bonus mode is on must be dimmed like those already there.
        gridMap[word]?.SetActiveMode(isBonusMode);
    }

    public void AddBlock(BlockModel block) => blockgridMap.Add(block);

    public void AddBonus(TileBonusData bonus) => bonusgridMap.Add(bonus);

    public void RemoveWord(WordModel word) => gridMap.Remove(word);

    public void RemoveBlock(BlockModel block) => blockgridMap.Remove(block);

    public void RemoveBonus(TileBonusData bonus) => bonusgridMap.Remove(bonus);

    public void ChangeWord(WordModel word) => gridMap[word]?.RefreshWordLayout();

    public void ChangeBlock(BlockModel block) => blockgridMap[block]?.RefreshLayout();

    /// <summary>
    /// Unlike the word and block versions, this also places the node again, so a position changed
    /// in the model shows up.
    /// </summary>
    public void ChangeBonus(TileBonusData bonus)
    {
        bonusgridMap[bonus]?.RefreshLayout();
        bonusgridMap[bonus]?.RefreshPosition();
    }

    public void FocusWord(WordModel word)
    {
        UnfocusBlock();
        Focus(gridMap, word);
    }

    public void FocusBlock(BlockModel block)
    {
        UnfocusWord();
        Focus(blockgridMap, block);
    }

    public void FocusBonus(TileBonusData bonus)
    {
        UnfocusWord();
        Focus(bonusgridMap, bonus);
    }

    public void UnfocusWord() => Focus(gridMap, null);

    public void UnfocusBlock() => Focus(blockgridMap, null);

    public void UnfocusBonus() => Focus(bonusgridMap, null);

    /// <summary>
    /// Where two words cross, the one added first is returned.
    /// </summary>
    public WordModel? GetWord(Point p) => gridMap.Models.FirstOrDefault(word => word.GetTilePoints().Contains(p));

    public BlockModel? GetBlock(Point p) =>
        blockgridMap.Models.FirstOrDefault(block => block.GetTilePoints().Contains(p));

    public TileBonusData? GetBonus(Point p) => bonusgridMap.Models.FirstOrDefault(bonus => bonus.Position == p);

    /// <summary>Takes note of the cells that a bonus may move to: those that hold a letter now.</summary>
    public void SetAvailableWordPoints() => _wordPoints = [.. gridMap.Models.SelectMany(word => word.GetTilePoints())];

    public bool IsAvailable(Point p) => _wordPoints.Contains(p);

    /// <summary>
    /// The flag is kept as well as applied, because AddWord and Click read it later.
    /// </summary>
    public void SetBonusMode(bool isOn)
    {
        isBonusMode = isOn;
        foreach (var view in gridMap.Views)
            view.SetActiveMode(isOn);
    }

    /// <summary>
    /// At most one item moves, tried in the order word, block, bonus. Words and blocks move freely,
    /// while a bonus is held to the noted letter cells: from (2, 3) with a step of (1, 0) it moves
    /// only if (3, 3) is among them.
    /// </summary>
    public void MoveGrid(Direction direction)
    {
        var step = Point.DIRECTION[direction];
        if (gridMap.Focused is { } word)
            word.Move(step);
        else if (blockgridMap.Focused is { } block)
            block.Move(step);
        else if (bonusgridMap.Focused is { } bonus && IsAvailable(bonus.Data.Position + step))
            bonus.Move(step);
    }

    public void Click()
    {
        // The root lies inside the panned and zoomed sheet, so its local coordinates already allow
        // for both.
        var cell = GridUtil.VectorToPoint(gridRoot.ToLocal(Input.PointerPosition));
        // Bonus mode skips the words, so that a click on a letter can reach the bonus lying on it.
        // With no item under the pointer, the last branch passes null on.
        if (!isBonusMode && GetWord(cell) is { } word)
            levelEditor.FocusWord(word);
        else if (GetBlock(cell) is { } block)
            levelEditor.FocusBlock(block);
        else
            levelEditor.FocusBonus(GetBonus(cell));
    }

    protected override void OnUpdate()
    {
        foreach (var (key, direction) in Arrows)
        {
            // Arrow keys pressed while a dialog is open leave the board alone.
            if (Input.WasPressed(key) && !levelEditor.IsDialogOpen)
                MoveGrid(direction);
        }
    }

    /// <summary>
    /// The public focus and unfocus methods all end here, because a view comes to the front even
    /// when it loses the focus, and the bonuses must be raised again afterwards.
    /// </summary>
    private void Focus<TModel, TView>(GridItems<TModel, TView> items, TModel? model)
        where TModel : class
        where TView : GridItemPrefab<TModel>
    {
        items.Focus(model);

        // Bonuses are see-through, and would be lost under a word that had come to the front.
        foreach (var bonus in bonusgridMap.Views)
            bonus.Node.BringToFront();
    }
}
