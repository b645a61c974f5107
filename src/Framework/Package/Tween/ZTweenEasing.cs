/*
 * Turns a tween's progress from 0 to 1 into one float, so a vector needs a call for each
 * component. Evaluate clamps the progress and picks one of three routes: a keyed curve, the
 * spring, or an engine equation that Equation looks up for Easing.Formula. The routes differ in
 * how far they go: some cover end minus start, some cover diff, and the keyed curves use end
 * itself as a strength. Nothing is kept between calls.
 */
using static Halvyn.Framework.Tween.ZTweenEaseType;

namespace Halvyn.Framework.Tween;

/// <summary>The eases of <see cref="ZTween"/>: the engine's equations, plus a spring and two keyed curves.</summary>
public static class ZTweenEasing
{
    /// <summary>
    /// Swings to +1, then to -1, and is back at 0 by time 1, so a shake ends where it started.
    /// </summary>
    private static readonly (float Time, float Value)[] shakeAnimationCurve = [(0, 0), (0.25f, 1), (0.75f, -1), (1, 0)];

    private static readonly (float Time, float Value)[] punchAnimationCurve =
    [
        (0, 0),
        (0.112586f, 0.9976035f),
        (0.3120486f, -0.1720615f),
        (0.4316337f, 0.07030682f),
        (0.5524869f, -0.03141804f),
        (0.6549395f, 0.003909959f),
        (0.770987f, -0.009817753f),
        (0.8838775f, 0.001939224f),
        (1, 0),
    ];

    /// <summary>
    /// One component's value. <paramref name="diff"/> is the distance the caller asked for, which for a rotation
    /// may be a turn longer than the way to <paramref name="end"/>; the linear and quadratic eases go that far.
    /// </summary>
    public static float Evaluate(ZTweenEaseType ease, float start, float end, float diff, float progress)
    {
        var t = Math.Clamp(progress, 0, 1);
        // The range arm relies on the enum's order: a member placed between its two bounds covers
        // end minus start, while one outside falls to the last arm and covers diff. With start 0,
        // end 90 and diff 450, a linear ease travels 450 and a cubic one 90. For a shake or punch,
        // end is the amplitude: start 10 and end 2 swing between 12 and 8.
        return ease switch
        {
            SHAKE => CalculateTweenOnAnimationCurve(start, end, t, shakeAnimationCurve),
            PUNCH => CalculateTweenOnAnimationCurve(start, end, t, punchAnimationCurve),
            EASE_SPRING => start + (end - start) * Spring(t),
            >= EASE_IN_CUBIC and <= EASE_IN_OUT_ELASTIC => start + (end - start) * Easing.Formula(Equation(ease), t),
            _ => start + diff * Easing.Formula(Equation(ease), t),
        };
    }

    /// <summary>Scales <paramref name="diff"/> by a curve that is flat at each of its keys.</summary>
    public static float CalculateTweenOnAnimationCurve(
        float start,
        float diff,
        float ratioZTween,
        ReadOnlySpan<(float Time, float Value)> animationCurve
    )
    {
        // Keys must be in ascending time, and there must be at least one.
        var previous = animationCurve[0];
        foreach (var key in animationCurve)
        {
            if (ratioZTween < key.Time)
            {
                // Before the first key, previous and key are the same entry; a blend of 0 then
                // avoids dividing by zero and holds that key's value.
                var blend =
                    ratioZTween > previous.Time ? (ratioZTween - previous.Time) / (key.Time - previous.Time) : 0;
                return start + diff * float.Lerp(previous.Value, key.Value, Easing.SmoothStep(blend));
            }
            previous = key;
        }
        // Reached at or after the last key's time, so progress 1 gives exactly the last value.
        return start + diff * previous.Value;
    }

    /// <summary>
    /// Gives 0 at 0 and 1 at 1, and overshoots between: about 1.05 at 0.5. It needs t no greater
    /// than 1, since a negative base would make Pow return NaN.
    /// </summary>
    private static float Spring(float t) =>
        (MathF.Sin(t * MathF.PI * (0.2f + 2.5f * t * t * t)) * MathF.Pow(1 - t, 2.2f) + t) * (1 + 1.2f * (1 - t));

    private static Ease Equation(ZTweenEaseType ease) =>
        ease switch
        {
            EASE_IN_QUAD => Ease.InQuad,
            EASE_OUT_QUAD => Ease.OutQuad,
            EASE_IN_OUT_QUAD => Ease.InOutQuad,
            EASE_IN_CUBIC => Ease.InCubic,
            EASE_OUT_CUBIC => Ease.OutCubic,
            EASE_IN_OUT_CUBIC => Ease.InOutCubic,
            EASE_IN_QUART => Ease.InQuart,
            EASE_OUT_QUART => Ease.OutQuart,
            EASE_IN_OUT_QUART => Ease.InOutQuart,
            EASE_IN_QUINT => Ease.InQuint,
            EASE_OUT_QUINT => Ease.OutQuint,
            EASE_IN_OUT_QUINT => Ease.InOutQuint,
            EASE_IN_SINE => Ease.InSine,
            EASE_OUT_SINE => Ease.OutSine,
            EASE_IN_OUT_SINE => Ease.InOutSine,
            EASE_IN_EXPO => Ease.InExpo,
            EASE_OUT_EXPO => Ease.OutExpo,
            EASE_IN_OUT_EXPO => Ease.InOutExpo,
            EASE_IN_CIRC => Ease.InCirc,
            EASE_OUT_CIRC => Ease.OutCirc,
            EASE_IN_OUT_CIRC => Ease.InOutCirc,
            EASE_IN_BOUNCE => Ease.InBounce,
            EASE_OUT_BOUNCE => Ease.OutBounce,
            EASE_IN_OUT_BOUNCE => Ease.InOutBounce,
            EASE_IN_BACK => Ease.InBack,
            EASE_OUT_BACK => Ease.OutBack,
            EASE_IN_OUT_BACK => Ease.InOutBack,
            EASE_IN_ELASTIC => Ease.InElastic,
            EASE_OUT_ELASTIC => Ease.OutElastic,
            EASE_IN_OUT_ELASTIC => Ease.InOutElastic,
            _ => Ease.Linear,
        };
}
