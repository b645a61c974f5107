namespace Halvyn.Casual.KWX.Gameplay.Views;

/// <summary>A side of a tile.</summary>
public enum Direction
{
    LEFT = 0,
    RIGHT = 1,
    UP = 2,
    BOTTOM = 3,
}
