/*
 * Lays out the letters of a word's answer along its orientation, and keeps the colour of a
 * revealed word through redraws and changes of focus.
 */
namespace Halvyn.Casual.KWX.LevelEditor.Prefab;

public sealed class GridWordPrefab : GridItemPrefab<WordModel>
{
    private const float BonusModeAlpha = 0.4f;

    protected override Point Position
    {
        get => Data.Position;
        set => Data.Position = value;
    }

    public static GridWordPrefab Create(IElement parent) =>
        LevelEditorPrefabConfig.GetRequiredClone<GridWordPrefab>(PrefabType.GridWord, parent);

    public override void Init(WordModel model)
    {
        base.Init(model);
        Node.Name = model.Answer;
    }

    public void RefreshWordLayout() => RefreshLayout();

    public override void Focus(bool isFocused)
    {
        base.Focus(isFocused);
        // The base call has just repainted the cells, so the reveal colour is put back after it.
        SetRevealStatus(Data.IsReveal);
    }

    public void SetActiveMode(bool isBonusMode) => Node.Alpha = isBonusMode ? BonusModeAlpha : 1;

    public void SetRevealStatus(bool isRevealed)
    {
        foreach (var cell in Cells)
            cell.SetRevealStatus(isRevealed);
    }

    protected override void AddCells()
    {
        // The first letter stands on the word's own position, and the third lies two steps along.
        foreach (var (index, letter) in Data.Answer.Index())
            AddCell(Point.ORIENTATION[Data.Orientation] * index, letter.ToString());
        // The cells are new and still white, so the reveal colour has to be applied again.
        SetRevealStatus(Data.IsReveal);
    }
}
