using Halvyn.Casual.KWX.Base;
using Halvyn.Casual.KWX.Gameplay.Views;

namespace Halvyn.Casual.KWX.Gameplay.Controllers;

/// <summary>The focused word, as the wheel and the answer row draw it.</summary>
public sealed class InputModel : BaseUIModel
{
    public InputModel() { }

    public InputModel(
        int id,
        int wordNumber,
        string word,
        string randomWord,
        IEnumerable<TileView>? tileViews,
        bool hideInput
    ) => UpdateModel(id, wordNumber, word, randomWord, tileViews, hideInput);

    public int Id { get; set; }
    public int WordNumber { get; set; }

    /// <summary>The answer, which daily levels fill out with spaces.</summary>
    public string Word { get; set; } = "";

    /// <summary>The decoy letters.</summary>
    public string RandomWord { get; set; } = "";

    /// <summary>Every letter of the word shows on the board.</summary>
    public bool Completed { get; set; }

    public List<TileView>? TileViews { get; set; }

    /// <summary>The answer's length is kept from the player.</summary>
    public bool HideInput { get; set; }

    /// <param name="tileViews">Null keeps the tiles given before.</param>
    public void UpdateModel(
        int id,
        int wordNumber,
        string word,
        string randomWord,
        IEnumerable<TileView>? tileViews,
        bool hideInput
    )
    {
        (Id, WordNumber, Word, RandomWord, HideInput) = (id, wordNumber, word, randomWord, hideInput);
        TileViews = tileViews?.ToList() ?? TileViews;
        Completed = TileViews?.TrueForAll(tile => tile.IsRevealed()) ?? false;
    }

    /// <summary>The positions in the word whose letters show on the board.</summary>
    public List<int> RevealedIndex() =>
        [.. (TileViews ?? []).Index().Where(tile => tile.Item.IsRevealed()).Select(tile => tile.Index)];

    public void FillTargetWordWithEmptyWord(int length) => Word = Word.PadRight(length);
}
