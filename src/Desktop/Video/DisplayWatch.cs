using System.Runtime.InteropServices;
using System.Threading;

namespace Halvyn.Desktop;

/// <summary>
/// On X, the end of the window or of the display's connection closes the game as a signal does. Left to themselves,
/// the X library's handlers would print the error and exit at once, leaving the latest play unsaved.
/// </summary>
/// <remarks>
/// SDL's own handler, replaced here, only puts the display's mode back before calling the library's. A window that
/// someone else destroyed is known only by the errors of the requests that name it; a connection that ended, by the
/// IO error handler, after which nothing more can be asked of the display and the handler must not return.
/// </remarks>
internal static unsafe partial class DisplayWatch
{
    private const string X11 = "libX11.so.6";

    private static Ending? _ending;
    private static int _refusals;

    /// <summary>Once SDL's video runs on X; elsewhere, SDL reports a window that goes as an event.</summary>
    public static void Start(Ending ending)
    {
        if (!OperatingSystem.IsLinux() || SDL_GetCurrentVideoDriver() != "x11" || !NativeLibrary.TryLoad(X11, out _))
            return;

        _ending = ending;
        XSetErrorHandler(&OnRefused);
        XSetIOErrorHandler(&OnConnectionLost);
    }

    // Any error ended the game before, so closing on one can't cut short a run that would have gone on.
    [UnmanagedCallersOnly]
    private static int OnRefused(nint display, ErrorEvent* error)
    {
        if (Interlocked.Increment(ref _refusals) == 1)
        {
            Logger.Warning(
                $"The display refused a request (X error {error->ErrorCode}, request {error->RequestCode}), as it does once the window is gone, so the game closes."
            );
            _ending?.Close();
        }
        return 0;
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

    [LibraryImport(X11)]
    private static partial nint XSetErrorHandler(delegate* unmanaged<nint, ErrorEvent*, int> handler);

    [LibraryImport(X11)]
    private static partial nint XSetIOErrorHandler(delegate* unmanaged<nint, int> handler);
}
