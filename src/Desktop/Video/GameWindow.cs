using System.Diagnostics;
using SkiaSharp;

namespace Halvyn.Desktop;

/// <summary>The resizable window, drawn with OpenGL on a graphics card and in software otherwise.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const float Aspect = 9f / 16;
    private const float ShareOfDisplay = 0.9f;
    private const int SmallestHeight = 320;
    private const int FallbackHeight = 960;
    private const float UnscaledDpi = 96;
    private const uint RetryMilliseconds = 100;

    /// <summary>How long a display that names itself may refuse the window before the game gives up.</summary>
    private static readonly TimeSpan DisplayPatience = TimeSpan.FromSeconds(3);

    private readonly nint _handle;
    private readonly SDL_Cursor* _handCursor;
    private bool _showsHand;

    /// <exception cref="StartupException">There is no display, or no window to be had on it.</exception>
    /// <param name="ending">Closes the game when the display or the window goes.</param>
    public GameWindow(string title, DrawingPath? asked, Ending ending)
    {
        StartVideo(title);
        DisplayWatch.Start(ending);
        try
        {
            (_handle, Surface) = Open(title, asked);
        }
        catch
        {
            SDL_Quit();
            throw;
        }

        DisplayWatch.Watch(Handle);
        _handCursor = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
        SDL_SetWindowMinimumSize(Handle, (int)(SmallestHeight * Aspect), SmallestHeight);
        WindowIcon.Apply(Handle);
    }

    public SDL_Window* Handle => (SDL_Window*)_handle;
    public IWindowSurface Surface { get; }

    /// <summary>Pixels for each of the points that the mouse is reported in.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    public SKSizeI PixelSize
    {
        get
        {
            int width;
            int height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new SKSizeI(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    public DisplayInfo Display =>
        new(
            new(PixelSize.Width, PixelSize.Height),
            UnscaledDpi * SDL_GetWindowDisplayScale(Handle),
            (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0
        );

    public void Show() => SDL_ShowWindow(Handle);

    public void SetHandCursor(bool hand)
    {
        if (hand != _showsHand)
            SDL_SetCursor(hand ? _handCursor : SDL_GetDefaultCursor());
        _showsHand = hand;
    }

    /// <summary>Typed text only arrives while this is on. It may bring up an input method or a screen keyboard.</summary>
    public void SetTextInput(bool wanted)
    {
        if (wanted == SDL_TextInputActive(Handle))
            return;

        if (wanted)
            SDL_StartTextInput(Handle);
        else
            SDL_StopTextInput(Handle);
    }

    public void Dispose()
    {
        Surface.Dispose();
        SDL_DestroyCursor(_handCursor);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    /// <summary>
    /// Reads OpenGL's renderer on a hidden window, and keeps that window only where the choice falls on OpenGL. The
    /// video is started once: a display can refuse a second connection just after the first closed, as a virtual one
    /// does while it resets once its last client left. So a driver that was passed over keeps what it set up for the
    /// display (threads, compiled code, memory) until the game ends, though its context is gone.
    /// </summary>
    private static (nint Handle, IWindowSurface Surface) Open(string title, DrawingPath? asked)
    {
        if (!DrawingChoice.TriesOpenGl(asked))
        {
            DrawingChoice.Of(asked, null).Log();
            return InSoftware(title);
        }

        OpenGlSurface.RequestFormat();
        var window = Create(title, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        var (openGl, choice) =
            window == null
                ? (null, DrawingChoice.Of(asked, null, SDL_GetError() ?? ""))
                : OpenGlSurface.TryCreate(window, asked);
        choice.Log();
        if (openGl != null)
            return ((nint)window, openGl);

        // The window is still hidden, so nobody sees it give way to one without OpenGL.
        if (window != null)
            SDL_DestroyWindow(window);
        return InSoftware(title);
    }

    private static (nint Handle, IWindowSurface Surface) InSoftware(string title)
    {
        var window = Create(title, 0);
        if (window == null)
            throw StartupException.FromSdl("The window cannot be opened");
        try
        {
            return ((nint)window, new SoftwareSurface(window));
        }
        catch
        {
            SDL_DestroyWindow(window);
            throw;
        }
    }

    private static void StartVideo(string title)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // With XInput2 a quick click arrives twice under window managers that grab the button and replay it.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // Looking for Wayland where it cannot be prints an error of its own.
        if (
            OperatingSystem.IsLinux()
            && FailureNotice.IsUnset("WAYLAND_DISPLAY")
            && FailureNotice.IsUnset("XDG_RUNTIME_DIR")
        )
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // A display refuses connections for a moment while it resets, as a virtual one does once its last client left.
        var waited = Stopwatch.StartNew();
        for (var refused = false; !SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO); refused = true)
        {
            var reason = SDL_GetError();
            if (!FailureNotice.NamesDisplay() || waited.Elapsed > DisplayPatience)
                throw NoDisplay($"SDL's video could not start: {reason}");
            if (!refused)
                Logger.Info($"The display refused the window ({reason}), so it is asked again.");
            SDL_Delay(RetryMilliseconds);
        }

        // Lacking a display, SDL may settle for a driver that shows nothing.
        if (SDL_GetCurrentVideoDriver() is { } driver and ("offscreen" or "dummy" or "evdev"))
        {
            SDL_Quit();
            throw NoDisplay($"SDL's only video driver here is \"{driver}\", which shows nothing.");
        }
    }

    private static StartupException NoDisplay(string reason)
    {
        Logger.Warning(reason);
        return new StartupException("There is no display to open the window on.");
    }

    private static SDL_Window* Create(string title, SDL_WindowFlags extraFlags)
    {
        const SDL_WindowFlags flags =
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

        SDL_Rect display;
        var height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &display)
            ? Math.Min(display.h, display.w / Aspect) * ShareOfDisplay
            : FallbackHeight;
        return SDL_CreateWindow(title, (int)MathF.Round(height * Aspect), (int)height, flags | extraFlags);
    }
}
