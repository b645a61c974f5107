namespace Halvyn.Engine;

/// <summary>A clickable rectangle without looks of its own; the kit dresses it.</summary>
public sealed class Button : Component, IHitTarget, IPressHandler, IClickHandler, IHoverHandler
{
    public Button(Action? onClick = null) => Clicked = onClick;

    /// <summary>A click calls the listeners it had at that moment, in the order they were added.</summary>
    public event Action? Clicked;

    /// <summary>A button that is not interactable still stops the pointer.</summary>
    public bool IsInteractable { get; set; } = true;

    /// <summary>Off for a button that is only ever disabled for a moment, and would flicker.</summary>
    public bool GreysOut { get; set; } = true;

    public bool IsHovered { get; private set; }

    public bool IsPressed { get; private set; }

    bool IClickHandler.IsClickable => IsInteractable;

    public void ClearListeners() => Clicked = null;

    /// <summary>Replaces every listener with this one.</summary>
    public void SetListener(Action? onClick) => Clicked = onClick;

    /// <summary>Calls the listeners as a click does.</summary>
    public void Click() => Clicked?.Invoke();

    bool IHitTarget.IsHit(Vector2 screenPoint) => Node.Contains(screenPoint);

    void IPressHandler.OnPress(PointerEvent pointer) => IsPressed = true;

    void IPressHandler.OnRelease(PointerEvent pointer) => IsPressed = false;

    void IHoverHandler.OnHover(bool hovering) => IsHovered = hovering;

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (IsInteractable)
            Click();
    }
}
