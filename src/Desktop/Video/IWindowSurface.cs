using SkiaSharp;

namespace Halvyn.Desktop;

/// <summary>A way of getting Skia's drawing into the window.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>A canvas that is handed out again still holds the frame before.</summary>
    bool KeepsPixels { get; }

    /// <summary>A canvas over the whole window, or null if there is none just now.</summary>
    SKCanvas? BeginFrame(SKSizeI pixels);

    /// <summary>Shows the frame. A surface that can shows only the pixels within <paramref name="areas"/>.</summary>
    void Present(ReadOnlySpan<SKRectI> areas);

    /// <summary>The window's pixels were replaced, so the next frame needs a new canvas.</summary>
    void Discard();
}
