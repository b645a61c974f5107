namespace Halvyn.Framework.Tween;

/// <summary>A fixed set of tweens, handed out round-robin so that a stale reference rarely meets a new user.</summary>
internal sealed class ZTweenPool(int size)
{
    private readonly ZTween[] _tweens = [.. Enumerable.Range(0, size).Select(_ => new ZTween())];

    /// <summary>In the order handed out. Gaps are closed after a pass, since callbacks change the list during one.</summary>
    private readonly List<ZTween?> _handedOut = new(size);
    private int _lastIndex;

    public ZTween? GetZTween()
    {
        for (var step = 1; step <= size; step++)
        {
            var index = (_lastIndex + step) % size;
            var tween = _tweens[index];
            if (tween.isZTweenActive)
                continue;

            // Disposed since the last pass, it is still listed and would run at double speed.
            if (_handedOut.IndexOf(tween) is >= 0 and var stale)
                _handedOut[stale] = null;
            _handedOut.Add(tween);
            _lastIndex = index;
            return tween;
        }

        Logger.Error("All ZTween are active!");
        return null;
    }

    public void UpdateTween()
    {
        for (int i = 0, count = _handedOut.Count; i < count; i++)
        {
            if (_handedOut[i] is { isZTweenActive: true } tween && (!tween.isZTweenFinished || tween.isAutoDispose))
                Update(tween);
        }
        _handedOut.RemoveAll(static tween => tween is not { isZTweenActive: true });
    }

    public void DisposeAll()
    {
        foreach (var tween in _handedOut)
            tween?.Dispose();
    }

    private static void Update(ZTween tween)
    {
        try
        {
            tween.Update(Clock.Delta, Clock.RealDelta);
        }
        catch (Exception exception)
        {
            tween.Dispose();
            Logger.Exception(exception);
        }
    }
}
