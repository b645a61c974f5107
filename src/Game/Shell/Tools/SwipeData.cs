public enum SwipeDirection
{
    Up = 0,
    Down = 1,
    Left = 2,
    Right = 3,
}

/// <param name="StartPosition">The latest point, despite its name.</param>
/// <param name="EndPosition">The point where this swipe began.</param>
public readonly record struct SwipeData(Vector2 StartPosition, Vector2 EndPosition, SwipeDirection Direction);
