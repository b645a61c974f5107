using Halvyn.Casual.KWX.Base;
using Halvyn.Casual.KWX.Tile.Model;

namespace Halvyn.Casual.KWX;

/// <summary>One clued word of a level.</summary>
public sealed class WordModel : BaseModel
{
    public int WordID;

    /// <summary>The clue number. An across and a down word with a common first cell have the same one.</summary>
    public int WordNumber;

    /// <summary>Decoy letters that the wheel shows beside the answer's.</summary>
    public string Input = "";

    /// <summary>The clue.</summary>
    public string Hint = "";
    public string Answer = "";
    public bool Badge;
    public Orientation Orientation;

    /// <summary>The cell of the first letter.</summary>
    public Point Position = Point.ZERO;

    /// <summary>The word is already solved when its level starts.</summary>
    public bool IsReveal;

    public WordModel() { }

    public WordModel(int wordID, string answer) => (WordID, Answer) = (wordID, answer);

    public WordModel(string answer, string hint, Point position, Orientation orientation) =>
        (Answer, Hint, Position, Orientation) = (answer, hint, position, orientation);

    public WordModel(
        int wordID,
        int wordNumber,
        string hint,
        string answer,
        string input,
        Orientation orientation,
        Point position
    )
        : this(answer, hint, position, orientation) => (WordID, WordNumber, Input) = (wordID, wordNumber, input);

    public void SetReveal(bool isReveal) => IsReveal = isReveal;

    public Point[] GetTilePoints() => Point.GetAllPointsInOrientation(Position, Orientation, Answer.Length);

    public Point GetEndPosition() => Position + Point.ORIENTATION[Orientation] * (Answer.Length - 1);

    /// <summary>A fresh, hidden tile per letter; only the first carries the clue number.</summary>
    public TileModel[] GetTileLetters() =>
        [.. GetTilePoints().Select((cell, i) => new TileModel(cell, Answer[i].ToString(), i == 0 ? WordNumber : 0))];
}
