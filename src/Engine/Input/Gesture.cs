namespace Halvyn.Engine;

/// <summary>One press, from down to up. It stays with the handlers it found at the start.</summary>
internal sealed class Gesture(Node target, Vector2 pressPosition)
{
    /// <summary>Shorter than the smallest thing a drag must notice.</summary>
    private const float LongestMove = 12;

    private readonly Vector2 _pressPosition = pressPosition;
    private Vector2 _position = pressPosition;
    private IPressHandler? _pressed = FindHandler<IPressHandler>(target);
    private IClickHandler? _clickable = FindHandler<IClickHandler>(target);
    private IDragHandler? _draggable = FindHandler<IDragHandler>(target);

    public Node Target { get; } = target;

    public bool IsDragging { get; private set; }

    public static T? FindHandler<T>(Node? node)
        where T : class
    {
        for (; node != null; node = node.Parent)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is { IsRunning: true } and T handler)
                    return handler;
            }
        }
        return null;
    }

    public void Begin()
    {
        if (FindHandler<ICatchHandler>(Target)?.TryCatch() == true)
            (_pressed, _clickable) = (null, null);
        _pressed?.OnPress(Event());
    }

    public void MoveTo(Vector2 position)
    {
        var from = _position;
        var steps = (int)Math.Ceiling(Vector2.Distance(from, position) / LongestMove);
        for (var step = 1; step <= steps; step++)
        {
            var previous = _position;
            _position = Vector2.Lerp(from, position, (float)step / steps);
            if (!IsDragging)
                TryStartDrag();
            if (IsDragging && _draggable is Component { IsRunning: true })
                _draggable.OnDrag(Event() with { Delta = _position - previous });
        }
    }

    /// <param name="hit">What is under the pointer now; a click needs the same handler there.</param>
    /// <returns>The node of the handler that was clicked, if any was.</returns>
    public Node? End(Node? hit, bool cancelled)
    {
        var pointer = Event() with { IsCancelled = cancelled };
        var clicked = _clickable != null && _clickable == FindHandler<IClickHandler>(hit) ? _clickable : null;
        var node = (clicked as Component)?.Node;
        Guard.Run(() => _pressed?.OnRelease(pointer));
        if (IsDragging)
            Guard.Run(() => _draggable?.OnDragEnd(pointer));
        if (clicked != null)
            Guard.Run(() => clicked.OnClick(pointer));
        return node;
    }

    private void TryStartDrag()
    {
        if (_draggable == null || Vector2.Distance(_position, _pressPosition) < _draggable.DragThreshold)
            return;

        while (_draggable is Component declining && !_draggable.AcceptsDrag(Event()))
            _draggable = FindHandler<IDragHandler>(declining.Node.Parent);
        if (_draggable == null)
            return;

        // Scrolling a list takes the press away from the button it began on.
        IsDragging = true;
        _clickable = null;
        if (_pressed != null && !ReferenceEquals(_pressed, _draggable))
        {
            _pressed.OnRelease(Event() with { IsCancelled = true });
            _pressed = null;
        }
        _draggable.OnDragStart(Event());
    }

    private PointerEvent Event() => new(_position, Vector2.Zero, _pressPosition);
}
