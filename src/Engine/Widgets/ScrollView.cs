namespace Halvyn.Engine;

/// <summary>
/// A clipped window onto <see cref="Content"/>, moved by dragging or the wheel, with inertia and elastic ends. The
/// content's position is the only record of where it stands, so other code may place or tween it.
/// </summary>
public sealed class ScrollView : Component, IDragHandler, ICatchHandler, IWheelHandler
{
    private const float WheelStep = 170;
    private const float WheelRate = 18;
    private const float Friction = 2.6f;
    private const float EdgeFriction = 30;
    private const float SpringRate = 14;
    private const float RestSpeed = 20;
    private const float TopSpeed = 9000;
    private const float CloseEnough = 0.25f;

    /// <summary>Rows that pass faster than this can't be aimed at, so a press on one is only meant to stop them.</summary>
    private const float AimingSpeed = 400;

    /// <summary>How far the content can be pulled beyond an end, as a share of the window.</summary>
    private const float Give = 0.3f;

    private float _grip;
    private float _lastOffset;
    private float _reportedOffset;
    private float? _wheelTarget;

    public ScrollView(Axis axis = Axis.Vertical)
    {
        Axis = axis;
        Content = new Node("Content");
        if (axis == Axis.Vertical)
            Content.Docked(Anchor.Top).StretchedAcross();
        else
            (Content.AnchorMin, Content.AnchorMax, Content.Pivot) = (Anchor.BottomLeft, Anchor.TopLeft, Anchor.Left);
        this.Having(new Box(Color.Clear) { BlocksInput = true, ClipsChildren = true }).With(Content);
    }

    /// <summary>Once in each frame that moved the content, with <see cref="NormalizedPosition"/>.</summary>
    public event Action<float>? Scrolled;

    public event Action? DragStarted;

    public event Action? DragEnded;

    public Axis Axis { get; }

    /// <summary>Spans the window across; its length along the axis is for its layout or its owner to set.</summary>
    public Node Content { get; }

    public bool IsDragging { get; private set; }

    /// <summary>Units a second, positive towards the end.</summary>
    public float Velocity { get; private set; }

    /// <summary>How far the content is scrolled from its top or left end. Setting it stops any movement.</summary>
    public float Offset
    {
        get => Along(Content.Position);
        set
        {
            Stop();
            MoveTo(value);
        }
    }

    public float MaxOffset => Math.Max(0, Content.Size[(int)Axis] - WindowLength);

    /// <summary>0 at the top or left end, 1 at the other; beyond those while an end is stretched.</summary>
    public float NormalizedPosition
    {
        get => MaxOffset > 0 ? Offset / MaxOffset : 0;
        set
        {
            // Rows added in this frame count too.
            Content.RebuildLayout();
            Offset = Math.Clamp(value, 0, 1) * MaxOffset;
        }
    }

    /// <summary>Takes the wheel's notches in place of free scrolling.</summary>
    internal Action<float>? WheelOverride { get; set; }

    private float WindowLength => Node.Size[(int)Axis];

    public ScrollView Holding(params IEnumerable<IElement?> items)
    {
        Content.With(items);
        return this;
    }

    public void Stop() => (Velocity, _wheelTarget) = (0, null);

    bool ICatchHandler.TryCatch()
    {
        var wasFlying = Math.Abs(Velocity) > AimingSpeed;
        Stop();
        return wasFlying;
    }

    bool IDragHandler.AcceptsDrag(PointerEvent pointer) => pointer.MainAxis == Axis;

    void IDragHandler.OnDragStart(PointerEvent pointer)
    {
        Stop();
        IsDragging = true;
        _lastOffset = Offset;
        _grip = Offset - Along(Node.ToLocal(pointer.Position));
        DragStarted?.Invoke();
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (!IsDragging)
            return;

        var pulled = _grip + Along(Node.ToLocal(pointer.Position));
        var inside = Clamp(pulled);
        var reach = Math.Max(1, WindowLength * Give);
        MoveTo(inside + reach * (pulled - inside) / (Math.Abs(pulled - inside) + 2 * reach));
    }

    void IDragHandler.OnDragEnd(PointerEvent pointer)
    {
        if (!IsDragging)
            return;

        if (pointer.IsCancelled)
            Stop();
        else if (Offset != _lastOffset)
            TrackVelocity();
        IsDragging = false;
        DragEnded?.Invoke();
    }

    void IWheelHandler.OnWheel(float notches)
    {
        if (IsDragging)
            return;

        if (WheelOverride != null)
            WheelOverride(notches);
        else
            (Velocity, _wheelTarget) = (0, Clamp((_wheelTarget ?? Offset) - notches * WheelStep));
    }

    protected override void OnUpdate()
    {
        if (IsDragging)
        {
            TrackVelocity();
            return;
        }

        if (_wheelTarget is { } target)
            FollowWheel(Clamp(target));
        else
            Coast();
    }

    protected override void OnLayout()
    {
        if (Offset == _reportedOffset)
            return;
        _reportedOffset = Offset;
        Scrolled?.Invoke(NormalizedPosition);
    }

    protected override void OnDisable()
    {
        IsDragging = false;
        Stop();
    }

    private float Along(Vector2 point) => Axis == Axis.Vertical ? point.Y : -point.X;

    private float Clamp(float offset) => Math.Clamp(offset, 0, MaxOffset);

    private void MoveTo(float offset) =>
        Content.Position =
            Axis == Axis.Vertical ? Content.Position with { Y = offset } : Content.Position with { X = -offset };

    private void TrackVelocity()
    {
        if (Smoothing.Step > 0)
            Velocity = Math.Clamp(
                float.Lerp(Velocity, (Offset - _lastOffset) / Smoothing.Step, 0.4f),
                -TopSpeed,
                TopSpeed
            );
        _lastOffset = Offset;
    }

    private void FollowWheel(float target)
    {
        var next = Smoothing.Approach(Offset, target, WheelRate, CloseEnough);
        MoveTo(next);
        if (next == target)
            Stop();
    }

    private void Coast()
    {
        var offset = Offset + Velocity * Smoothing.Step;
        var inside = Clamp(offset);
        Velocity *= MathF.Exp(-(offset == inside ? Friction : EdgeFriction) * Smoothing.Step);
        if (Math.Abs(Velocity) < RestSpeed)
            Velocity = 0;
        MoveTo(Smoothing.Approach(offset, inside, SpringRate, CloseEnough));
    }
}
