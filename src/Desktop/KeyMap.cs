namespace Halvyn.Desktop;

internal static class KeyMap
{
    /// <summary>Null for a key that means nothing to the engine. Letters arrive as text instead.</summary>
    public static KeyPress? Translate(in SDL_KeyboardEvent press)
    {
        // Ctrl with Alt is how some keyboards type their extra characters.
        var isShortcut =
            (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0
            && (press.mod & SDL_Keymod.SDL_KMOD_ALT) == 0;
        Key? key = press.key switch
        {
            // A held back key must not close one screen after another.
            SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK when !press.repeat => Key.Escape,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
            SDL_Keycode.SDLK_SPACE when !press.repeat => Key.Space,
            SDL_Keycode.SDLK_TAB => Key.Tab,
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            SDL_Keycode.SDLK_DELETE => Key.Delete,
            SDL_Keycode.SDLK_LEFT => Key.Left,
            SDL_Keycode.SDLK_RIGHT => Key.Right,
            SDL_Keycode.SDLK_UP => Key.Up,
            SDL_Keycode.SDLK_DOWN => Key.Down,
            SDL_Keycode.SDLK_HOME => Key.Home,
            SDL_Keycode.SDLK_END => Key.End,
            SDL_Keycode.SDLK_A when isShortcut => Key.SelectAll,
            SDL_Keycode.SDLK_C when isShortcut => Key.Copy,
            SDL_Keycode.SDLK_X when isShortcut => Key.Cut,
            SDL_Keycode.SDLK_V when isShortcut => Key.Paste,
            _ => null,
        };
        return key is { } known ? new KeyPress(known, Shift: (press.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0) : null;
    }
}
