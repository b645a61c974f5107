namespace Halvyn.Engine;

/// <summary>A press, move or release, in screen units.</summary>
/// <param name="IsCancelled">The gesture was cut short by lost focus or by input being switched off.</param>
public readonly record struct PointerEvent(
    Vector2 Position,
    Vector2 Delta,
    Vector2 PressPosition,
    bool IsCancelled = false
);

/// <summary>Stops the pointer. Events go to the nearest handler on the hit node or its ancestors.</summary>
public interface IHitTarget
{
    bool IsHit(Vector2 screenPoint);
}

public interface IPressHandler
{
    void OnPress(PointerEvent pointer);

    /// <summary>Follows every press, wherever the pointer is by then.</summary>
    void OnRelease(PointerEvent pointer);
}

public interface IClickHandler
{
    /// <summary>Whether a click would do anything now; decides on the hand cursor.</summary>
    bool IsClickable => true;

    void OnClick(PointerEvent pointer);
}

public interface IDragHandler
{
    /// <summary>How far the pointer must move before the press becomes a drag.</summary>
    float DragThreshold => 18;

    /// <summary>Declining passes the drag to the next handler up, as a list does with a sideways swipe.</summary>
    bool AcceptsDrag(PointerEvent pointer) => true;

    void OnDragStart(PointerEvent pointer) { }

    /// <summary>A fast move arrives as many short ones, so that nothing on its way is skipped.</summary>
    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer) { }
}

/// <summary>Something that moves on by itself after a drag.</summary>
public interface ICatchHandler
{
    /// <summary>True when this press stopped a fast movement. It then clicks nothing, but may still become a drag.</summary>
    bool TryCatch();
}

public interface IHoverHandler
{
    void OnHover(bool hovering);
}

public interface IWheelHandler
{
    /// <summary>In notches; positive is away from the player.</summary>
    void OnWheel(float notches);
}
