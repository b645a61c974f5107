using SkiaSharp;

namespace Halvyn.Engine;

/// <summary>
/// Pixels as many as the screen's, made when first needed, and copied from without being copied whole. A surface of
/// pixels, as the window's is, since graphics such as rays draw otherwise on a bare canvas.
/// </summary>
internal sealed class Scratch
{
    private static readonly SKPaint Copy = new() { BlendMode = SKBlendMode.Src };

    private SKSurface? _surface;
    private (int Width, int Height) _size;

    public SKCanvas For((int Width, int Height) size)
    {
        if (_surface == null || _size != size)
        {
            _surface?.Dispose();
            (_surface, _size) = (SKSurface.Create(new SKImageInfo(size.Width, size.Height)), size);
        }
        return _surface.Canvas;
    }

    public void CopyTo(SKCanvas target, SKRectI area)
    {
        using var pixels = _surface!.PeekPixels();
        using var image = SKImage.FromPixels(pixels);
        var saved = target.Save();
        target.ResetMatrix();
        target.DrawImage(image, area, area, SKSamplingOptions.Default, Copy);
        target.RestoreToCount(saved);
    }

    /// <summary>A copy of these pixels, painted since <see cref="For"/>.</summary>
    public SKImage Take(SKRectI area) => _surface!.Snapshot(area);
}
