using Halvyn.Casual.KWX.LevelEditor.Util;
using Halvyn.Casual.KWX.LevelEditor.Words;

namespace Halvyn.Casual.KWX.LevelEditor.Builder;

/// <summary>The board being filled, and the places where one more word could cross what is on it.</summary>
public sealed class LayoutGenerator
{
    private readonly OrderedDictionary<Point, char> boards = [];
    private readonly HashSet<Point> intersections = [];

    /// <summary>The first and last cell of every word.</summary>
    private readonly HashSet<Point> edge = [];

    /// <summary>The direction of the first word through each cell.</summary>
    private readonly Dictionary<Point, Orientation> orientations = [];
    private readonly List<WordModel> words = [];
    private int minX;
    private int maxX;
    private int minY;
    private int maxY;

    public LayoutGenerator(int width, int height) => SetBoundary(width, height);

    /// <summary>Centres a board of that many cells on the origin.</summary>
    public void SetBoundary(int width, int height)
    {
        (minX, maxX) = ((width - 1) / -2, width / 2);
        (minY, maxY) = ((height - 1) / -2, height / 2);
    }

    public void ClearBoard()
    {
        boards.Clear();
        intersections.Clear();
        edge.Clear();
        orientations.Clear();
        words.Clear();
    }

    public void AddWord(WordModel word)
    {
        words.Add(word);
        foreach (var (cell, letter) in word.GetTilePoints().Zip(word.Answer))
        {
            if (boards.TryAdd(cell, letter))
            {
                orientations[cell] = word.Orientation;
                continue;
            }

            if (boards[cell] != letter)
                LevelEditorUtil.Log("Something is wrong, letter not matched", LogColor.Failure);
            if (!intersections.Add(cell))
                LevelEditorUtil.Log("Oops, more than 1 intersection", LogColor.Failure);
        }

        edge.Add(word.Position);
        edge.Add(word.GetEndPosition());
    }

    public WordModel[] GetAllAddedWords() => [.. words];

    public bool IsWordAlreadyAdded(string text) => words.Exists(word => word.Answer == text);

    /// <summary>The cell's letter, or a space.</summary>
    public char GetLetterAt(Point point) => boards.GetValueOrDefault(point, ' ');

    /// <summary>What the letters already on the layout's path demand of a word.</summary>
    public WordFindQuery[] GetWordQueries(Layout layout) =>
        [
            .. layout
                .GetCells()
                .Index()
                .Where(cell => IsOccupied(cell.Item))
                .Select(cell => WordFindQuery.LetterAtIndex(cell.Index, boards[cell.Item])),
        ];

    /// <summary>The cells that can still be crossed, oldest first.</summary>
    public Point[] GetAllPossibleAnchor() => [.. boards.Keys.Where(cell => !intersections.Contains(cell))];

    /// <summary>A layout is listed once per word it crosses, which favours the well-crossed ones.</summary>
    public List<Layout> GetAllPossibleLayout(int letterCount) =>
        boards.Count == 0
            ?
            [
                .. GetValidLayout(Point.ZERO, Orientation.Horizontal, letterCount),
                .. GetValidLayout(Point.ZERO, Orientation.Vertical, letterCount),
            ]
            :
            [
                .. GetAllPossibleAnchor()
                    .SelectMany(anchor => GetValidLayout(anchor, Point.GetReverse(orientations[anchor]), letterCount)),
            ];

    public IEnumerable<Layout> GetValidLayout(Point anchor, Orientation orientation, int letterCount) =>
        Enumerable
            .Range(0, Math.Max(letterCount, 0))
            .Select(index => new Layout(anchor - Point.ORIENTATION[orientation] * index, orientation, letterCount))
            .Where(IsLayoutValid);

    public bool IsLayoutValid(Layout layout)
    {
        var step = Point.ORIENTATION[layout.Orientation];
        var sideways = Point.ORIENTATION[Point.GetReverse(layout.Orientation)];
        var end = layout.Start + step * (layout.Length - 1);
        return IsInside(layout.Start)
            && IsInside(end)
            && !IsOccupied(layout.Start - step)
            && !IsOccupied(end + step)
            && IsClearSide(layout with { Start = layout.Start + sideways })
            && IsClearSide(layout with { Start = layout.Start - sideways })
            && !CoversPlacedWord(layout);
    }

    public bool IsLayoutValid(Layout layout, string word) => WordFindQuery.IsWordValid(word, GetWordQueries(layout));

    private bool IsOccupied(Point cell) => boards.ContainsKey(cell);

    private bool IsInside(Point cell) => cell.X >= minX && cell.X <= maxX && cell.Y >= minY && cell.Y <= maxY;

    /// <summary>The line beside a layout may be crossed by words, but none may end in it or run along it.</summary>
    private bool IsClearSide(Layout side)
    {
        var previousOccupied = false;
        foreach (var cell in side.GetCells())
        {
            var occupied = IsOccupied(cell);
            if (occupied && (previousOccupied || edge.Contains(cell)))
                return false;
            previousOccupied = occupied;
        }
        return true;
    }

    private bool CoversPlacedWord(Layout layout)
    {
        var cells = layout.GetCells();
        return words.Exists(word => word.Orientation == layout.Orientation && cells.Contains(word.Position));
    }
}
