namespace Halvyn.Engine;

internal enum Entrance
{
    None,
    Fade,
    Pop,
    Zoom,
}

internal enum IdleMotion
{
    None,
    Pulse,
    Bob,
    Spin,
    Wiggle,
}

/// <summary>
/// A node's entrance, played whenever it is shown, and its idle loop. Both work on top of whatever else places, scales
/// or fades the node, and are taken off again when it is hidden.
/// </summary>
internal sealed class Motion : Component
{
    private const float EntranceTime = 0.34f;
    private const float ZoomStart = 0.7f;
    private const float Overshoot = 1.7f;

    /// <summary>The longest that an idle loop holds a pose, in ticks of the decoration clock.</summary>
    private const int LongestHold = 1000;

    /// <summary>
    /// The least that an edge moves in one step, unless a pixel is more: a pixel of a window of half the screen's
    /// units, so that a larger window shows the same steps, only larger, and not more of them.
    /// </summary>
    private const float StepUnits = 2;

    /// <summary>Whole swings of a wiggle in one period, had they not died away.</summary>
    private const int WiggleSwings = 9;

    private static readonly (long, long, double) Unheld = (-1, -1, 0);

    private Pose _rest;

    /// <summary>How far a pulse or a bob moves an edge, in steps of <see cref="StepUnits"/>.</summary>
    private float _reachSteps;
    private Pose? _applied;
    private double _time;

    /// <summary>
    /// The tick of the decoration clock last looked at, the step of the idle loop then, and the loop's time at which
    /// that step began.
    /// </summary>
    private (long Tick, long Step, double Time) _held = Unheld;

    public Entrance Entrance { get; set; }

    public Vector2 SlideFrom { get; set; }

    public float Delay { get; set; }

    public IdleMotion Idle { get; set; }

    public float Amount { get; set; }

    public float Period { get; set; } = 1;

    /// <summary>
    /// The idle loop is running. It holds its pose between ticks of the decoration clock, so it changes at most
    /// <see cref="Clock.DecorationSteps"/> times a second, however large it is on screen.
    /// </summary>
    public bool IsStepping { get; private set; }

    /// <summary>For a soft glow: changes on every <see cref="Clock.SoftTicks"/>th tick at most.</summary>
    public bool IsSoft { get; set; }

    private Pose Current => new(Node.Position, Node.Scale, Node.Rotation, Node.Alpha);

    protected override void OnEnable() => (_time, _held) = (0, Unheld);

    protected override void OnUpdate() => _time += Smoothing.Step;

    protected override void OnLayout()
    {
        if (!IsRunning)
            return;

        Restore();
        var progress = Entrance == Entrance.None ? 1 : (float)Math.Clamp((_time - Delay) / EntranceTime, 0, 1);
        if (progress >= 1 && Idle == IdleMotion.None)
            return;

        _rest = Current;
        if (progress < 1)
            ApplyEntrance(progress);
        IsStepping = Idle != IdleMotion.None;
        ApplyIdle((float)(IdleTime() / Period % 1));
        _applied = Current;
    }

    /// <summary>
    /// The loop holds the time at which its step began, and looks for a new step only on a new tick, so that even a
    /// change of its size can't move it between ticks. The loop's own time is capped per frame while the ticks follow
    /// the real clock, so after slow frames the two can't be subtracted without going back.
    /// </summary>
    private double IdleTime()
    {
        var tick = Clock.DecorationTick;
        if (tick == _held.Tick)
            return _held.Time;

        var step = tick / TicksPerChange();
        _held = (tick, step, step == _held.Step ? _held.Time : _time);
        return _held.Time;
    }

    protected override void OnDisable()
    {
        IsStepping = false;
        Restore();
    }

    /// <summary>Undoes the last frame's pose, except for what other code has set since.</summary>
    private void Restore()
    {
        if (_applied is not { } applied)
            return;

        _applied = null;
        if (Node.Position == applied.Position)
            Node.Position = _rest.Position;
        if (Node.Scale == applied.Scale)
            Node.Scale = _rest.Scale;
        if (Node.Rotation == applied.Rotation)
            Node.Rotation = _rest.Rotation;
        if (Node.Alpha == applied.Alpha)
            Node.Alpha = _rest.Alpha;
    }

    /// <summary>
    /// Every tick for a loop whose fastest edge moves a step or more in one; a slower one waits for as many ticks as
    /// its edge takes to move a step. A fast loop takes larger steps, never more of them.
    /// </summary>
    private int TicksPerChange()
    {
        var rim = Math.Max(Node.Size.X, Node.Size.Y) / 2;
        var (reach, swings) = Idle switch
        {
            IdleMotion.Pulse => (Amount * rim, 1),
            IdleMotion.Bob => (Amount, 1),
            IdleMotion.Spin => (rim, 1),
            IdleMotion.Wiggle => (float.DegreesToRadians(Amount) * rim, WiggleSwings),
            _ => (0, 1),
        };
        _reachSteps = Math.Abs(reach) * Screen.PixelsPerUnit / Math.Max(1, StepUnits * Screen.PixelsPerUnit);
        var stepsPerSecond = _reachSteps * MathF.Tau * swings / Period;
        var fewest = IsSoft ? Clock.SoftTicks : 1;
        return stepsPerSecond > 0
            ? (int)Math.Clamp(Clock.DecorationSteps / stepsPerSecond, fewest, LongestHold)
            : fewest;
    }

    private void ApplyEntrance(float progress)
    {
        var left = 1 - progress;
        var settling = 1 - left * left * left;
        var springing = 1 - left * left * ((Overshoot + 1) * left - Overshoot);

        Node.Alpha *= Entrance == Entrance.Fade ? settling : Math.Min(1, 4 * progress);
        Node.Position += SlideFrom * (1 - settling);
        if (Entrance != Entrance.Fade)
            Node.Scale *= float.Lerp(Entrance == Entrance.Zoom ? ZoomStart : 0, 1, springing);
    }

    private void ApplyIdle(float phase)
    {
        var wave = MathF.Sin(phase * MathF.Tau);

        // In whole steps, so that a step that would move nothing visibly is no change at all.
        if (_reachSteps >= 1 && Idle is IdleMotion.Pulse or IdleMotion.Bob)
            wave = MathF.Round(wave * _reachSteps) / _reachSteps;
        switch (Idle)
        {
            case IdleMotion.Pulse:
                Node.Scale *= 1 + Amount * wave;
                break;
            case IdleMotion.Bob:
                Node.Position += new Vector2(0, Amount * wave);
                break;
            case IdleMotion.Spin:
                Node.Rotation -= 360 * phase;
                break;
            case IdleMotion.Wiggle:
                // Three swings that die away in the first third, then a rest.
                Node.Rotation += Amount * MathF.Sin(WiggleSwings * phase * MathF.Tau) * Math.Max(0, 1 - 3 * phase);
                break;
        }
    }

    private readonly record struct Pose(Vector2 Position, Vector2 Scale, float Rotation, float Alpha);
}
