using SkiaSharp;

namespace Halvyn.Engine;

/// <summary>Vector art as a bitmap of one size, multiplied by a colour.</summary>
internal sealed class Raster(SKImage image, SKColor tint)
{
    public SKImage Image { get; } = image;

    public SKColor Tint { get; } = tint;

    public int Width { get; } = image.Width;

    public int Height { get; } = image.Height;

    public long Bytes => 4L * Width * Height;

    public long LastFrame { get; private set; } = Clock.Frame;

    public void MarkUsed() => LastFrame = Clock.Frame;

    /// <summary>Near enough to that size to be stretched to it.</summary>
    public bool Serves(int width, int height) => IsNear(Width, width) && IsNear(Height, height);

    private static bool IsNear(int have, int want) => have >= want * 0.7f && have <= want * 2;
}
