using Halvyn.Casual.KWX;

namespace Halvyn.Content.Levels;

/// <summary>The cells that some words cover.</summary>
internal sealed class LetterGrid
{
    private readonly Dictionary<Point, char> _letters = [];
    private readonly HashSet<Point> _crossings = [];

    public LetterGrid(IEnumerable<WordModel> words)
    {
        foreach (var (cell, letter) in words.SelectMany(word => word.GetTilePoints().Zip(word.Answer)))
        {
            if (!_letters.TryAdd(cell, letter))
                _crossings.Add(cell);
        }

        if (_letters.Count == 0)
            return;
        UpperLeft = new Point(_letters.Keys.Min(cell => cell.X), _letters.Keys.Max(cell => cell.Y));
        Columns = _letters.Keys.Max(cell => cell.X) - UpperLeft.X + 1;
        Rows = UpperLeft.Y - _letters.Keys.Min(cell => cell.Y) + 1;
    }

    /// <summary>Where words disagree, the first one's letter.</summary>
    public IReadOnlyDictionary<Point, char> Letters => _letters;
    public IReadOnlySet<Point> Crossings => _crossings;
    public Point UpperLeft { get; } = Point.ZERO;
    public int Columns { get; }
    public int Rows { get; }

    /// <summary>The size that the grid would have with one more word, from its first cell to its last.</summary>
    public (int Columns, int Rows) SizeWith(Point first, Point last) =>
        (
            Math.Max(UpperLeft.X + Columns - 1, last.X) - Math.Min(UpperLeft.X, first.X) + 1,
            Math.Max(UpperLeft.Y, first.Y) - Math.Min(UpperLeft.Y - Rows + 1, last.Y) + 1
        );
}
