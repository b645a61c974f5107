/*
 * Lays a level out as its ID, then the letter grid row by row, then a line for each word and one
 * for each bonus.
 */
using System.Text;
using Halvyn.Casual.KWX;

namespace Halvyn.Content.Levels;

/// <summary>A level as plain text, for reading it over without playing.</summary>
internal static class LevelPrinter
{
    public static string Print(LevelModel level)
    {
        var text = new StringBuilder().AppendLine(level.LevelID);
        var grid = new LetterGrid(level.Words);
        for (var row = 0; row < grid.Rows; row++)
        {
            // Starts at the row's left edge; a cell that holds no letter prints as a dot.
            var cells = Point.GetAllPointsInDirection(grid.UpperLeft + Point.DOWN * row, Direction.Right, grid.Columns);
            text.Append("  ")
                .AppendJoin(' ', cells.Select(cell => grid.Letters.GetValueOrDefault(cell, '.')))
                .AppendLine();
        }

        // The widths only pad: an answer of ten letters prints whole and pushes its line right.
        foreach (var word in level.Words)
            text.AppendLine(
                $"  {word.WordNumber, 2} {(word.Orientation == Orientation.Horizontal ? "across" : "down"), -6} {word.Answer, -8} {word.Input, -3} {word.Hint}"
            );
        foreach (var bonus in level.Bonus)
            text.AppendLine($"  {bonus.Amount} {bonus.Currency} at {bonus.Position}");
        return text.ToString();
    }
}
