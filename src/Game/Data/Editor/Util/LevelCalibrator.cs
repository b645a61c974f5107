/*
 * Rewrites a level in place: word numbers, ids, capitals, size, and an origin at the centre of the
 * content. The box is measured once, before anything moves, and serves both the size and the
 * shift. Y grows upwards, so the upper left corner of an item has the larger Y.
 */
namespace Halvyn.Casual.KWX.LevelEditor.Util;

/// <summary>Brings a level into the form that the board relies on.</summary>
public static class LevelCalibrator
{
    /// <summary>Runs the steps that are switched on; by default all but the block ids.</summary>
    public static void Calibrate(
        LevelModel data,
        bool calibratePosition = true,
        bool calibrateSize = true,
        bool calibrateWordCapital = true,
        bool calibrateWordNumber = true,
        bool calibrateWordID = true,
        bool calibrateBlockID = false
    )
    {
        if (calibrateWordNumber)
            NumberInReadingOrder(data.Words);

        foreach (var (index, word) in data.Words.Index())
        {
            // The id becomes the place in the list, so anything that refers to the old ids loses
            // its word.
            if (calibrateWordID)
                word.WordID = index;
            if (calibrateWordCapital)
                (word.Answer, word.Input) = (word.Answer.ToUpperInvariant(), word.Input?.ToUpperInvariant() ?? "");
        }

        if (calibrateBlockID)
        {
            foreach (var (index, block) in data.Blocks.Index())
                block.BlockID = index;
        }

        // A box from (-2, -4) to (6, 0) gives a size of 8 by 4 and the centre (2, -2); what stood
        // at the origin ends up at (-2, 2).
        var (min, max) = Measure(data);
        if (calibrateSize)
            (data.Width, data.Height) = max - min;
        if (calibratePosition)
            MoveOriginTo(data, new Point((min.X + max.X) / 2, (min.Y + max.Y) / 2));
    }

    private static void NumberInReadingOrder(List<WordModel> words)
    {
        // Highest row first, then left to right. Equal starts are listed once, so words that begin
        // on the same cell share a number: starts (0, 0), (2, 3) and (0, 0) get 2, 1 and 2.
        var starts = words.Select(word => word.Position).Distinct().OrderBy(cell => (-cell.Y, cell.X)).ToList();
        foreach (var word in words)
            word.WordNumber = starts.IndexOf(word.Position) + 1;
    }

    /// <summary>The corners of the box around the words, the blocks and the origin.</summary>
    private static (Point Min, Point Max) Measure(LevelModel level)
    {
        var spans = level
            .Words.Select(word => (UpperLeft: word.Position, LowerRight: word.GetEndPosition()))
            .Concat(
                level.Blocks.Select(block => (UpperLeft: block.Position, LowerRight: block.GetLowerRightPosition()))
            );

        // Starting from the origin gives a level without words or blocks a size of zero and leaves
        // it in place. Bonuses don't widen the box.
        var (min, max) = (Point.ZERO, Point.ZERO);
        foreach (var (upperLeft, lowerRight) in spans)
        {
            min = new Point(Math.Min(min.X, upperLeft.X), Math.Min(min.Y, lowerRight.Y));
            max = new Point(Math.Max(max.X, lowerRight.X), Math.Max(max.Y, upperLeft.Y));
        }
        return (min, max);
    }

    /// <summary>
    /// All three lists move by the same amount, which keeps bonuses on their cells relative to the
    /// words.
    /// </summary>
    private static void MoveOriginTo(LevelModel level, Point centre)
    {
        level.Words.ForEach(word => word.Position -= centre);
        level.Blocks.ForEach(block => block.Position -= centre);
        level.Bonus.ForEach(bonus => bonus.Position -= centre);
    }
}
