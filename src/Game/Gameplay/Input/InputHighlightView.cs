/*
 * Keeps the row of cells in step with the model and the swiped chain. Invalidate prepares the
 * cells from the InputModel in BaseModel, with the revealed letters filled in, and scales the row
 * to its strip; SetWord then writes the chain over them. Activate fades the row in, and Deactivate
 * fades it out and finishes in DeactivateAtOnce. Cells are pooled in _allGrid, and _activeGrid
 * holds those of the current word, which the verdict animations also use.
 */
using Halvyn.Casual.KWX.Gameplay.Controllers;

namespace Halvyn.Casual.KWX.Gameplay.View;

/// <summary>The answer row: a cell per letter, filled as the player swipes. It starts hidden.</summary>
public sealed partial class InputHighlightView : BaseUIView
{
    private const int ShortestWord = 3;
    private const float MaxGridSize = 225;
    private const float GridSizeStep = 25;
    private const float MinGridSize = 100;
    private const float SpacingShare = 0.05f;
    private const float PaddingShare = 0.11f;
    private const float FadeDuration = 0.25f;

    /// <summary>The strip between the wheel and the clue, which the row is scaled to fit.</summary>
    private static readonly Vector2 Room = new(770, 122);
    private static readonly Color BackdropColor = Palette.Navy.WithAlpha(0.92f);

    private readonly Node _zoom;
    private readonly Row _gridContainer;
    private readonly Box _background;
    private readonly Box _flash;
    private readonly List<InputHighlightGridView> _allGrid = [];
    private readonly List<InputHighlightGridView> _activeGrid = [];

    /// <summary>
    /// Length of the chain last written, by which SetWord tells a letter added from one taken off.
    /// </summary>
    private int _typedLength;
    private Tween? _fade;

    public InputHighlightView() =>
        this.Hidden()
            .Faded(0)
            .With(
                _zoom = new Node("Zoom").With(
                    _gridContainer = new Row().With(
                        _flash = new Box(Palette.Leaf.Lighter(0.35f), Box.Round).OutOfLayout().Hidden(),
                        _background = new Box(BackdropColor).Stretched()
                    )
                )
            );

    /// <summary>The cells of the current answer, in reading order.</summary>
    public IReadOnlyList<InputHighlightGridView> Cells => _activeGrid;

    public override void Activate()
    {
        // A caller may activate the row on every chain change. Once it is fully shown there is
        // nothing to do, and going on would restart the fade and rebuild the cells.
        if (Node.IsActive && Node.Alpha >= 1 && _fade is not { IsPlaying: true })
            return;

        base.Activate();
        _background.SetActive(true);
        FadeRow(1).Eased(Ease.OutExpo);
        // Wipes typed letters, so the chain has to be written after Activate, not before.
        Invalidate();
    }

    /// <summary>Fades the row out.</summary>
    public override void Deactivate() => FadeRow(0).OnComplete(DeactivateAtOnce);

    /// <summary>Hides the row, and drops an animation without reporting its end.</summary>
    public void DeactivateAtOnce()
    {
        _fade?.Kill();
        StopVerdict();
        // Lets the first letter of the next swipe bounce again.
        _typedLength = 0;
        Node.Alpha = 0;
        base.Deactivate();
    }

    public override void Invalidate()
    {
        // Without an InputModel the cells stay as they were.
        if (BaseModel is InputModel model)
        {
            PrepareCells(model);
            SizeCells();
        }
        base.Invalidate();
    }

    /// <summary>Writes the chain into the cells from the left.</summary>
    public void SetWord(string chain)
    {
        // Letters beyond the last cell are dropped.
        var length = Math.Min(chain.Length, _activeGrid.Count);
        foreach (var (index, cell) in _activeGrid.Index())
        {
            if (index < length)
                cell.InputLetter(chain[index]);
            else
                cell.ClearLetter();
        }

        // Only growth bounces: from CA to CAT the third cell does, while going back to CA moves
        // nothing. Growth also means length is at least 1, so the index is valid.
        if (length > _typedLength)
            _activeGrid[length - 1].AnimateTyped();
        _typedLength = length;
    }

    private void PrepareCells(InputModel model)
    {
        while (_allGrid.Count < model.Word.Length)
            _allGrid.Add(new InputHighlightGridView().Under(_gridContainer));

        _activeGrid.Clear();
        _activeGrid.AddRange(_allGrid.Take(model.Word.Length));
        var revealed = model.RevealedIndex();
        // Goes through the whole pool, so cells left over from a longer word are emptied and
        // hidden.
        foreach (var (index, cell) in _allGrid.Index())
        {
            cell.DefaultActive = !model.HideInput;
            cell.ClearGrid(force: true);
            // Must follow ClearGrid, which forgets the revealed letter.
            if (revealed.Contains(index))
                cell.SetRevealed(model.Word[index]);
            // With HideInput set, every cell starts hidden and appears when a letter is typed into
            // it.
            cell.SetActive(index < model.Word.Length && cell.DefaultActive);
        }
    }

    private void SizeCells()
    {
        var count = _activeGrid.Count;
        // Three letters give 225, five give 175 and eight give 100; longer words stay at 100.
        var side = Math.Max(MinGridSize, MaxGridSize - GridSizeStep * (count - ShortestWord));
        foreach (var cell in _activeGrid)
            cell.SetSize(side);

        _gridContainer.Spacing = side * SpacingShare;
        _gridContainer.Padding = side * PaddingShare;
        _background.Radius = side * 0.28f;

        // Size of the row with gaps and padding. Five cells of 175 make 948.5 by 213.5, so the
        // height decides and the scale is about 0.57. Eight cells of 100 make 857 by 122, so the
        // width decides, at about 0.9.
        var size = side * (new Vector2(count + (count - 1) * SpacingShare, 1) + new Vector2(2 * PaddingShare));
        _zoom.Scaled(Math.Min(Room.X / size.X, Room.Y / size.Y));
    }

    private Tween FadeRow(float alpha)
    {
        // Two fades at once would both write the row's alpha.
        _fade?.Kill();
        return _fade = this.FadeTo(alpha, FadeDuration);
    }
}
