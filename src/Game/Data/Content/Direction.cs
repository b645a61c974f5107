/*
 * Keys for the unit steps in Point.DIRECTION, numbered clockwise from Up.
 */
namespace Halvyn.Casual.KWX;

public enum Direction
{
    Up = 0,
    Right = 1,
    Down = 2,
    Left = 3,
}
