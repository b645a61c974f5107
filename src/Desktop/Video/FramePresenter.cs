using SkiaSharp;

namespace Halvyn.Desktop;

/// <summary>Runs each frame into the window's surface and shows what it changed: nothing at all when nothing did.</summary>
internal sealed class FramePresenter(Stage stage, IWindowSurface surface)
{
    /// <summary>Each area is sent on its own, so past this many they are merged.</summary>
    private const int MostAreas = 16;

    private readonly SKRectI[] _areas = new SKRectI[MostAreas];

    /// <summary>The window's pixels were lost or replaced: it was exposed, resized or restored.</summary>
    public void Invalidate() => stage.DrawWholeNext();

    /// <returns>Whether anything was presented.</returns>
    public bool Run(float seconds, SKSizeI pixels)
    {
        var canvas = stage.IsPaused ? null : surface.BeginFrame(pixels);
        var repaint = stage.Tick(seconds, canvas, Viewport.Fit(pixels.Width, pixels.Height), surface.KeepsPixels);
        if (canvas == null || repaint.IsNone)
            return false;

        var count = repaint.CopyAreas(_areas, SKRectI.Create(pixels));
        surface.Present(_areas.AsSpan(0, count));
        return true;
    }
}
