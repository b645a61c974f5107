namespace Halvyn.Casual.KWX.LevelEditor.Builder;

/// <summary>A place on the board where a word could go.</summary>
public sealed record Layout(Point Start, Orientation Orientation, int Length)
{
    public Point[] GetCells() => Point.GetAllPointsInOrientation(Start, Orientation, Length);
}
