using SkiaSharp;

namespace Halvyn.Desktop;

/// <summary>
/// The frame, on a surface of its own that keeps it from one frame to the next, for a window whose own pixels are lost
/// at each swap. Only a frame's changes are drawn here, and the whole of it is copied to the window.
/// </summary>
internal sealed class KeptFrame(Func<SKSizeI, SKSurface?> create) : IDisposable
{
    private readonly SKPaint _copy = new() { BlendMode = SKBlendMode.Src };
    private SKSurface? _surface;
    private SKSizeI _size;

    /// <summary>A canvas of that size, which still holds the last frame unless the size changed.</summary>
    public SKCanvas? Canvas(SKSizeI pixels)
    {
        if (_surface == null || pixels != _size)
        {
            _surface?.Dispose();
            _surface = create(pixels);
            _size = pixels;
        }
        return _surface?.Canvas;
    }

    /// <summary>Replaces every pixel of <paramref name="window"/>, whatever it held.</summary>
    public void CopyTo(SKCanvas window) => _surface?.Draw(window, 0, 0, _copy);

    /// <summary>The next canvas is a new one, so that the frame on it is drawn whole.</summary>
    public void Discard()
    {
        _surface?.Dispose();
        _surface = null;
    }

    public void Dispose()
    {
        _surface?.Dispose();
        _copy.Dispose();
    }
}
