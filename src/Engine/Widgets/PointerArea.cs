/*
 * Passes the pointer's callbacks within its node's rectangle straight on as events and keeps no
 * state of its own; hits don't depend on listeners, so an area nobody listens to is still hit.
 */
namespace Halvyn.Engine;

/// <summary>An invisible rectangle that reports presses, every move of a drag, and releases.</summary>
public sealed class PointerArea : Component, IHitTarget, IPressHandler, IDragHandler
{
    public event Action<PointerEvent>? Pressed;

    public event Action<PointerEvent>? Dragged;

    public event Action<PointerEvent>? Released;

    float IDragHandler.DragThreshold => 0;

    bool IHitTarget.IsHit(Vector2 screenPoint) => Node.Contains(screenPoint);

    void IPressHandler.OnPress(PointerEvent pointer) => Pressed?.Invoke(pointer);

    void IPressHandler.OnRelease(PointerEvent pointer) => Released?.Invoke(pointer);

    void IDragHandler.OnDrag(PointerEvent pointer) => Dragged?.Invoke(pointer);
}
