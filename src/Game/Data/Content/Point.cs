/*
 * Models an immutable grid cell that also serves as a step between cells. Being a record, it
 * compares by value and so can key dictionaries. Two tables turn a direction or an orientation
 * into a unit step, and Walk repeats such a step to list the cells of words, blocks and squares.
 */
using Newtonsoft.Json;

namespace Halvyn.Casual.KWX;

/// <summary>A grid cell. X grows to the right and Y upwards.</summary>
[JsonConverter(typeof(PointConverter))]
public sealed record Point(int X, int Y)
{
    public static readonly Point ZERO = new(0, 0);
    public static readonly Point UP = new(0, 1);
    public static readonly Point DOWN = new(0, -1);
    public static readonly Point LEFT = new(-1, 0);
    public static readonly Point RIGHT = new(1, 0);

    /// <summary>
    /// Static fields initialise in textual order, so the unit steps must stand above both tables;
    /// below them, the entries would be null.
    /// </summary>
    public static readonly IReadOnlyDictionary<Direction, Point> DIRECTION = new Dictionary<Direction, Point>
    {
        [Direction.Up] = UP,
        [Direction.Right] = RIGHT,
        [Direction.Down] = DOWN,
        [Direction.Left] = LEFT,
    };

    /// <summary>The step from one letter of a word to the next.</summary>
    public static readonly IReadOnlyDictionary<Orientation, Point> ORIENTATION = new Dictionary<Orientation, Point>
    {
        [Orientation.Horizontal] = RIGHT,
        [Orientation.Vertical] = DOWN,
    };

    public Point()
        : this(0, 0) { }

    public Point(Point other) => (X, Y) = other;

    public static Point operator +(Point a, Point b) => new(a.X + b.X, a.Y + b.Y);

    public static Point operator -(Point a, Point b) => new(a.X - b.X, a.Y - b.Y);

    public static Point operator *(Point point, int factor) => new(point.X * factor, point.Y * factor);

    /// <summary>
    /// A direction that the table lacks throws KeyNotFoundException; a length of zero or less gives
    /// an empty array.
    /// </summary>
    public static Point[] GetAllPointsInDirection(Point start, Direction direction, int length) =>
        Walk(start, DIRECTION[direction], length);

    public static Point[] GetAllPointsInOrientation(Point start, Orientation orientation, int length) =>
        Walk(start, ORIENTATION[orientation], length);

    /// <summary>The square of cells around the centre, column by column from the lower left.</summary>
    public static Point[] GetAllPointsInRadius(Point center, int radius)
    {
        // A negative radius counts as 0 and gives just the centre. Radius 1 around [0,0] gives
        // side 3 and corner [-1,-1], so nine cells up to [1,1].
        radius = Math.Max(radius, 0);
        var side = 2 * radius + 1;
        var corner = center - new Point(radius, radius);
        return [.. Walk(corner, RIGHT, side).SelectMany(bottom => Walk(bottom, UP, side))];
    }

    public static Orientation GetReverse(Orientation orientation) =>
        orientation switch
        {
            Orientation.Horizontal => Orientation.Vertical,
            Orientation.Vertical => Orientation.Horizontal,
            _ => orientation,
        };

    public override string ToString() => FormattableString.Invariant($"[{X},{Y}]");

    /// <summary>
    /// The start is the first cell: length 3 from [2,5] with step DOWN gives [2,5], [2,4], [2,3].
    /// </summary>
    private static Point[] Walk(Point start, Point step, int length)
    {
        var points = new Point[Math.Max(length, 0)];
        for (var i = 0; i < points.Length; i++)
            points[i] = new Point(start.X + step.X * i, start.Y + step.Y * i);
        return points;
    }
}
