namespace Halvyn.Casual.KWX.LevelEditor.Grid;

/// <summary>Between cells and the grid root's own units.</summary>
public static class GridUtil
{
    public const int GRID_SIZE = 50;

    public static Vector2 PointToVector(Point p) => new Vector2(p.X, p.Y) * GRID_SIZE;

    public static Point VectorToPoint(Vector2 v) =>
        new((int)MathF.Round(v.X / GRID_SIZE), (int)MathF.Round(v.Y / GRID_SIZE));
}
