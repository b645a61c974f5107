namespace Halvyn.Engine;

/// <summary>The game's view of the pointer and the keys.</summary>
public static class Input
{
    /// <summary>The switch for UI events. The back key, the raw pointer and system canvases pass it.</summary>
    public static bool IsEnabled
    {
        get => Router.IsEnabled;
        set => Router.IsEnabled = value;
    }

    /// <summary>The back key went down in this frame and nothing trapped it.</summary>
    public static bool BackPressed => WasPressed(Key.Escape);

    public static Vector2 PointerPosition => Router.PointerPosition;

    public static bool IsPointerDown => Router.IsPointerDown;

    /// <summary>The pointer went down in this frame.</summary>
    public static bool PointerPressed => Router.PointerPressed;

    /// <summary>The pointer went up in this frame.</summary>
    public static bool PointerReleased => Router.PointerReleased;

    public static IKeyboardTarget? KeyboardFocus
    {
        get => Router.KeyboardFocus;
        set => Router.KeyboardFocus = value;
    }

    private static InputRouter Router => Stage.Current.Input;

    /// <summary>The key went down in this frame and no text field used it.</summary>
    public static bool WasPressed(Key key) => Router.WasPressed(key);
}
