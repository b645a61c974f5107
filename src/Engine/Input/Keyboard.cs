namespace Halvyn.Engine;

public enum Key
{
    Escape,
    Enter,
    Tab,
    Space,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    SelectAll,
    Copy,
    Cut,
    Paste,
}

public readonly record struct KeyPress(Key Key, bool Shift = false);

/// <summary>Takes the keys while it is <see cref="Input.KeyboardFocus"/>.</summary>
public interface IKeyboardTarget : IElement
{
    /// <summary>True when the key was used; otherwise it goes on to the game.</summary>
    bool OnKey(KeyPress key);

    void OnText(string text);

    void OnKeyboardLost();
}
