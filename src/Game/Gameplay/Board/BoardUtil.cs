/*
 * Converts between grid cells and board positions by scaling with the cell size, so a cell turned
 * into a position and back at the same positive size is unchanged.
 */
namespace Halvyn.Casual.KWX.Gameplay.Util;

/// <summary>Between grid cells and positions on the board.</summary>
public static class BoardUtil
{
    public const float DEFAULT_GRID_SIZE = 50;

    public static Vector2 PointToVector(Point p, float size = DEFAULT_GRID_SIZE) => new Vector2(p.X, p.Y) * size;

    public static Point VectorToPoint(Vector2 position, float size = DEFAULT_GRID_SIZE)
    {
        // Rounds to the nearest cell: at size 50, (120, 70) becomes (2, 1). A size of zero or less
        // falls back to the default.
        var cell = Vector2.Round(position / (size > 0 ? size : DEFAULT_GRID_SIZE));
        return new Point((int)cell.X, (int)cell.Y);
    }
}
