/*
 * Advances a tween by one frame: Update waits out the delay, moves the tick, writes the eased
 * value to the target and reports it, then EndLeg turns back, starts the next run or finishes. A
 * leg is one pass between the two ends, so a ping-pong run has two. A callback may restart or
 * dispose the tween, so TurnBack and StartNextRun change their state before they fire one.
 */
namespace Halvyn.Framework.Tween;

public sealed partial class ZTween
{
    private const float LookAhead = 0.001f;

    /// <summary>
    /// The count includes the run under way. Endless is 0 and doesn't match, so such a tween keeps
    /// starting new runs.
    /// </summary>
    private bool IsLastRun => _loopCount == 1;

    internal void Update(float deltaTime, float unscaledDeltaTime)
    {
        // The node is checked before the pause, so a paused tween is also disposed once its node
        // is destroyed.
        if (DisposeIfGone(_setup.Monitored) || _isPause)
            return;

        var delta = _setup.IgnoresTimeScale ? unscaledDeltaTime : deltaTime;
        if (_tickDelay > 0)
        {
            WaitOutDelay(delta);
            return;
        }

        _tick += delta * _direction;
        var legEnded = _direction > 0 ? _tick >= _setup.TimeLength : _tick <= 0;
        if (legEnded)
        {
            // Set before the update callback, because Restart and Dispose clear it and so keep the
            // old leg from being ended below.
            isZTweenFinished = true;
            _tick = _direction > 0 ? TickAfterForwardLeg() : TickAfterBackwardLeg();
        }

        ReportUpdate(WriteValue());

        // The update callback may have restarted, stopped or disposed the tween.
        if (isZTweenFinished && legEnded)
            EndLeg();
    }

    private void WaitOutDelay(float delta)
    {
        _tickDelay -= delta;
        // Time beyond the delay counts towards the leg: 0.1 left and a delta of 0.25 start a
        // forward leg at 0.15, or a backward one at the length minus 0.15.
        if (_tickDelay <= 0)
            _tick = _direction > 0 ? -_tickDelay : _setup.TimeLength + _tickDelay;
    }

    /// <summary>Time past the end carries into the next leg, unless a delay or the finish comes first.</summary>
    private float TickAfterForwardLeg()
    {
        // With a length of 1 and a tick of 1.2, ping-pong goes on from 0.8 and a new loop from
        // 0.2.
        var overshoot = _tick - _setup.TimeLength;
        if (isPingPong)
            return _setup.DelaysOnPingPong ? _setup.TimeLength : _setup.TimeLength - overshoot;
        return IsLastRun || _setup.DelaysOnLoop ? _setup.TimeLength : overshoot;
    }

    private float TickAfterBackwardLeg() =>
        !isPingPong || IsLastRun || _setup.DelaysOnPingPong || _setup.DelaysOnLoop ? 0 : -_tick;

    private Vector3 WriteValue()
    {
        // A zero length would divide by zero, so it goes straight to the end value.
        var ratio = _setup.TimeLength > 0 ? _tick / _setup.TimeLength : 1;
        var eased = new Vector3(EaseComponent(0, ratio), EaseComponent(1, ratio), EaseComponent(2, ratio));
        var value = _setup.Path?.PointAt(eased.X) ?? eased;
        _setup.Target.Write(value);
        // Within the last 0.001 of the path there is no point ahead to face, so the target keeps
        // its direction.
        if (_setup is { OrientsToPath: true, Path: { } path } && eased.X < 1 - LookAhead)
            _setup.Target.Face(path.PointAt(eased.X + LookAhead) - value);
        return value;
    }

    private float EaseComponent(int i, float ratio) =>
        ZTweenEasing.Evaluate(_setup.EaseType, _setup.From[i], _setup.To[i], _setup.Diff[i], ratio);

    private void ReportUpdate(Vector3 value)
    {
        if (_setup.OnUpdateFloat.Action is not null)
            Fire(_setup.OnUpdateFloat, value.X);
        else if (_setup.OnUpdateVector2.Action is not null)
            Fire(_setup.OnUpdateVector2, value.AsVector2());
        else
            Fire(_setup.OnUpdateVector3, value);
    }

    private void EndLeg()
    {
        if (isPingPong && _direction > 0)
            TurnBack();
        else if (IsLastRun)
            Finish();
        else
            StartNextRun();
    }

    private void TurnBack()
    {
        isZTweenFinished = false;
        _direction = -1;
        if (_setup.DelaysOnPingPong)
            _tickDelay = _setup.Delay;
        Fire(_setup.OnStartPingPong, _direction);
    }

    private void StartNextRun()
    {
        isZTweenFinished = false;
        _direction = 1;
        // Decrementing an endless 0 would wrap the uint to its maximum.
        if (_loopCount != Endless)
            _loopCount--;
        if (_setup.DelaysOnLoop)
            (_tickDelay, _tick) = (_setup.Delay, 0);
        if (isPingPong)
            Fire(_setup.OnStartPingPong, _direction);
        Fire(_setup.OnStartLoop, _loopCount);
    }

    private void Finish()
    {
        // If the owner is gone, disposing has cleared the setup, so the branches below find no
        // callback either.
        if (_setup.OnFinish is { } onFinish && !DisposeIfGone(_setup.OnFinishOwner) && ClaimFinishCallback())
            onFinish();
        else if (_setup is { OnFinishWithObject: not null, RequiresFinishObject: true, FinishObject: null })
            Dispose();
        else if (_setup.OnFinishWithObject is { } onFinishWithObject && ClaimFinishCallback())
            onFinishWithObject(_setup.FinishObject);

        if (!_setup.OutlivesItsEnd)
            Dispose();
    }

    /// <summary>A run has one finish callback, though a kept tween passes its end again on every frame.</summary>
    private bool ClaimFinishCallback()
    {
        var isFirst = !_isOnFinishCalled;
        _isOnFinishCalled = true;
        return isFirst;
    }

    private void Fire<T>(Callback<T> callback, T value)
    {
        if (callback.Action is { } action && !DisposeIfGone(callback.Owner))
            action(value);
    }

    private bool DisposeIfGone(Node? node)
    {
        if (node is not { IsDestroyed: true })
            return false;
        Dispose();
        return true;
    }
}
