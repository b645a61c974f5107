namespace Halvyn.Engine;

/// <summary>What a routine yields to say when it goes on.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float seconds = 0, object? subject = null) =>
        (Kind, Duration, Subject) = (kind, seconds, subject);

    public static Wait Frame => default;

    /// <summary>The end of this frame, after drawing.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal object? Subject { get; }

    /// <summary>Game time; at least one frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    /// <summary>Real time, whatever the time scale; at least one frame.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>
    /// Real time, in whole ticks of <see cref="Clock.DecorationTick"/> from the one under way: for a clock's text, so
    /// that it changes in a frame that decoration changes in anyway.
    /// </summary>
    public static Wait RealSecondsOnTicks(float seconds) =>
        new(WaitKind.Ticks, Math.Max(1, MathF.Round(seconds * Clock.DecorationSteps)));

    /// <summary>The first frame of the next tick of <see cref="Clock.DecorationTick"/>.</summary>
    public static Wait NextTick => new(WaitKind.Ticks, 1);

    /// <summary>Asks once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    /// <summary>Calls <paramref name="start"/> now, and waits until the action handed to it has been called.</summary>
    public static Wait ForCallback(Action<Action> start)
    {
        var isDone = false;
        start(() => isDone = true);
        return Until(() => isDone);
    }

    /// <summary>Until a routine that is already running has ended.</summary>
    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    /// <summary>Runs <paramref name="steps"/> as part of this routine, losing no frame on either side.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new(WaitKind.Steps, subject: steps);
}

internal enum WaitKind
{
    Frame,
    EndOfFrame,
    Seconds,
    RealSeconds,

    /// <summary>Of the decoration clock, counted in <see cref="Wait.Duration"/>.</summary>
    Ticks,
    Condition,
    Steps,
}
