namespace Halvyn.Engine;

/// <summary>Frame time and the wall clock. Times are in seconds.</summary>
public static class Clock
{
    public const int TargetFrameRate = 60;

    /// <summary>A stalled frame slows the game down instead of skipping its animations.</summary>
    private const float LongestStep = 0.1f;

    public static long Frame { get; private set; }

    /// <summary>The speed of game time; 0 freezes it.</summary>
    public static float Scale { get; set; } = 1;

    public static float Delta { get; private set; }

    public static float RealDelta { get; private set; }

    public static double Time { get; private set; }

    public static double RealTime { get; private set; }

    public static DateTimeOffset Now => Stage.Current.Host.Now();

    public static DateTime UtcNow => Now.UtcDateTime;

    /// <summary>How often slow decoration changes, where a change in every frame would not show.</summary>
    public const int DecorationSteps = 20;

    /// <summary>
    /// Ticks of <see cref="DecorationTick"/> between changes of large, soft decoration, like a glow or wide rays: a
    /// change of it repaints much of the screen, and its soft edge hides the larger steps.
    /// </summary>
    internal const int SoftTicks = 2;

    /// <summary>
    /// The decoration clock: whole <see cref="DecorationSteps"/>ths of a second of <see cref="RealTime"/>. Decoration
    /// changes only in a frame where this has moved on, so all of it changes in the same frames and the others are
    /// left alone.
    /// </summary>
    public static long DecorationTick => (long)Math.Floor(RealTime * DecorationSteps);

    /// <summary>
    /// <see cref="RealTime"/>, held still between steps of <paramref name="every"/> ticks of
    /// <see cref="DecorationTick"/>.
    /// </summary>
    internal static double SteppedRealTime(int every = 1)
    {
        var tick = DecorationTick;
        return (double)(tick - tick % every) / DecorationSteps;
    }

    internal static void Restart() => (Frame, Scale, Delta, RealDelta, Time, RealTime) = (0, 1, 0, 0, 0, 0);

    internal static void Advance(float seconds)
    {
        Frame++;
        RealDelta = seconds;
        Delta = Math.Min(seconds, LongestStep) * Scale;
        RealTime += RealDelta;
        Time += Delta;
    }
}
