namespace Halvyn.Engine;

/// <summary>A value within a range, shown as a bar. One that is not interactable is a progress bar.</summary>
public sealed class Slider : Component, IHitTarget, IDragHandler, IClickHandler
{
    private float _value;

    /// <summary>Raised for every new value, whether the player or code set it.</summary>
    public event Action<float>? Changed;

    public float Min { get; private set; }

    public float Max { get; private set; } = 1;

    public bool WholeNumbers { get; set; }

    public bool IsInteractable { get; set; } = true;

    /// <summary>Grows from the left of its parent.</summary>
    public Graphic? Fill { get; init; }

    /// <summary>Travels across its parent.</summary>
    public Node? Handle { get; init; }

    public float Value
    {
        get => _value;
        set
        {
            var previous = _value;
            SetSilently(value);
            if (_value != previous)
                Changed?.Invoke(_value);
        }
    }

    /// <summary>The value as 0 to 1 across the range.</summary>
    public float Fraction
    {
        get => Max > Min ? (_value - Min) / (Max - Min) : 0;
        set => Value = float.Lerp(Min, Max, value);
    }

    bool IClickHandler.IsClickable => IsInteractable;

    public void SetRange(float min, float max)
    {
        (Min, Max) = (min, Math.Max(min, max));
        Value = _value;
    }

    /// <summary>Progress of 0 out of 0 is not a number, and counts as none.</summary>
    public void SetSilently(float value) =>
        _value = float.IsNaN(value) ? Min : Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);

    public void ClearListeners() => Changed = null;

    bool IHitTarget.IsHit(Vector2 screenPoint) => IsInteractable && Node.Contains(screenPoint);

    // The value waits for a click or a sideways drag, so that scrolling a list across a slider leaves it alone.
    void IClickHandler.OnClick(PointerEvent pointer) => MoveTo(pointer.Position);

    bool IDragHandler.AcceptsDrag(PointerEvent pointer) => IsInteractable && pointer.MainAxis == Axis.Horizontal;

    void IDragHandler.OnDrag(PointerEvent pointer) => MoveTo(pointer.Position);

    protected override void OnLayout()
    {
        if (Handle != null)
            Handle.AnchorMin = Handle.AnchorMax = new(Fraction, 0.5f);
        if (Fill?.Node is not { Parent: { } track } fill)
            return;

        // Never narrower than it is tall, so that its ends stay round.
        var width = Fraction > 0 ? float.Lerp(track.Size.Y, track.Size.X, Fraction) : 0;
        fill.Docked(Anchor.Left).Sized(width, track.Size.Y);
    }

    private void MoveTo(Vector2 screenPoint)
    {
        var track = Handle?.Parent ?? Node;
        if (IsInteractable && track.LocalRect is { Width: > 0 } rect)
            Fraction = (track.ToLocal(screenPoint).X - rect.X) / rect.Width;
    }
}
