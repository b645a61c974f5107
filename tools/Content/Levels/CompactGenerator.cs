using Halvyn.Casual.KWX;
using Halvyn.Casual.KWX.LevelEditor.Builder;
using Halvyn.Casual.KWX.LevelEditor.Words;

namespace Halvyn.Content.Levels;

/// <summary>The game's builder with a taste for tight, well-crossed grids and for words that suit the place.</summary>
/// <param name="theme">The theme words that are still unused.</param>
/// <param name="appealOf">How much a word is wanted, on the scale of <see cref="CrossingWorth"/>.</param>
internal sealed class CompactGenerator(IReadOnlyList<string> theme, Func<string, int> appealOf) : ContentGenerator
{
    // The largest grid whose tiles are still nearly full size.
    private const int MaxColumns = 10;
    private const int MaxRows = 8;

    private const int CrossingWorth = 30;
    private const int ThemedPlaceWorth = 40;

    // The board area is wider than it is tall.
    private const int ColumnCost = 5;
    private const int RowCost = 9;

    private const int PlaceChance = 20;
    private const int WordChance = 12;

    /// <summary>How good a finished grid is; higher is better.</summary>
    public int Rate(WordModel[] words)
    {
        var grid = new LetterGrid(words);
        return grid.Crossings.Count * CrossingWorth
            - SizeCost(grid.Columns, grid.Rows)
            + words.Sum(word => appealOf(word.Answer));
    }

    public override WordData? GetRandomWord(WordData[] words)
    {
        var placed = Generator
            .GetAllAddedWords()
            .Select(word => WordDefinition.GetWordData(word.Answer))
            .OfType<WordData>()
            .ToList();
        return words
            .OrderByDescending(word => appealOf(word.Word) + Rng.Range(0, WordChance))
            .FirstOrDefault(word => !placed.Exists(other => GivesAway(word, other) || GivesAway(other, word)));
    }

    protected override IEnumerable<Layout> OrderLayouts(List<Layout> layouts)
    {
        var grid = new LetterGrid(Generator.GetAllAddedWords());
        return from layout in layouts.Distinct()
            let size = grid.SizeWith(
                layout.Start,
                layout.Start + Point.ORIENTATION[layout.Orientation] * (layout.Length - 1)
            )
            where size.Columns <= MaxColumns && size.Rows <= MaxRows
            orderby Promise(layout) - SizeCost(size.Columns, size.Rows) + Rng.Range(0, PlaceChance) descending
            select layout;
    }

    private static int SizeCost(int columns, int rows) => columns * ColumnCost + rows * RowCost;

    private static bool GivesAway(WordData word, WordData other) =>
        word.Word.Contains(other.Word) || word.Desc.Exists(clue => Clue.Mentions(clue, other.Word));

    private int Promise(Layout layout)
    {
        var crossings = Generator.GetWordQueries(layout);
        var suitsTheme = theme.Any(word =>
            word.Length == layout.Length
            && WordFindQuery.IsWordValid(word, crossings)
            && !Generator.IsWordAlreadyAdded(word)
        );
        return crossings.Length * CrossingWorth + (suitsTheme ? ThemedPlaceWorth : 0);
    }
}
