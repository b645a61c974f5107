/*
 * Has Skia draw straight into the memory of SDL's window surface. BeginFrame asks SDL for that
 * surface on each frame and keeps its Skia wrapper for as long as the address and size stay the
 * same. Present then has SDL show the changed areas, cut to the size last wrapped, so it relies on
 * an earlier BeginFrame.
 */
using SkiaSharp;

namespace Halvyn.Desktop;

/// <summary>Draws on the processor, straight into the window's own pixels.</summary>
internal sealed unsafe class SoftwareSurface : IWindowSurface
{
    private readonly SDL_Window* _window;
    private SKSurface? _surface;
    private (nint Address, int Width, int Height) _wrapped;

    public SoftwareSurface(SDL_Window* window)
    {
        // Left to itself, SDL would show these pixels through the very OpenGL driver that is being avoided.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");

        _window = window;
        // Asked for after the hint, which SDL reads when it sets up the window's framebuffer.
        if (SDL_GetWindowSurface(window) == null)
            throw StartupException.FromSdl("The window cannot be drawn in");
    }

    public bool KeepsPixels => true;

    public SKCanvas? BeginFrame(SKSizeI pixels)
    {
        SDL_Surface* target = SDL_GetWindowSurface(_window);
        if (target == null)
            return null;

        // The size counts too, as new pixels may land at the old address. Discard zeroes the
        // record, which forces a new wrapper.
        if (_wrapped != (target->pixels, target->w, target->h))
        {
            _surface?.Dispose();
            var info = new SKImageInfo(target->w, target->h, ColorTypeOf(target->format), SKAlphaType.Premul);
            _surface = SKSurface.Create(info, target->pixels, target->pitch);
            _wrapped = (target->pixels, target->w, target->h);
        }

        return _surface?.Canvas;
    }

    public void Present(ReadOnlySpan<SKRectI> areas)
    {
        Span<SDL_Rect> rects = stackalloc SDL_Rect[areas.Length];
        var count = 0;
        foreach (var area in areas)
        {
            // With 800 by 600 wrapped, an area from x 700 to 900 keeps a width of 100. One wholly
            // outside is dropped, so count may be below areas.Length.
            var inside = SKRectI.Intersect(area, SKRectI.Create(_wrapped.Width, _wrapped.Height));
            if (!inside.IsEmpty)
                rects[count++] = new SDL_Rect
                {
                    x = inside.Left,
                    y = inside.Top,
                    w = inside.Width,
                    h = inside.Height,
                };
        }

        fixed (SDL_Rect* first = rects)
            SDL_UpdateWindowSurfaceRects(_window, first, count);
    }

    public void Discard() => _wrapped = default;

    public void Dispose() => _surface?.Dispose();

    /// <summary>
    /// SDL names channels from the highest bit down and Skia by byte order, so on a little-endian
    /// processor ARGB8888 is Bgra8888.
    /// </summary>
    private static SKColorType ColorTypeOf(SDL_PixelFormat format) =>
        format switch
        {
            SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 =>
                SKColorType.Bgra8888,
            SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 =>
                SKColorType.Rgba8888,
            SDL_PixelFormat.SDL_PIXELFORMAT_RGB565 => SKColorType.Rgb565,
            _ => throw new StartupException($"The display's pixel format, {format}, is not supported."),
        };
}
