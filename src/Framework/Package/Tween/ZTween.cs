namespace Halvyn.Framework.Tween;

/// <summary>
/// A pooled tween of up to three floats, handed out by <see cref="ZTweenManager"/>. Once disposed it may be given
/// to someone else, so don't keep it beyond its end.
/// </summary>
public sealed partial class ZTween
{
    private const uint Endless = 0;

    private Setup _setup;
    private float _tick;
    private float _tickDelay;
    private int _direction = 1;
    private uint _loopCount;
    private bool _isPause;
    private bool _isOnFinishCalled;

    internal ZTween() { }

    /// <summary>Handed out and not yet disposed.</summary>
    public bool isZTweenActive { get; private set; }
    public bool isZTweenFinished { get; private set; } = true;
    public bool isPingPong => _setup.IsPingPong;

    /// <summary>Returns to the pool by itself: at its end, or with the node it watches.</summary>
    public bool isAutoDispose => !_setup.OutlivesItsEnd || _setup.Monitored is not null;

    /// <summary>Of <paramref name="to"/> and the same angle a turn either way, the nearest to <paramref name="from"/>.</summary>
    public static float GetClosestRotation(float from, float to)
    {
        var alternative = Math.Abs(to - 360 - from) < Math.Abs(to + 360 - from) ? to - 360 : to + 360;
        return Math.Abs(to - from) < Math.Abs(alternative - from) ? to : alternative;
    }

    /// <summary>The point of a path tween at a progress.</summary>
    public Vector3 GetPoint(float ratioZTween) =>
        _setup.Path?.PointAt(ratioZTween) ?? throw new InvalidOperationException("The tween has no path.");

    /// <summary>Plays from the beginning, delay included.</summary>
    public ZTween Play() => Restart(isDelayIncluded: true);

    public ZTween Restart(bool isDelayIncluded)
    {
        _isOnFinishCalled = _isPause = isZTweenFinished = false;
        _direction = 1;
        _tick = 0;
        _loopCount = _setup.LoopTotal;
        if (isDelayIncluded)
            _tickDelay = _setup.Delay;
        return this;
    }

    /// <summary>Rewinds and waits for <see cref="Play"/>; the target keeps its last value.</summary>
    public ZTween Stop()
    {
        Play();
        _isPause = isZTweenFinished = true;
        return this;
    }

    public ZTween Pause()
    {
        _isPause = true;
        return this;
    }

    public ZTween Resume()
    {
        _isPause = false;
        return this;
    }

    /// <summary>Returns the tween to the pool without any further callback.</summary>
    public ZTween Dispose()
    {
        isZTweenActive = isZTweenFinished = false;
        _setup = default;
        return this;
    }

    /// <summary>Sets the tween up afresh, paused until it is played.</summary>
    internal ZTween Initialize(ZTweenTarget target, Vector3 from, Vector3 to, float timeLength)
    {
        _setup = new Setup
        {
            Target = target,
            Monitored = (target.Subject as IElement)?.Node,
            From = from,
            To = target.IsRotation ? ClosestRotation(from, to) : to,
            Diff = to - from,
            TimeLength = timeLength,
            EaseType = ZTweenEaseType.LINEAR,
            LoopTotal = 1,
        };
        isZTweenActive = true;
        return Play().Pause();
    }

    internal ZTween Initialize(ZTweenTarget target, Vector3[] points, float timeLength)
    {
        for (var i = 1; target.IsRotation && i < points.Length; i++)
            points[i] = ClosestRotation(points[i - 1], points[i]);
        var path = new ZTweenPath(points);

        // The ease runs on x, which is then the progress along the path.
        Initialize(target, Vector3.Zero, Vector3.UnitX, timeLength);
        _setup.Path = path;
        return this;
    }

    private static Vector3 ClosestRotation(Vector3 from, Vector3 to) =>
        new(GetClosestRotation(from.X, to.X), GetClosestRotation(from.Y, to.Y), GetClosestRotation(from.Z, to.Z));

    /// <summary>Everything one user of the record has set, kept together so that none of it reaches the next.</summary>
    private struct Setup
    {
        public ZTweenTarget Target;
        public Node? Monitored;
        public Vector3 From;
        public Vector3 To;
        public Vector3 Diff;
        public ZTweenPath? Path;
        public ZTweenEaseType EaseType;
        public float TimeLength;
        public float Delay;
        public uint LoopTotal;
        public bool IsPingPong;
        public bool DelaysOnLoop;
        public bool DelaysOnPingPong;
        public bool OrientsToPath;
        public bool IgnoresTimeScale;
        public bool OutlivesItsEnd;
        public Action? OnFinish;
        public Node? OnFinishOwner;
        public Action<object?>? OnFinishWithObject;
        public object? FinishObject;
        public bool RequiresFinishObject;
        public Callback<int> OnStartPingPong;
        public Callback<uint> OnStartLoop;
        public Callback<float> OnUpdateFloat;
        public Callback<Vector2> OnUpdateVector2;
        public Callback<Vector3> OnUpdateVector3;
    }

    /// <summary>A callback, and the node that must still exist for it to be called.</summary>
    private readonly record struct Callback<T>(Action<T>? Action, Node? Owner);
}
