namespace Halvyn.Engine;

/// <summary>Queues what the host reports and hands it to the tree at the start of the next frame.</summary>
public sealed class InputRouter
{
    /// <summary>Longer than the pause within a double-click.</summary>
    private const float ClickEchoSeconds = 0.5f;

    /// <summary>How far the second press of a double-click lands from the first, in units; a press further off is meant.</summary>
    private const float ClickEchoReach = 60;

    /// <summary>
    /// The most that one frame adds to the time since a click. Presses are seen only at the start of a frame, so one
    /// made during a long frame would otherwise look as late as the frame is long.
    /// </summary>
    private const float LongestEchoStep = 0.1f;

    private readonly Stage _stage;
    private readonly Queue<Report> _reports = new();
    private readonly List<Key> _pressedKeys = [];
    private Gesture? _gesture;
    private IHoverHandler? _hovered;
    private bool _isPointerInside;
    private readonly List<Node> _underLastClick = [];
    private Click? _lastClick;
    private double _echoTime;

    internal InputRouter(Stage stage) => _stage = stage;

    private enum ReportKind
    {
        Move,
        Press,
        Release,
        Leave,
        Lose,
        Wheel,
        Key,
        Text,
    }

    /// <summary>The pointer is over something that can be clicked.</summary>
    public bool WantsHandCursor { get; private set; }

    public bool WantsTextInput => KeyboardFocus != null;

    internal bool IsEnabled { get; set; } = true;

    internal Vector2 PointerPosition { get; private set; }

    internal bool IsPointerDown { get; private set; }

    internal bool PointerPressed { get; private set; }

    internal bool PointerReleased { get; private set; }

    internal List<BackKeyTrap> BackKeyTraps { get; } = [];

    internal IKeyboardTarget? KeyboardFocus
    {
        get;
        set
        {
            var previous = field;
            field = value;
            if (previous != null && previous != value)
                Guard.Run(previous.OnKeyboardLost);
        }
    }

    public void MovePointer(Vector2 screenPoint) => _reports.Enqueue(new(ReportKind.Move, screenPoint));

    public void PressPointer(Vector2 screenPoint)
    {
        MovePointer(screenPoint);
        _reports.Enqueue(new(ReportKind.Press));
    }

    public void ReleasePointer(Vector2 screenPoint)
    {
        MovePointer(screenPoint);
        _reports.Enqueue(new(ReportKind.Release));
    }

    /// <summary>The mouse left the window, or the finger the glass: nothing is hovered any more.</summary>
    public void LeavePointer() => _reports.Enqueue(new(ReportKind.Leave));

    public void TurnWheel(float notches) => _reports.Enqueue(new(ReportKind.Wheel, new(0, notches)));

    public void PressKey(KeyPress key) => _reports.Enqueue(new(ReportKind.Key, Key: key));

    public void TypeText(string text) => _reports.Enqueue(new(ReportKind.Text, Text: text));

    /// <summary>The node that a press there would land on; null when there is none or input is off for it.</summary>
    public Node? HitTest(Vector2 screenPoint) =>
        _stage.Canvases.HitTest(screenPoint) is { } hit && TakesInput(hit) ? hit : null;

    internal bool WasPressed(Key key) => _pressedKeys.Contains(key);

    internal void Dispatch()
    {
        PointerPressed = PointerReleased = false;
        _echoTime += Math.Min(Clock.RealDelta, LongestEchoStep);
        _pressedKeys.Clear();
        if (KeyboardFocus is { Node.IsActiveInTree: false })
            KeyboardFocus = null;

        CancelPressIfSwitchedOff();
        while (_reports.TryDequeue(out var report))
        {
            Guard.Run((Router: this, report), static call => call.Router.Handle(call.report));
            CancelPressIfSwitchedOff();
        }
        UpdateHover();
    }

    /// <summary>
    /// The release may never be reported. This takes its turn in the queue, so that it also ends a press that is still
    /// waiting there, and spares one that was completed in time.
    /// </summary>
    internal void LosePointer() => _reports.Enqueue(new(ReportKind.Lose));

    private void CancelPress() => EndGesture(cancelled: true);

    private bool TakesInput(Node node) => IsEnabled || node.GetInParents<Canvas>() is { IsSystem: true };

    private void CancelPressIfSwitchedOff()
    {
        if (_gesture != null && !TakesInput(_gesture.Target))
            CancelPress();
    }

    private void Handle(Report report)
    {
        switch (report.Kind)
        {
            case ReportKind.Move:
                _isPointerInside = true;
                PointerPosition = report.Value;
                _gesture?.MoveTo(PointerPosition);
                break;
            case ReportKind.Press:
                Press();
                break;
            case ReportKind.Release:
                PointerReleased |= IsPointerDown;
                IsPointerDown = false;
                EndGesture(cancelled: false);
                break;
            case ReportKind.Leave:
                _isPointerInside = false;
                break;
            case ReportKind.Lose:
                IsPointerDown = false;
                CancelPress();
                break;
            case ReportKind.Wheel:
                Gesture.FindHandler<IWheelHandler>(HitTest(PointerPosition))?.OnWheel(report.Value.Y);
                break;
            case ReportKind.Key:
                HandleKey(report.Key);
                break;
            case ReportKind.Text:
                KeyboardFocus?.OnText(report.Text);
                break;
        }
    }

    private void Press()
    {
        CancelPress();
        var hit = HitTest(PointerPosition);
        if (IsEchoOfLastClick(hit))
            return;

        IsPointerDown = PointerPressed = true;
        if (KeyboardFocus != null && hit?.IsWithin(KeyboardFocus.Node) != true)
            KeyboardFocus = null;
        if (hit == null)
            return;

        _gesture = new Gesture(hit, PointerPosition);
        _gesture.Begin();
    }

    private void EndGesture(bool cancelled)
    {
        var gesture = _gesture;
        _gesture = null;
        if (gesture == null)
            return;

        // Taken before the click acts, so that what it brings up is not counted as beneath it.
        if (!cancelled)
            _stage.Canvases.HitTestAll(PointerPosition, _underLastClick);
        _lastClick = null;
        if (gesture.End(cancelled ? null : HitTest(PointerPosition), cancelled) is not { } clicked)
            return;

        _lastClick = new(clicked, clicked.WorldRect, PointerPosition, _echoTime);
        _underLastClick.RemoveAll(node => node.IsWithin(clicked));
    }

    /// <summary>
    /// A press soon after a click, where the clicked thing was, that lands on what lay beneath it: the clicked layer
    /// closed or moved away, and this is most likely the second half of a double-click. One click does one thing, so
    /// the press is dropped, raw pointer state included. What the click brought up there takes presses at once.
    /// </summary>
    private bool IsEchoOfLastClick(Node? hit) =>
        _lastClick is { } click
        && _echoTime - click.Time < ClickEchoSeconds
        && click.Area.Contains(PointerPosition)
        && Vector2.Distance(PointerPosition, click.Point) <= ClickEchoReach
        && hit != null
        && !hit.IsWithin(click.Node)
        && _underLastClick.Contains(hit);

    private void HandleKey(KeyPress key)
    {
        if (KeyboardFocus?.OnKey(key) == true)
            return;

        if (key.Key == Key.Escape && BackKeyTraps.Count > 0)
            BackKeyTraps[^1].Spring();
        else
            _pressedKeys.Add(key.Key);
    }

    private void UpdateHover()
    {
        var hit = _isPointerInside && _gesture is not { IsDragging: true } ? HitTest(PointerPosition) : null;
        WantsHandCursor = Gesture.FindHandler<IClickHandler>(hit) is { IsClickable: true };

        var hovered = Gesture.FindHandler<IHoverHandler>(hit);
        if (hovered == _hovered)
            return;

        Guard.Run(_hovered, static handler => handler?.OnHover(false));
        _hovered = hovered;
        Guard.Run(_hovered, static handler => handler?.OnHover(true));
    }

    private readonly record struct Click(Node Node, Rect Area, Vector2 Point, double Time);

    private readonly record struct Report(
        ReportKind Kind,
        Vector2 Value = default,
        KeyPress Key = default,
        string Text = ""
    );
}
