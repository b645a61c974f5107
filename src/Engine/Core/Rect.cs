/*
 * Edges are derived from corner and size with Y pointing up, and the tests assume neither size is
 * negative.
 */
namespace Halvyn.Engine;

/// <summary>A rectangle given by its lower left corner and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size)
        : this(min.X, min.Y, size.X, size.Y) { }

    public Vector2 Min => new(X, Y);

    public Vector2 Max => Min + Size;

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => Min + Size / 2;

    public bool Contains(Vector2 point) => point.X >= X && point.X <= Max.X && point.Y >= Y && point.Y <= Max.Y;

    /// <summary>
    /// Strict comparisons: rectangles that merely share an edge don't overlap, though Contains
    /// accepts that edge for both.
    /// </summary>
    public bool Overlaps(Rect other) => X < other.Max.X && other.X < Max.X && Y < other.Max.Y && other.Y < Max.Y;

    /// <summary>The upright bounds of this rectangle after <paramref name="matrix"/>.</summary>
    public Rect Transformed(Matrix3x2 matrix)
    {
        // Absolute values keep rotation or mirroring from shrinking the bounds: 4 by 2 turned 90
        // degrees gives half (1, 2), so 2 by 4.
        var half =
            new Vector2(
                Math.Abs(matrix.M11 * Width) + Math.Abs(matrix.M21 * Height),
                Math.Abs(matrix.M12 * Width) + Math.Abs(matrix.M22 * Height)
            ) / 2;
        return new(Vector2.Transform(Center, matrix) - half, half * 2);
    }
}
