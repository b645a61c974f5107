namespace Halvyn.Framework.Tween;

/// <summary>A spline through a path tween's points. Each section takes an equal share of the progress.</summary>
internal sealed class ZTweenPath
{
    private const float ClosedDistanceSquared = 1e-10f;

    /// <summary>The points, with one more control point at either end.</summary>
    private readonly Vector3[] _controls;

    public ZTweenPath(ReadOnlySpan<Vector3> points)
    {
        if (points.Length < 2)
            throw new ArgumentException("A path needs at least two points.", nameof(points));

        var isClosed = Vector3.DistanceSquared(points[0], points[^1]) < ClosedDistanceSquared;
        _controls = isClosed
            ? [points[^2], .. points, points[1]]
            : [2 * points[0] - points[1], .. points, 2 * points[^1] - points[^2]];
    }

    /// <summary>Holds at the last point above 1; below 0 it runs on backwards from the first section.</summary>
    public Vector3 PointAt(float progress)
    {
        var sections = _controls.Length - 3;
        var along = sections * Math.Min(progress, 1);
        var i = Math.Clamp((int)along, 0, sections - 1);
        return CatmullRom.Point(_controls[i], _controls[i + 1], _controls[i + 2], _controls[i + 3], along - i);
    }
}
