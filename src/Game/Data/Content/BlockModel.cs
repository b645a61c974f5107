/*
 * Describes a rectangle of cells by its upper-left cell and its size, and derives the covered
 * cells and the other three corners from them. Y grows upwards, so the lower corners subtract from
 * Y.
 */
using Halvyn.Casual.KWX.Base;

namespace Halvyn.Casual.KWX;

/// <summary>A blocked rectangle of a level.</summary>
public sealed class BlockModel : BaseModel
{
    public int BlockID;

    /// <summary>The upper-left cell.</summary>
    public Point Position = Point.ZERO;
    public int Width;
    public int Height;

    public BlockModel() { }

    public BlockModel(int blockID, Point position, int width, int height) =>
        (BlockID, Position, Width, Height) = (blockID, position, width, height);

    /// <summary>The covered cells, column by column, each from the top.</summary>
    public Point[] GetTilePoints() =>
        [
            .. Point
                .GetAllPointsInDirection(Position, Direction.Right, Width)
                .SelectMany(top => Point.GetAllPointsInDirection(top, Direction.Down, Height)),
        ];

    public Point GetUpperRightPosition() => Position + new Point(Width - 1, 0);

    /// <summary>
    /// The last row lies Height - 1 below the first: [2,5] with width 3 and height 2 gives [4,4].
    /// </summary>
    public Point GetLowerRightPosition() => Position + new Point(Width - 1, 1 - Height);

    public Point GetLowerLeftPosition() => Position + new Point(0, 1 - Height);
}
