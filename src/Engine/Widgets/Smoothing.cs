namespace Halvyn.Engine;

/// <summary>Widgets move in real time, so that they still answer while the game is frozen.</summary>
internal static class Smoothing
{
    private const float LongestStep = 0.05f;

    public static float Step => Math.Min(Clock.RealDelta, LongestStep);

    /// <summary>One frame of easing towards <paramref name="target"/>, landing on it exactly once it is close.</summary>
    public static float Approach(float value, float target, float rate, float closeEnough = 0.002f) =>
        Math.Abs(target - value) <= closeEnough ? target : float.Lerp(target, value, MathF.Exp(-rate * Step));
}
