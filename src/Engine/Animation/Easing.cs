/*
 * Turns linear progress into eased progress by picking one equation for an Ease value. Apply
 * settles both ends itself and hands the rest to Formula, which throws for an Ease it doesn't
 * list. Formula calls an ease-in curve directly, or passes it to Out, which turns it round, or to
 * InOut, which joins half-size copies of both forms. Nothing is stored between calls.
 */
namespace Halvyn.Engine;

/// <summary>The easing equations. Each family is one ease-in curve, mirrored for its other two forms.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;
    /// <summary>
    /// InOut halves the curve it is given, so DeepBack must dip further: it sinks to about -0.2,
    /// which shows as -0.1, the depth Back reaches.
    /// </summary>
    private const float InOutOvershoot = Overshoot * 1.525f;
    private const float ElasticPeriod = 0.3f;

    /// <summary>The eased progress for <paramref name="t"/>: exactly 0 at or before 0, exactly 1 from 1 on.</summary>
    public static float Apply(this Ease ease, float t) =>
        t switch
        {
            <= 0 => 0,
            >= 1 => 1,
            _ => Formula(ease, t),
        };

    /// <summary>The bare equation for <paramref name="t"/> in 0..1. The exponential ones just miss an end.</summary>
    public static float Formula(Ease ease, float t) =>
        ease switch
        {
            Ease.Linear => t,
            Ease.InSine => Sine(t),
            Ease.OutSine => Out(Sine, t),
            Ease.InOutSine => InOut(Sine, t),
            Ease.InQuad => Quad(t),
            Ease.OutQuad => Out(Quad, t),
            Ease.InOutQuad => InOut(Quad, t),
            Ease.InCubic => Cubic(t),
            Ease.OutCubic => Out(Cubic, t),
            Ease.InOutCubic => InOut(Cubic, t),
            Ease.InQuart => Quart(t),
            Ease.OutQuart => Out(Quart, t),
            Ease.InOutQuart => InOut(Quart, t),
            Ease.InQuint => Quint(t),
            Ease.OutQuint => Out(Quint, t),
            Ease.InOutQuint => InOut(Quint, t),
            Ease.InExpo => Expo(t),
            Ease.OutExpo => Out(Expo, t),
            Ease.InOutExpo => InOut(Expo, t),
            Ease.InCirc => Circ(t),
            Ease.OutCirc => Out(Circ, t),
            Ease.InOutCirc => InOut(Circ, t),
            Ease.InBack => Back(t),
            Ease.OutBack => Out(Back, t),
            Ease.InOutBack => InOut(DeepBack, t),
            Ease.InElastic => Elastic(t),
            Ease.OutElastic => Out(Elastic, t),
            Ease.InOutElastic => InOut(Elastic, t),
            Ease.InBounce => Bounce(t),
            Ease.OutBounce => Out(Bounce, t),
            Ease.InOutBounce => InOut(Bounce, t),
            _ => throw new ArgumentOutOfRangeException(nameof(ease)),
        };

    /// <summary>An S-curve from 0 to 1 that is flat at both ends.</summary>
    public static float SmoothStep(float t) => t * t * (3 - 2 * t);

    /// <summary>
    /// Quad at 0.25 gives 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    private static float Out(Func<float, float> easeIn, float t) => 1 - easeIn(1 - t);

    /// <summary>
    /// Quad at 0.25 gives 0.5 * 0.5 / 2 = 0.125, and at 0.75 the mirrored 0.875. The halves meet at
    /// 0.5 because the curves end at 1.
    /// </summary>
    private static float InOut(Func<float, float> easeIn, float t) =>
        t < 0.5f ? easeIn(2 * t) / 2 : 1 - easeIn(2 - 2 * t) / 2;

    private static float Sine(float t) => 1 - MathF.Cos(t * MathF.PI / 2);

    private static float Quad(float t) => t * t;

    private static float Cubic(float t) => t * t * t;

    private static float Quart(float t) => t * t * t * t;

    private static float Quint(float t) => t * t * t * t * t;

    private static float Expo(float t) => MathF.Pow(2, 10 * (t - 1));

    /// <summary>
    /// Above 1 the root would be of a negative number and give NaN.
    /// </summary>
    private static float Circ(float t) => 1 - MathF.Sqrt(1 - t * t);

    private static float Back(float t) => t * t * ((Overshoot + 1) * t - Overshoot);

    private static float DeepBack(float t) => t * t * ((InOutOvershoot + 1) * t - InOutOvershoot);

    /// <summary>
    /// The quarter-period shift puts a peak on t = 1. At 0 the formula would give about -0.0005, so
    /// the ends bypass it.
    /// </summary>
    private static float Elastic(float t) =>
        t is 0 or 1 ? t : -Expo(t) * MathF.Sin((t - 1 - ElasticPeriod / 4) * MathF.Tau / ElasticPeriod);

    private static float Bounce(float t)
    {
        const float Span = 2.75f;
        var x = (1 - t) * Span;
        // Each arc is a parabola whose top makes the result 0 where arcs meet. For t = 0.5, x is
        // 1.375, and 1 - (0.015625 + 0.75) = 0.234375.
        var (middle, top) = x switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return 1 - ((x - middle) * (x - middle) + top);
    }
}
