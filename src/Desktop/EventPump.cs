/*
 * Drains SDL's event queue once per frame and turns each event into a call on the stage, its input
 * or the presenter. The frame loop pumps before it runs the frame, so input acts in the frame
 * about to be drawn. Pointer positions are converted to the stage's coordinates on the way, and
 * events that leave the window's pixels stale ask for a full redraw.
 */
using static SDL.SDL_EventType;

namespace Halvyn.Desktop;

/// <summary>Hands the window's events to the stage. SDL reports the first finger of a touch screen as the mouse.</summary>
internal sealed unsafe class EventPump(Stage stage, GameWindow window, FramePresenter presenter)
{
    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    private void Handle(in SDL_Event e)
    {
        // An event that fails its case's guard, such as a right click or a key without a
        // translation, matches no other case and is dropped.
        switch ((SDL_EventType)e.type)
        {
            case SDL_EVENT_QUIT:
                stage.Quit();
                break;
            // Not the hidden window that tried OpenGL.
            case SDL_EVENT_WINDOW_CLOSE_REQUESTED
            or SDL_EVENT_WINDOW_DESTROYED when e.window.windowID == SDL_GetWindowID(window.Handle):
                stage.Quit();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
                stage.SetFocused(true);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                stage.SetFocused(false);
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                stage.SetPaused(true);
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                stage.SetPaused(false);
                presenter.Invalidate();
                break;
            // The presenter otherwise sends only changed areas, so a new size needs the whole
            // picture drawn again.
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.Surface.Discard();
                presenter.Invalidate();
                break;
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_SHOWN:
                presenter.Invalidate();
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                stage.Input.LeavePointer();
                break;
            case SDL_EVENT_MOUSE_MOTION:
                stage.Input.MovePointer(ToScreen(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == SDL_BUTTON_LEFT:
                HandleButton(e.button);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                // Scrolling right counts as scrolling down: x = 1 with y = 0 gives -1, the same as
                // y = -1.
                stage.Input.TurnWheel(e.wheel.y - e.wheel.x);
                break;
            case SDL_EVENT_KEY_DOWN when KeyMap.Translate(e.key) is { } key:
                stage.Input.PressKey(key);
                break;
            case SDL_EVENT_TEXT_INPUT when e.text.GetText() is { } text:
                stage.Input.TypeText(text);
                break;
        }
    }

    private void HandleButton(in SDL_MouseButtonEvent button)
    {
        var point = ToScreen(button.x, button.y);
        if (button.down)
        {
            // Some systems report the focus only after the click that gave it.
            stage.SetFocused(true);
            stage.Input.PressPointer(point);
            return;
        }

        // The release comes first, while the pointer is still at the point; a lifted finger then
        // leaves nothing hovered, unlike a mouse.
        stage.Input.ReleasePointer(point);
        if (button.which == SDL_TOUCH_MOUSEID)
            stage.Input.LeavePointer();
    }

    /// <summary>
    /// SDL reports window coordinates, which the density turns into pixels: at density 2, (100, 50)
    /// becomes (200, 100). The viewport is fitted as it is for drawing, so a click lands on what is
    /// seen there.
    /// </summary>
    private Vector2 ToScreen(float x, float y)
    {
        var pixels = window.PixelSize;
        return Viewport.Fit(pixels.Width, pixels.Height).ToScreen(new Vector2(x, y) * window.PixelDensity);
    }
}
