namespace Halvyn.Framework.Tween;

/// <summary>
/// Starts pooled tweens. Each kind comes in three forms: between two values, from the current value ("To"), and
/// through a list ("InValues", "InPaths"). All of them return null when the pool is used up.
/// </summary>
public static partial class ZTweenManager
{
    private static int _maxZTweens = 100;
    private static ZTweenPool? _pool;
    private static Node? _updater;

    /// <summary>Sets the pool's size; too late once the first tween has been made.</summary>
    public static void Initialize(int newMaxZTweens)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(newMaxZTweens);
        _maxZTweens = newMaxZTweens;
    }

    public static void PauseAll() => _updater?.IsActive = false;

    public static void ResumeAll() => _updater?.IsActive = true;

    /// <summary>Ends every tween without its finish callback, and lifts a pause.</summary>
    public static void DisposeAll()
    {
        _pool?.DisposeAll();
        ResumeAll();
    }

    private static ZTween? GetZTween()
    {
        _pool ??= new ZTweenPool(_maxZTweens);
        if (_updater is not { IsDestroyed: false })
            _updater = ZTweenUpdater.CreateUpdater(_pool.UpdateTween);
        return _pool.GetZTween();
    }

    private static ZTween? Between(ZTweenTarget target, Vector3 from, Vector3 to, float timeLength, bool isAutoPlay) =>
        Start(GetZTween()?.Initialize(target, from, to, timeLength), isAutoPlay);

    private static ZTween? Towards(ZTweenTarget target, Vector3 to, float timeLength, bool isAutoPlay) =>
        Between(target, target.Read(), to, timeLength, isAutoPlay);

    private static ZTween? Through(ZTweenTarget target, Vector3[] points, float timeLength, bool isAutoPlay) =>
        Start(GetZTween()?.Initialize(target, points, timeLength), isAutoPlay);

    private static ZTween? Start(ZTween? tween, bool isAutoPlay) => isAutoPlay ? tween?.Play() : tween;

    private static Vector3 Triple(float value) => new(value, 0, 0);

    private static Vector3 Triple(Vector2 value) => new(value, 0);

    private static Vector3 Triple(Color color) => new(color.R, color.G, color.B);
}
