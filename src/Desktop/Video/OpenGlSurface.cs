using System.Runtime.InteropServices;
using SkiaSharp;

namespace Halvyn.Desktop;

internal sealed unsafe class OpenGlSurface : IWindowSurface
{
    private const int StencilBits = 8;
    private const uint GlRenderer = 0x1F01;

    /// <summary>Copies refused in a row at one size, after which every frame is copied whole.</summary>
    private const int MostRefusals = 3;

    private readonly SDL_Window* _sdlWindow;
    private readonly SDL_GLContextState* _context;
    private readonly GRGlInterface _functions;
    private readonly GRContext _skia;
    private readonly KeptFrame _kept;
    private GlxPartialCopy? _partial;
    private SKSurface? _window;
    private SKSizeI _size;
    private (SKSizeI Size, int Count) _refused;

    private OpenGlSurface(SDL_Window* window, SDL_GLContextState* context, GRGlInterface functions, GRContext skia)
    {
        _sdlWindow = window;
        _context = context;
        _functions = functions;
        _skia = skia;
        _partial = GlxPartialCopy.TryCreate(window);
        _kept = new(pixels =>
        {
            var info = new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            return SKSurface.Create(_skia, false, info, 0, GRSurfaceOrigin.BottomLeft);
        });
    }

    /// <summary>
    /// Where the changed parts can be copied to the window, the back buffer is never swapped and so keeps the frame.
    /// Elsewhere a swap leaves the back buffer undefined, so the frame is kept in a texture and copied over whole before
    /// each swap. Frames like the last are neither drawn nor shown, and drawing only a frame's changes costs less than
    /// drawing it whole on an emulated OpenGL.
    /// </summary>
    public bool KeepsPixels => true;

    /// <summary>Must come before the window is created.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    /// <summary>
    /// OpenGL on the window, where the choice falls on it. The renderer is read as soon as there is a context, so that
    /// one passed over costs nothing more: Skia's context and its caches are built only for a renderer that is used.
    /// </summary>
    /// <param name="asked">What the command line asks for, if anything.</param>
    public static (OpenGlSurface? Surface, DrawingChoice Choice) TryCreate(SDL_Window* window, DrawingPath? asked)
    {
        SDL_GLContextState* context = SDL_GL_CreateContext(window);
        if (context == null)
            return (null, DrawingChoice.Of(asked, null, SDL_GetError() ?? ""));

        var renderer = ReadRenderer();
        var choice = DrawingChoice.Of(asked, renderer);
        if (choice.Path == DrawingPath.OpenGl)
        {
            // GLX answers every name with an address, and Skia would call EGL functions that are not there.
            var functions = GRGlInterface.Create(name => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name));
            if (functions != null && GRContext.CreateGl(functions) is { } skia)
            {
                SDL_GL_SetSwapInterval(1);
                return (new OpenGlSurface(window, context, functions, skia), choice);
            }

            functions?.Dispose();
            choice = DrawingChoice.Of(asked, null, SDL_GetError() ?? "");
        }

        SDL_GL_DestroyContext(context);
        return (null, choice);
    }

    /// <summary>The driver's name for what draws, which tells a graphics card from one emulated on the processor.</summary>
    private static string ReadRenderer()
    {
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        return getString == null ? "" : Marshal.PtrToStringUTF8((nint)getString(GlRenderer)) ?? "";
    }

    public SKCanvas? BeginFrame(SKSizeI pixels)
    {
        if (_window == null || pixels != _size)
        {
            // Only a swap has the driver take the window's new size, and it shows the last frame, which the back buffer
            // still holds whole.
            if (_partial != null && _window != null)
                SDL_GL_SwapWindow(_sdlWindow);

            _window?.Dispose();
            var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            using var target = new GRBackendRenderTarget(pixels.Width, pixels.Height, 0, StencilBits, framebuffer);
            _window = SKSurface.Create(_skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            _size = pixels;
        }

        if (_window == null)
            return null;
        return _partial != null ? _window.Canvas : _kept.Canvas(pixels);
    }

    public void Present(ReadOnlySpan<SKRectI> areas)
    {
        if (_window == null)
            return;

        if (_partial == null)
        {
            _kept.CopyTo(_window.Canvas);
            _skia.Flush();
            SDL_GL_SwapWindow(_sdlWindow);
            return;
        }

        _skia.Flush();
        if (_partial.Copy(areas, _size.Height))
        {
            _refused = default;
            return;
        }

        // Mostly the window's size changed before the driver knew it. The swap before the next frame shows this one
        // whole and has the driver take the new size, and that frame is drawn whole. Refused again and again at one
        // size, the copy would cost more than it spares.
        _refused = (_size, _refused.Size == _size ? _refused.Count + 1 : 1);
        Logger.Info($"A frame's changes could not be copied to the window, so it is shown whole ({_refused.Count}).");
        if (_refused.Count >= MostRefusals)
        {
            Logger.Warning(
                "The window's OpenGL refuses to copy parts of a frame, so each changed frame is copied whole."
            );
            _partial = null;
            SDL_GL_SwapWindow(_sdlWindow);
        }
        Discard();
    }

    public void Discard()
    {
        _size = default;
        _kept.Discard();
    }

    public void Dispose()
    {
        _kept.Dispose();
        _window?.Dispose();

        // Images that outlive the context are finalised on another thread, and must not call OpenGL from there.
        _skia.AbandonContext(releaseResources: true);
        _skia.Dispose();
        _functions.Dispose();
        SDL_GL_DestroyContext(_context);
    }
}
