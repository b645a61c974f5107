using SkiaSharp;

namespace Halvyn.Desktop;

/// <summary>A way of getting Skia's drawing into the window.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>A canvas over the whole window, or null if there is none just now.</summary>
    SKCanvas? BeginFrame(SKSizeI pixels);

    void Present();
}
