/*
 * Requests tweens that take a node's local scale or position from one value to another along a
 * back ease, with an optional finish callback. ZTweenManager supplies each tween, and where it
 * returns null the rest of the chain is skipped, so onFinish is not called.
 */
using Halvyn.Framework.Core;

namespace Halvyn.Framework.Tween;

/// <summary>Ready-made pops and moves.</summary>
public sealed class TweenManager : BaseManager<TweenManager>
{
    /// <summary>
    /// Overshoots the end value before settling on it.
    /// </summary>
    public void ScaleUpBounce(Node node, Vector3 from, Vector3 to, float duration, Action? onFinish = null) =>
        ZTweenManager
            .ScaleLocalScale(node, from, to, duration)
            ?.SetEaseType(ZTweenEaseType.EASE_OUT_BACK)
            .SetOnFinish(onFinish);

    public void ScaleDownBounce(Node node, Vector3 from, Vector3 to, float duration, Action? onFinish = null) =>
        ZTweenManager
            .ScaleLocalScale(node, from, to, duration)
            ?.SetEaseType(ZTweenEaseType.EASE_IN_BACK)
            .SetOnFinish(onFinish);

    public void MoveWithBounce(Node node, Vector3 from, Vector3 to, float duration, Action? onFinish = null) =>
        ZTweenManager
            .MoveLocalPosition(node, from, to, duration)
            ?.SetEaseType(ZTweenEaseType.EASE_OUT_BACK)
            .SetOnFinish(onFinish);

    /// <summary>
    /// Uses the ease-in back curve, so the node first draws back behind its start.
    /// </summary>
    public void MoveSmooth(Node node, Vector3 from, Vector3 to, float duration, Action? onFinish = null) =>
        ZTweenManager
            .MoveLocalPosition(node, from, to, duration)
            ?.SetEaseType(ZTweenEaseType.EASE_IN_BACK)
            .SetOnFinish(onFinish);
}
