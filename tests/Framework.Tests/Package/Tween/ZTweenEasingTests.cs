/*
 * Checks ZTweenEasing.Evaluate against known points of its curves; its arguments are the ease,
 * start, end, end minus start, and progress.
 */
using Halvyn.Framework.Tween;
using static Halvyn.Framework.Tween.ZTweenEaseType;

namespace Halvyn.Framework.Tests;

public sealed class ZTweenEasingTests
{
    /// <summary>
    /// The exponential eases miss their ends slightly: 2^-10 = 1/1024 at progress 0. Back, elastic
    /// and spring overshoot the range. Progress 1.5 still gives 1 for EASE_IN_CIRC, and SIZE or an
    /// undefined value falls back to linear.
    /// </summary>
    [Theory]
    [InlineData(EASE_IN_EXPO, 0, 1 / 1024f)]
    [InlineData(EASE_OUT_EXPO, 1, 1 - 1 / 1024f)]
    [InlineData(EASE_IN_OUT_EXPO, 0, 1 / 2048f)]
    [InlineData(EASE_IN_OUT_QUAD, 0.75f, 0.875f)]
    [InlineData(EASE_OUT_QUINT, 0.5f, 0.96875f)]
    [InlineData(EASE_OUT_BOUNCE, 0.5f, 0.765625f)]
    [InlineData(EASE_OUT_BACK, 0.58f, 1.1f)]
    [InlineData(EASE_IN_OUT_BACK, 0.25f, -0.09968f)]
    [InlineData(EASE_OUT_ELASTIC, 0.15f, 1.35355f)]
    [InlineData(EASE_IN_ELASTIC, 0, 0)]
    [InlineData(EASE_IN_CIRC, 1.5f, 1)]
    [InlineData(EASE_SPRING, 0.5f, 1.05102f)]
    [InlineData(SIZE, 0.3f, 0.3f)]
    [InlineData((ZTweenEaseType)99, 0.3f, 0.3f)]
    public void EasesHaveTheirShapes(ZTweenEaseType ease, float progress, float expected) =>
        Assert.Equal(expected, ZTweenEasing.Evaluate(ease, 0, 1, 1, progress), 0.0002);

    /// <summary>
    /// Here the end is a swing around the start: 5 + 2 = 7 at a quarter, 5 - 2 = 3 at three
    /// quarters, and back to 5 at the end.
    /// </summary>
    [Theory]
    [InlineData(SHAKE, 0.25f, 7)]
    [InlineData(SHAKE, 0.75f, 3)]
    [InlineData(SHAKE, 1, 5)]
    [InlineData(PUNCH, 0.112586f, 6.9952f)]
    [InlineData(PUNCH, 1, 5)]
    public void ShakeAndPunchTakeTheEndAsAnOffset(ZTweenEaseType ease, float progress, float expected) =>
        Assert.Equal(expected, ZTweenEasing.Evaluate(ease, 5, 2, -3, progress), 0.0002);
}
