namespace Halvyn.Casual.KWX.DailyLevel;

/// <summary>
/// Sets words in two columns, shortest first. Only their order decides, so a resumed level has the ids and cells that
/// its saved progress refers to.
/// </summary>
public static class DailyLayout
{
    public const int Rows = 5;

    private const int TopRow = 2;
    private const int ColumnGap = 1;

    /// <summary>The left column's x on a board of that width.</summary>
    public static int GetStartXPoint(int width) => (int)MathF.Round(width / -3f);

    /// <summary>Returns new words; those of the content stay where they are.</summary>
    public static WordModel[] SetUpWord(IEnumerable<WordModel> words)
    {
        WordModel[] sorted = [.. words.OrderBy(word => word.Answer.Length)];
        if (sorted.Length == 0)
            return [];

        var maxWidth = sorted[0].Answer.Length + ColumnGap + sorted[^1].Answer.Length;
        var left = GetStartXPoint(maxWidth);
        var right = left + sorted.Take(Rows).Last().Answer.Length + ColumnGap;
        return [.. sorted.Select(Place)];

        WordModel Place(WordModel word, int id) =>
            new(
                id,
                id + 1,
                word.Hint,
                word.Answer,
                word.Input,
                Orientation.Horizontal,
                new(id < Rows ? left : right, TopRow - id % Rows)
            );
    }
}
