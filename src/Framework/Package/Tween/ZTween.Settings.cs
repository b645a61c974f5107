namespace Halvyn.Framework.Tween;

// Where a callback comes with a checked node, the tween disposes itself instead of calling once that is destroyed.
public sealed partial class ZTween
{
    public ZTween SetEaseType(ZTweenEaseType easeType)
    {
        _setup.EaseType = easeType;
        return this;
    }

    /// <summary>The number of runs; 0 repeats endlessly.</summary>
    public ZTween SetLoopCount(uint loopTimes)
    {
        _loopCount = _setup.LoopTotal = loopTimes;
        return this;
    }

    public ZTween SetDelay(float delay)
    {
        _tickDelay = _setup.Delay = delay;
        return this;
    }

    public ZTween SetUseDelayOnLoop(bool isUseDelayOnLoop)
    {
        _setup.DelaysOnLoop = isUseDelayOnLoop;
        return this;
    }

    public ZTween SetUseDelayOnPingPong(bool isUseDelayOnPingPong)
    {
        _setup.DelaysOnPingPong = isUseDelayOnPingPong;
        return this;
    }

    public ZTween SetOrientToPath(bool isOrientToPath)
    {
        _setup.OrientsToPath = isOrientToPath;
        return this;
    }

    public ZTween SetIgnoreTimeScale(bool isIgnoreTimeScale)
    {
        _setup.IgnoresTimeScale = isIgnoreTimeScale;
        return this;
    }

    /// <summary>Makes every run a round trip.</summary>
    public ZTween SetPingPong(bool isPingPong)
    {
        _setup.IsPingPong = isPingPong;
        return this;
    }

    public ZTween SetAutoDispose(bool isAutoDispose)
    {
        _setup.OutlivesItsEnd = !isAutoDispose;
        return this;
    }

    /// <summary>Keeps the tween, holding its last value, until the node is destroyed.</summary>
    public ZTween SetAutoDispose(Node monitored)
    {
        _setup.Monitored = monitored;
        _setup.OutlivesItsEnd = true;
        return this;
    }

    public ZTween SetOnFinish(Action? onFinish, Node? checkedNode = null)
    {
        _setup.OnFinish = onFinish;
        _setup.OnFinishOwner = checkedNode;
        return this;
    }

    /// <summary>Fires only when no plain finish callback is set.</summary>
    public ZTween SetOnFinishWithObject(Action<object?>? onFinishWithObject)
    {
        _setup.OnFinishWithObject = onFinishWithObject;
        return this;
    }

    /// <summary>Passes <paramref name="checkedObject"/> to the callback, which is skipped if that is null.</summary>
    public ZTween SetOnFinishWithObject(Action<object?>? onFinishWithObject, object? checkedObject)
    {
        _setup.FinishObject = checkedObject;
        _setup.RequiresFinishObject = true;
        return SetOnFinishWithObject(onFinishWithObject);
    }

    /// <summary>Reports the new direction, 1 or -1, at each turn.</summary>
    public ZTween OnStartPingPong(Action<int>? onStartPingPong, Node? checkedNode = null)
    {
        _setup.OnStartPingPong = new(onStartPingPong, checkedNode);
        return this;
    }

    /// <summary>Reports the runs still to go as each further one starts; 0 when endless.</summary>
    public ZTween OnStartLoop(Action<uint>? onStartLoop, Node? checkedNode = null)
    {
        _setup.OnStartLoop = new(onStartLoop, checkedNode);
        return this;
    }

    /// <summary>Of the three update callbacks, only the one with the fewest components fires.</summary>
    public ZTween SetOnUpdateFloat(Action<float>? onUpdate, Node? checkedNode = null)
    {
        _setup.OnUpdateFloat = new(onUpdate, checkedNode);
        return this;
    }

    public ZTween SetOnUpdateVector2(Action<Vector2>? onUpdate, Node? checkedNode = null)
    {
        _setup.OnUpdateVector2 = new(onUpdate, checkedNode);
        return this;
    }

    public ZTween SetOnUpdateVector3(Action<Vector3>? onUpdate, Node? checkedNode = null)
    {
        _setup.OnUpdateVector3 = new(onUpdate, checkedNode);
        return this;
    }
}
