namespace Halvyn.Engine;

public static class CatmullRom
{
    /// <summary>The point at <paramref name="u"/> on the uniform spline section from b to c, between a and d.</summary>
    public static Vector3 Point(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float u) =>
        0.5f * ((3 * (b - c) + d - a) * (u * u * u) + (2 * a - 5 * b + 4 * c - d) * (u * u) + (c - a) * u + 2 * b);
}
