/*
 * Gives callers the shared TweenManager as QDX.Tween.
 */
using Halvyn.Framework.Tween;

namespace Halvyn.Framework.Core;

public static partial class QDX
{
    public static TweenManager Tween => TweenManager.Instance;
}
