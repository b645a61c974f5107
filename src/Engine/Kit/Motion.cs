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

    private Pose _rest;

    /// <summary>How far a pulse or a bob moves an edge, in pixels of the last frame.</summary>
    private float _reachPixels;
    private Pose? _applied;
    private double _time;

    /// <summary>The step of the decoration clock that the idle loop last moved on, and its time then.</summary>
    private (double Step, double Time) _held = (double.NaN, 0);

    public Entrance Entrance { get; set; }

    public Vector2 SlideFrom { get; set; }

    public float Delay { get; set; }

    public IdleMotion Idle { get; set; }

    public float Amount { get; set; }

    public float Period { get; set; } = 1;

    /// <summary>For a soft edge: the idle loop changes at most <see cref="Clock.DecorationSteps"/> times a second.</summary>
    public bool IsStepped { get; set; }

    /// <summary>The idle loop holds its pose for a few frames at a time.</summary>
    public bool IsStepping { get; private set; }

    private Pose Current => new(Node.Position, Node.Scale, Node.Rotation, Node.Alpha);

    protected override void OnEnable() => (_time, _held) = (0, (double.NaN, 0));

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
        var every = StepsPerChange();
        IsStepping = every > 0;
        ApplyIdle((float)(IdleTime(every) / Period % 1));
        _applied = Current;
    }

    /// <summary>
    /// A stepping loop holds the time at which its step began. The loop's own time is capped per frame while the step
    /// follows the real clock, so after slow frames the two can't be subtracted without going back.
    /// </summary>
    private double IdleTime(int every)
    {
        if (!IsStepping)
            return _time;

        var step = Clock.SteppedRealTime(every);
        if (step != _held.Step)
            _held = (step, _time);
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
    /// A pulse or a bob that moves an edge less than a pixel in a step of the decoration clock waits for a whole one,
    /// and then moves by whole pixels, so that most frames change nothing; 0 changes in every frame.
    /// </summary>
    private int StepsPerChange()
    {
        var reach = Idle switch
        {
            IdleMotion.Pulse => Amount * Math.Max(Node.Size.X, Node.Size.Y) / 2,
            IdleMotion.Bob => Amount,
            _ => 0,
        };
        _reachPixels = Math.Abs(reach) * Screen.PixelsPerUnit;
        var pixelsPerSecond = _reachPixels * MathF.Tau / Period;
        var every = pixelsPerSecond > 0 ? (int)Math.Min(Clock.DecorationSteps / pixelsPerSecond, 1000) : 0;
        return IsStepped ? Math.Max(every, 1) : every;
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

        // In whole pixels, so that a step that would move nothing visibly is no change at all.
        if (IsStepping && _reachPixels >= 1 && Idle is IdleMotion.Pulse or IdleMotion.Bob)
            wave = MathF.Round(wave * _reachPixels) / _reachPixels;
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
                Node.Rotation += Amount * MathF.Sin(9 * phase * MathF.Tau) * Math.Max(0, 1 - 3 * phase);
                break;
        }
    }

    private readonly record struct Pose(Vector2 Position, Vector2 Scale, float Rotation, float Alpha);
}
