/*
 * Runs an iterator piece by piece, keeping nested iterators on a stack and the wait that the top
 * one last yielded. RoutineRunner calls Step to start it and at the end of a frame, and StepIfDue
 * once a frame for the other waits. Each of them runs the steps up to the next wait, which
 * BeginWait records.
 */
namespace Halvyn.Engine;

/// <summary>An iterator being run across frames; see <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    /// <summary>Thirty sixtieths of a second must count as half a second despite rounding.</summary>
    private const double Tolerance = 1e-5;

    private readonly Node _owner;
    /// <summary>
    /// The owner's count at the start: once it differs, the routine has ended, even if the owner is
    /// active again.
    /// </summary>
    private readonly int _deactivations;
    private readonly Stack<IEnumerator<Wait>> _stack = new();
    private Wait _wait;
    private long _yieldFrame;
    /// <summary>
    /// In seconds of game or real time, or in decoration ticks, depending on the kind of wait.
    /// </summary>
    private double _dueTime;
    private bool _hasEnded;

    internal Routine(Node owner, IEnumerable<Wait> steps)
    {
        _owner = owner;
        _deactivations = owner.Deactivations;
        _stack.Push(steps.GetEnumerator());
    }

    public bool IsRunning => !_hasEnded && _owner.Deactivations == _deactivations;

    internal bool WaitsForEndOfFrame => IsRunning && _wait.Kind == WaitKind.EndOfFrame;

    public void Stop() => _hasEnded = true;

    internal void Step() => Advance(onlyIfDue: false);

    internal void StepIfDue()
    {
        // A wait begun in this frame is left for a later one, so even zero seconds take a frame.
        if (IsRunning && _yieldFrame < Clock.Frame)
            Advance(onlyIfDue: true);
    }

    private void Advance(bool onlyIfDue)
    {
        try
        {
            if (!onlyIfDue || IsDue())
                RunToNextWait();
        }
        catch (Exception exception)
        {
            // A throw from the steps or from a wait's condition ends only this routine; the runner
            // goes on with the others.
            Stop();
            Logger.Exception(exception);
        }
    }

    /// <summary>
    /// An end-of-frame wait is never due here; only Step resumes it.
    /// </summary>
    private bool IsDue() =>
        _wait.Kind switch
        {
            WaitKind.Frame => true,
            WaitKind.Seconds => Clock.Time >= _dueTime,
            WaitKind.RealSeconds => Clock.RealTime >= _dueTime,
            WaitKind.Ticks => Clock.DecorationTick >= _dueTime,
            WaitKind.Condition => ((Func<bool>)_wait.Subject!)(),
            _ => false,
        };

    private void RunToNextWait()
    {
        // Checked again on every pass, because a step may stop this routine or deactivate its
        // owner.
        while (IsRunning && _stack.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
                _stack.Pop();
            else if (steps.Current.Subject is IEnumerable<Wait> inner)
                _stack.Push(inner.GetEnumerator());
            else
            {
                BeginWait(steps.Current);
                return;
            }
        }
        Stop();
    }

    private void BeginWait(Wait wait)
    {
        _wait = wait;
        _yieldFrame = Clock.Frame;
        // Half a second begun at 10 is due at 10.49999; ticks are whole numbers and need no
        // tolerance.
        _dueTime = wait.Kind switch
        {
            WaitKind.RealSeconds => Clock.RealTime + wait.Duration - Tolerance,
            WaitKind.Ticks => Clock.DecorationTick + wait.Duration,
            _ => Clock.Time + wait.Duration - Tolerance,
        };
    }
}
