/*
 * Measures the curve once in Begin, then turns eased progress into a distance, the distance into a
 * place on the curve, and writes that point. Waypoint reports follow the write, so a callback
 * finds the new position in place.
 */
namespace Halvyn.Engine;

/// <summary>Moves at an even pace along a smooth curve from the current position through the waypoints.</summary>
public sealed class PathTween : Tween
{
    private const int SamplesPerSection = 10;

    private readonly Func<Vector2> _read;
    private readonly Action<Vector2> _write;
    private readonly Vector2[] _points;
    /// <summary>
    /// Curve length from the start to sample i, summed over straight steps; three waypoints need 31
    /// entries.
    /// </summary>
    private readonly float[] _distances;
    private Action<int>? _waypointReached;
    private int _lastReported = -1;

    internal PathTween(
        Node owner,
        Func<Vector2> read,
        Action<Vector2> write,
        IEnumerable<Vector2> waypoints,
        float duration
    )
        : base(owner, duration)
    {
        _read = read;
        _write = write;
        // The first slot is reserved for the start, which Begin reads once the delay is over.
        _points = [default, .. waypoints];
        _distances = new float[Sections * SamplesPerSection + 1];
    }

    private int Sections => _points.Length - 1;

    /// <summary>
    /// Reports every point passed: 0 is the start, and the number of waypoints is the end. The update callback
    /// follows each report.
    /// </summary>
    public PathTween OnWaypoint(Action<int> action)
    {
        _waypointReached += action;
        return this;
    }

    private protected override void Begin()
    {
        _points[0] = _read();
        for (var i = 1; i < _distances.Length; i++)
        {
            var step = Vector2.Distance(PointAt((i - 1f) / SamplesPerSection), PointAt((float)i / SamplesPerSection));
            _distances[i] = _distances[i - 1] + step;
        }
    }

    private protected override void Render(float position, bool backwards)
    {
        var along = SectionsCovered(EasedProgress(position));
        _write(PointAt(along));

        // Going back reports nothing but lowers the mark, so points ahead are reported again. Only
        // a return to position 0 re-arms the start.
        if (backwards)
            _lastReported = position > 0 ? (int)along : -1;
        // A long frame can pass several points, which are reported in order until a callback ends
        // the tween.
        while (!backwards && _lastReported < (int)along && IsPlaying)
            Report(++_lastReported);
    }

    private void Report(int index) =>
        Guard.Run((_waypointReached, index), static call => call._waypointReached?.Invoke(call.index));

    private float SectionsCovered(float progress)
    {
        // Easing that overshoots is held at the ends of the path.
        var distance = Math.Max(0, progress) * _distances[^1];
        if (progress >= 1)
            return Sections;
        for (var i = 1; i < _distances.Length; i++)
        {
            // With distances 0, 2, 6 and a distance of 3, this gives (2 - 3/4) / 10 = 0.125
            // sections. The strict test keeps the divisor above zero.
            if (distance < _distances[i])
                return (i - (_distances[i] - distance) / (_distances[i] - _distances[i - 1])) / SamplesPerSection;
        }
        // Reached when the curve has no length, as with no waypoints.
        return 0;
    }

    private Vector2 PointAt(float along)
    {
        var i = (int)along;
        return i >= Sections
            ? _points[^1]
            : CatmullRom.Point(Control(i - 1), Control(i), Control(i + 1), Control(i + 2), along - i).AsVector2();
    }

    /// <summary>
    /// Clamping doubles the end points, giving the outer sections the neighbour they lack.
    /// </summary>
    private Vector3 Control(int index) => new(_points[Math.Clamp(index, 0, Sections)], 0);
}
