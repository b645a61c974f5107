using System.Runtime.InteropServices;
using SkiaSharp;

namespace Halvyn.Desktop;

/// <summary>
/// Shows parts of an OpenGL window's back buffer without a swap, where the X server's OpenGL can. The back buffer then
/// keeps the frame, so only a frame's changes are drawn and sent.
/// </summary>
/// <remarks>
/// The driver takes a window's new size only at a swap, and a copy that reaches past the size it knows is refused
/// with an X error, which would end the game. So the owner swaps after each resize, and every copy is made with
/// errors caught: one that fails is reported, for the owner to swap instead.
/// </remarks>
internal sealed unsafe partial class GlxPartialCopy
{
    private const string Extension = "GLX_MESA_copy_sub_buffer";
    private const string X11 = "libX11.so.6";
    private const string Glx = "libGL.so.1";

    private static bool _refused;

    private readonly nint _display;
    private readonly nint _drawable;
    private readonly delegate* unmanaged<nint, nint, int, int, int, int, void> _copy;

    private GlxPartialCopy(nint display, nint drawable, nint copy)
    {
        _display = display;
        _drawable = drawable;
        _copy = (delegate* unmanaged<nint, nint, int, int, int, int, void>)copy;
    }

    /// <summary>Null unless the window is on X and its OpenGL context, which must be current, can copy parts.</summary>
    public static GlxPartialCopy? TryCreate(SDL_Window* window)
    {
        // From the library itself: SDL's loader may be EGL's, which could answer these names with anything.
        if (
            SDL_GetCurrentVideoDriver() != "x11"
            || !NativeLibrary.TryLoad(X11, out _)
            || !NativeLibrary.TryLoad(Glx, out var glx)
            || !TryFind(glx, "glXGetCurrentContext", out var currentContext)
            || !TryFind(glx, "glXGetCurrentDisplay", out var currentDisplay)
            || !TryFind(glx, "glXGetCurrentDrawable", out var currentDrawable)
            || !TryFind(glx, "glXQueryExtensionsString", out var extensions)
            || !TryFind(glx, "glXGetProcAddressARB", out var find)
        )
            return null;

        // None when the context is EGL's.
        if (((delegate* unmanaged<nint>)currentContext)() == 0)
            return null;

        var display = ((delegate* unmanaged<nint>)currentDisplay)();
        var drawable = ((delegate* unmanaged<nint>)currentDrawable)();
        var screen = (int)SDL_GetNumberProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_SCREEN_NUMBER, 0);
        if (display == 0 || drawable == 0)
            return null;

        // GLX hands out an address for any name at all, so only the extension's own listing says that it is there.
        var names = Marshal.PtrToStringUTF8((nint)((delegate* unmanaged<nint, int, byte*>)extensions)(display, screen));
        if (names == null || !names.Split(' ').Contains(Extension))
            return null;

        fixed (byte* name = "glXCopySubBufferMESA"u8)
            return new(display, drawable, ((delegate* unmanaged<byte*, nint>)find)(name));
    }

    private static bool TryFind(nint library, string name, out nint address) =>
        NativeLibrary.TryGetExport(library, name, out address) && address != 0;

    /// <summary>Copies <paramref name="areas"/>, whose origin is the top left, from the back buffer to the window.</summary>
    /// <returns>False if the X server refused a copy, and the frame may not be all shown.</returns>
    public bool Copy(ReadOnlySpan<SKRectI> areas, int height)
    {
        // Errors of earlier requests go to whoever made them, not to the handler below.
        XSync(_display, 0);
        _refused = false;
        var previous = XSetErrorHandler(&Refuse);
        try
        {
            foreach (var area in areas)
                _copy(_display, _drawable, area.Left, height - area.Bottom, area.Width, area.Height);
            XSync(_display, 0);
        }
        finally
        {
            XSetErrorHandler(previous);
        }
        return !_refused;
    }

    [UnmanagedCallersOnly]
    private static int Refuse(nint display, nint error)
    {
        _refused = true;
        return 0;
    }

    [LibraryImport(X11)]
    private static partial int XSync(nint display, int discard);

    [LibraryImport(X11)]
    private static partial delegate* unmanaged<nint, nint, int> XSetErrorHandler(
        delegate* unmanaged<nint, nint, int> handler
    );
}
