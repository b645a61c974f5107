using static SDL.SDL_Keycode;

namespace Halvyn.Desktop;

internal static class KeyMap
{
    /// <summary>Null for a key that means nothing to the engine. Letters arrive as text instead.</summary>
    public static KeyPress? Translate(in SDL_KeyboardEvent press)
    {
        // Ctrl with Alt is how some keyboards type their extra characters.
        var isShortcut = (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 && (press.mod & SDL_Keymod.SDL_KMOD_ALT) == 0;
        Key? key = press.key switch
        {
            // A held back key must not close one screen after another.
            SDLK_ESCAPE or SDLK_AC_BACK when !press.repeat => Key.Escape,
            SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
            SDLK_TAB => Key.Tab,
            SDLK_BACKSPACE => Key.Backspace,
            SDLK_DELETE => Key.Delete,
            SDLK_LEFT => Key.Left,
            SDLK_RIGHT => Key.Right,
            SDLK_UP => Key.Up,
            SDLK_DOWN => Key.Down,
            SDLK_HOME => Key.Home,
            SDLK_END => Key.End,
            SDLK_A when isShortcut => Key.SelectAll,
            SDLK_C when isShortcut => Key.Copy,
            SDLK_X when isShortcut => Key.Cut,
            SDLK_V when isShortcut => Key.Paste,
            _ => null,
        };
        return key is { } known ? new KeyPress(known, Shift: (press.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0) : null;
    }
}
