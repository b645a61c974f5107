/*
 * Draws a ShareToFriendModel on the card that the base class photographs. The constructor sets up
 * the fixed frame with empty containers, and Invalidate fills them from the bound model. Tiles are
 * made on demand and kept in lists, so a shorter word hides the spare ones and a longer one adds
 * to them.
 */
using Halvyn.Casual.KWX.Gameplay.View;
using Halvyn.Framework.Localization;

namespace Halvyn.Casual.KWX.Share.View;

/// <summary>One word as a little puzzle of its own: the clue, its tiles and the letters to choose from.</summary>
[Template(TemplateName)]
public sealed class ShareToFriendView : ShareView
{
    public const string TemplateName = "Prefab_Share_Ask_Friend_View";

    private const int MaxTilePerRow = 6;

    private readonly Label _questionText = new(text: "", TextStyles.Strong with { Size = 48 }) { IsRich = false };
    private readonly Box _gridContainer = Kit.Glass().Having(new Row(8) { Padding = 22 });
    private readonly Row[] _inputRows = [new(22), new(22)];
    private readonly List<ShareToFriendAnswerGridView> _allAnswerGrid = [];
    /// <summary>
    /// Pairs with the input rows by index, so another row needs another list here.
    /// </summary>
    private readonly List<ShareToFriendInputGridView>[] _allInputGrid =
    [
        [],
        [],
    ];

    public ShareToFriendView() =>
        Card.With(
            new Box(Palette.Navy.WithAlpha(0)) { BottomColor = Palette.Navy.WithAlpha(0.6f) }.Stretched(),
            GameTitle(420).At(0, 428),
            Kit.Panel(960, 260).At(0, 130).With(_questionText.Stretched(44, 68, 44, 32)),
            Kit.Banner("", 700).At(0, 262).Localized("Share_Card", "ask_title"),
            _gridContainer.At(0, -104),
            new Column(18).At(0, -360).With(_inputRows)
        );

    /// <summary>How many letters each row holds; the first takes what doesn't divide.</summary>
    public static int[] SplitIntoRows(int letterCount, int maxTilePerRow, int availableRows)
    {
        // With 11 letters, 6 to a row and two rows available, this gives 2 rows, then 5 each and 1
        // over, so 6 and 5. No letters still gives one row, which keeps the division below from
        // dividing by zero.
        var rows = Math.Min(availableRows, letterCount / maxTilePerRow + 1);
        var (each, remainder) = Math.DivRem(letterCount, rows);
        return [each + remainder, .. Enumerable.Repeat(each, rows - 1)];
    }

    public override void Invalidate()
    {
        if (BaseModel is ShareToFriendModel model)
        {
            SetupAnswerGrid(model);
            _questionText.Text = model.QuestionText;
            SetupInputGrid(model.InputText);
        }
        base.Invalidate();
    }

    /// <summary>Shows exactly that many tiles, keeping the rest for a later card.</summary>
    private static void ShowTiles<T>(List<T> tiles, int count, IElement parent)
        where T : Component, new()
    {
        // The list never shrinks, so callers can index up to the count afterwards.
        while (tiles.Count < count)
            tiles.Add(new T().Under(parent));
        foreach (var (index, tile) in tiles.Index())
            tile.SetActive(index < count);
    }

    private void SetupAnswerGrid(ShareToFriendModel model)
    {
        ShowTiles(_allAnswerGrid, model.AnswerText.Length, _gridContainer);
        // The first tile carries the question's number and the others get 0. Revealed positions
        // count from 0 within the answer.
        foreach (var (i, letter) in model.AnswerText.Index())
            _allAnswerGrid[i].Setup(letter, i == 0 ? model.QuestionNumber : 0, model.RevealedIndex.Contains(i));
    }

    private void SetupInputGrid(string text)
    {
        var counts = SplitIntoRows(text.Length, MaxTilePerRow, _inputRows.Length);
        // One queue runs through the rows, so the second goes on where the first stopped. The
        // counts add up to the text's length, so it can't run dry.
        var letters = new Queue<char>(text);
        foreach (var (index, row) in _inputRows.Index())
        {
            // A short text yields fewer counts than there are rows; a missing count reads as 0 and
            // hides its row.
            var count = counts.ElementAtOrDefault(index);
            row.SetActive(count > 0);
            ShowTiles(_allInputGrid[index], count, row);
            // Hidden spare tiles lie past the count and must not use up letters.
            foreach (var tile in _allInputGrid[index].Take(count))
                tile.Setup(letters.Dequeue());
        }
    }
}
