using System.Runtime.InteropServices;
using SkiaSharp;

namespace Halvyn.Engine;

/// <summary>Vector art as bitmaps, one per size in use. Those not drawn lately make room for new ones.</summary>
internal static class RasterCache
{
    private const long BudgetBytes = 24 << 20;
    private const int LongestSide = 4096;

    private static readonly Dictionary<Sprite, List<Raster>> Rasters = [];
    private static long _bytes;

    /// <param name="tint">
    /// An opaque colour to multiply the art by: resampled through a colour filter, a large tinted glow costs several
    /// times a plain one.
    /// </param>
    public static Raster Get(Sprite sprite, Vector2 pixels, bool exact, SKColor? tint = null)
    {
        var colour = tint ?? SKColors.White;
        var size = SizeFor(pixels);
        var (width, height) = (size.Width, size.Height);
        var sizes = CollectionsMarshal.GetValueRefOrAddDefault(Rasters, sprite, out _) ??= [];
        foreach (var raster in sizes)
        {
            if (raster.Tint != colour)
                continue;
            if (exact ? raster.Width == width && raster.Height == height : raster.Serves(width, height))
            {
                raster.MarkUsed();
                return raster;
            }
        }

        var made = new Raster(Rasterise(sprite, width, height, colour), colour);
        sizes.Add(made);
        _bytes += made.Bytes;
        MakeRoom();
        return made;
    }

    /// <summary>The size of the raster that an exact <see cref="Get"/> gives for that many pixels.</summary>
    public static SKSizeI SizeFor(Vector2 pixels) =>
        new(
            (int)Math.Clamp(MathF.Round(pixels.X), 1, LongestSide),
            (int)Math.Clamp(MathF.Round(pixels.Y), 1, LongestSide)
        );

    /// <summary>How many rasters of the sprite are kept.</summary>
    public static int CountOf(Sprite sprite) => Rasters.TryGetValue(sprite, out var sizes) ? sizes.Count : 0;

    public static void Forget(Sprite sprite)
    {
        Rasters.Remove(sprite, out var sizes);
        sizes?.ForEach(Release);
    }

    private static void Release(Raster raster)
    {
        _bytes -= raster.Bytes;
        raster.Image.Dispose();
    }

    private static void MakeRoom()
    {
        while (_bytes > BudgetBytes)
        {
            var (sprite, sizes, oldest) = Rasters
                .SelectMany(entry => entry.Value.Select(raster => (entry.Key, entry.Value, raster)))
                .MinBy(entry => entry.raster.LastFrame);
            if (Math.Abs(Clock.Frame - oldest.LastFrame) <= 1)
                return;
            sizes.Remove(oldest);
            Release(oldest);
            if (sizes.Count == 0)
                Rasters.Remove(sprite);
        }
    }

    private static SKImage Rasterise(Sprite sprite, int width, int height, SKColor tint)
    {
        var info = new SKImageInfo(width, height);
        using var surface = SKSurface.Create(info);
        if (sprite.Picture is { } picture)
        {
            surface.Canvas.Scale(width / sprite.Size.X, height / sprite.Size.Y);
            using var filter =
                tint == SKColors.White ? null : SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
            using var paint = new SKPaint { ColorFilter = filter };
            surface.Canvas.DrawPicture(picture, filter == null ? null : paint);
        }

        // An opaque image is copied instead of blended, which is most of the cost of a background.
        using var pixmap = surface.PeekPixels();
        var alphaType = pixmap.ComputeIsOpaque() ? SKAlphaType.Opaque : SKAlphaType.Premul;
        return SKImage.FromPixelCopy(info.WithAlphaType(alphaType), pixmap.GetPixels(), pixmap.RowBytes);
    }
}
