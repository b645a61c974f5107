using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Threading;

namespace Halvyn.Desktop;

/// <summary>
/// On X, the end of the window or of the display's connection closes the game as a signal does. Left to themselves,
/// the X library's handlers would print the error and exit at once, leaving the latest play unsaved.
/// </summary>
/// <remarks>
/// SDL's own handler, replaced here, only puts the display's mode back before calling the library's. A window that
/// someone else destroyed is known by the notice the display sends of it, which SDL reads with the window's other
/// events but lets pass, and by the errors of the requests that name it. A paused game, as one whose window is covered
/// or minimized, makes no such requests. A connection that ended is known by the IO error handler, after which nothing
/// more can be asked of the display and the handler must not return.
/// </remarks>
internal static unsafe partial class DisplayWatch
{
    private const string X11 = "libX11.so.6";

    /// <summary>The type of XDestroyWindowEvent.</summary>
    private const int DestroyNotify = 17;

    private static Ending? _ending;
    private static int _closing;
    private static nuint _window;

    /// <summary>Once SDL's video runs on X; elsewhere, SDL reports a window that goes as an event.</summary>
    public static void Start(Ending ending)
    {
        if (!OperatingSystem.IsLinux() || SDL_GetCurrentVideoDriver() != "x11" || !NativeLibrary.TryLoad(X11, out _))
            return;

        _ending = ending;
        XSetErrorHandler(&OnRefused);
        XSetIOErrorHandler(&OnConnectionLost);
        try
        {
            SDL_SetX11EventHook(&OnEvent, 0);
        }
        catch (EntryPointNotFoundException)
        {
            // An older SDL: the window's end is still known once a request that names it is refused.
            Logger.Warning("SDL has no hook for the display's events, so a window destroyed while hidden goes unseen.");
        }
    }

    /// <summary>The game's window, once it is made, whose end closes the game. Not the hidden one that tried OpenGL.</summary>
    public static void Watch(SDL_Window* window) =>
        _window = (nuint)SDL_GetNumberProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);

    // On the frame thread, as SDL reads the display's events.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool OnEvent(nint data, nint xEvent)
    {
        var next = (DestroyEvent*)xEvent;
        // Only the display's own notice: any program may send one of its making.
        if (_window != 0 && next->Type == DestroyNotify && next->SendEvent == 0 && next->Window == _window)
            CloseOnce("The window was destroyed by another program, so the game closes.");
        return true;
    }

    // Any error ended the game before, so closing on one can't cut short a run that would have gone on.
    [UnmanagedCallersOnly]
    private static int OnRefused(nint display, ErrorEvent* error)
    {
        CloseOnce(
            $"The display refused a request (X error {error->ErrorCode}, request {error->RequestCode}), as it does once the window is gone, so the game closes."
        );
        return 0;
    }

    /// <summary>The first sign of the window's end is told; those that follow it, such as refusals on the way out, are not.</summary>
    private static void CloseOnce(string why)
    {
        if (Interlocked.Exchange(ref _closing, 1) == 1)
            return;
        Logger.Warning(why);
        _ending?.Close();
    }

    [UnmanagedCallersOnly]
    private static int OnConnectionLost(nint display)
    {
        Logger.Warning("The connection to the display ended, so the game closes.");
        _ending?.CloseAtOnce();

        // Not reached: the process has ended.
        Environment.Exit(0);
        return 0;
    }

    /// <summary>The head of Xlib's XErrorEvent.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct ErrorEvent
    {
        public readonly int Type;
        public readonly nint Display;
        public readonly nuint ResourceId;
        public readonly nuint Serial;
        public readonly byte ErrorCode;
        public readonly byte RequestCode;
        public readonly byte MinorCode;
    }

    /// <summary>The head of Xlib's XDestroyWindowEvent, which every XEvent starts with its type.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct DestroyEvent
    {
        public readonly int Type;
        public readonly nuint Serial;
        public readonly int SendEvent;
        public readonly nint Display;
        public readonly nuint Event;
        public readonly nuint Window;
    }

    [LibraryImport(X11)]
    private static partial nint XSetErrorHandler(delegate* unmanaged<nint, ErrorEvent*, int> handler);

    [LibraryImport(X11)]
    private static partial nint XSetIOErrorHandler(delegate* unmanaged<nint, int> handler);
}
