namespace Halvyn.Engine;

/// <summary>
/// Something that plays out over time. It starts by itself, is configured by the chain in
/// <see cref="TweenSettings"/>, keeps playing while its node is hidden and ends quietly when that is destroyed.
/// </summary>
public abstract class Tween
{
    /// <summary>The loop count that never ends.</summary>
    public const int Forever = -1;

    /// <summary>Thirty sixtieths of a second must count as half a second despite rounding.</summary>
    private const double Tolerance = 1e-5;

    private double _elapsed;
    private int _loop;
    private bool _hasStarted;
    private bool _isAtEnd;
    private bool _isOver;

    /// <summary>For a stepped tween: the tick of the decoration clock that it last moved on, or was made on.</summary>
    private long _tick = Clock.DecorationTick;

    private protected Tween(Node? owner, float duration)
    {
        Owner = owner;
        Duration = Math.Max(0, duration);
        Tweener.Current.Add(this);
    }

    /// <summary>The length of one loop in seconds, without the delay.</summary>
    public float Duration { get; private protected set; }

    /// <summary>Delay and all loops together; infinite when it loops forever.</summary>
    public float TotalDuration => Delay + (LoopCount == Forever ? float.PositiveInfinity : Duration * LoopCount);

    /// <summary>True until the tween has completed, been killed or lost its node.</summary>
    public bool IsPlaying => !_isOver && !_isAtEnd && !HasLostOwner;

    /// <summary>True once it has reached its end; never for a killed tween.</summary>
    public bool IsComplete => _isAtEnd;

    public bool IsPaused { get; set; }

    internal Node? Owner { get; }

    /// <summary>A sequence or an animator drives this tween in place of the stage.</summary>
    internal bool IsAdopted { get; set; }
    internal Ease Ease { get; set; } = Ease.OutQuad;
    internal float Delay { get; set; }
    internal int LoopCount { get; set; } = 1;
    internal bool IsYoyo { get; set; }
    internal bool UsesRealTime { get; set; }
    internal bool IsStepped { get; set; }
    internal Action? Started { get; set; }
    internal Action? Updated { get; set; }
    internal Action? Completed { get; set; }

    private bool HasLostOwner => Owner is { IsDestroyed: true };

    /// <summary>Feeds <paramref name="apply"/> a number that runs between two values, bound to no node.</summary>
    public static PropertyTween<float> Value(float from, float to, float duration, Action<float> apply) =>
        new(null, () => from, apply, float.Lerp, _ => to, duration);

    /// <summary>Plays the given tweens side by side, as one.</summary>
    public static Sequence Together(params ReadOnlySpan<Tween> tweens)
    {
        var sequence = new Sequence();
        foreach (var tween in tweens)
            sequence.Insert(0, tween);
        return sequence;
    }

    /// <summary>Plays the given tweens one after another, as one.</summary>
    public static Sequence InOrder(params ReadOnlySpan<Tween> tweens)
    {
        var sequence = new Sequence();
        foreach (var tween in tweens)
            sequence.Append(tween);
        return sequence;
    }

    /// <summary>For a routine to yield: waits until the tween has ended in any way.</summary>
    public Wait Finished() => Wait.Until(() => !IsPlaying);

    /// <summary>Stops where it is, without the completion callback.</summary>
    public void Kill()
    {
        if (_isOver)
            return;
        _isOver = true;
        OnKilled();
    }

    /// <summary>Jumps to the end, running the callbacks on the way. An endless tween is killed instead.</summary>
    public void Complete()
    {
        if (float.IsFinite(TotalDuration))
            PlayTo(TotalDuration);
        Kill();
    }

    internal void Advance(float delta, float realDelta)
    {
        if (IsPaused)
            return;
        _elapsed += UsesRealTime ? realDelta : delta;
        if (IsStepped && Clock.DecorationTick == _tick)
            return;
        _tick = Clock.DecorationTick;
        PlayTo(_elapsed > 0 ? (float)(_elapsed + Tolerance) : 0);
    }

    /// <summary>Moves forward to a time that counts the delay.</summary>
    internal void PlayTo(float time)
    {
        if (!IsPlaying || time < Delay)
            return;

        if (!_hasStarted)
        {
            _hasStarted = true;
            Guard.Run(Started);
            if (!IsPlaying)
                return;
            Begin();
        }

        var (loop, position) = Locate(time);
        if (loop > _loop)
            FinishLoop();
        _loop = loop;
        if (IsPlaying)
            Show(position, backwards: RunsBackwards(loop));
        if (IsPlaying)
            Guard.Run(Updated);

        // The last update may well destroy the node; whoever waits for the end must still hear of it.
        if (time >= TotalDuration && !_isOver && !_isAtEnd)
        {
            _isAtEnd = true;
            Guard.Run(Completed);
        }
    }

    /// <summary>Moves back without callbacks, so that a looping sequence can play this tween again.</summary>
    internal void RewindTo(float time)
    {
        if (!_hasStarted || _isOver || HasLostOwner || time > TotalDuration)
            return;
        _isAtEnd = false;
        (_loop, var position) = Locate(time);
        Show(position, backwards: true);
    }

    /// <summary>Kills or completes whatever part of this tween drives <paramref name="node"/>.</summary>
    internal virtual void StopFor(Node node, bool complete)
    {
        if (Owner != node)
            return;
        if (complete)
            Complete();
        else
            Kill();
    }

    /// <summary>Called once, after the delay: the moment to read start values.</summary>
    private protected virtual void Begin() { }

    /// <summary>Shows the state at <paramref name="position"/> seconds into a loop.</summary>
    private protected abstract void Render(float position, bool backwards);

    private protected virtual void OnKilled() { }

    private protected float EasedProgress(float position) => Ease.Apply(Duration > 0 ? position / Duration : 1);

    private bool RunsBackwards(int loop) => IsYoyo && loop % 2 == 1;

    private (int Loop, float Position) Locate(float time)
    {
        var played = Math.Max(0, time - Delay);
        var (loop, position) =
            time >= TotalDuration ? (LoopCount - 1, Duration)
            : Duration > 0 ? ((int)(played / Duration), played - (int)(played / Duration) * Duration)
            : (0, 0);
        return (loop, RunsBackwards(loop) ? Duration - position : position);
    }

    private void FinishLoop()
    {
        if (!RunsBackwards(_loop))
            Show(Duration, backwards: false);
        if (IsPlaying && (!IsYoyo || RunsBackwards(_loop)))
            Show(0, backwards: true);
    }

    private void Show(float position, bool backwards)
    {
        try
        {
            Render(position, backwards);
        }
        catch (Exception exception)
        {
            // It would fail again on every frame.
            Kill();
            Logger.Exception(exception);
        }
    }
}
