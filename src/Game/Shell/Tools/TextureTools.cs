/*
 * Resizes a sprite by reading its pixels into a flat array, filling a second array of the target
 * size and building a new sprite from that. Both public methods go through Resample, where a null
 * background selects cropping. Place chooses one scale for both axes and a centring offset. Each
 * target pixel is then mapped back to a source point, which is either blended from its neighbours
 * or, outside the picture, painted in the bar colour.
 */
namespace Halvyn.Casual.KWX.Util;

/// <summary>Fits a picture to another size without distorting it.</summary>
public static class TextureTools
{
    private const int Channels = 4;

    /// <summary>Fills the target, cutting off what sticks out on both sides.</summary>
    public static Sprite ResampleAndCrop(Sprite source, int targetWidth, int targetHeight) =>
        Resample(source, targetWidth, targetHeight, background: null);

    /// <summary>Shows the whole picture, between two bars of the background colour.</summary>
    public static Sprite ResampleAndLetterbox(Sprite source, int targetWidth, int targetHeight, Color background) =>
        Resample(source, targetWidth, targetHeight, background);

    private static Sprite Resample(Sprite sprite, int width, int height, Color? background)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);

        var (rgba, sourceWidth, sourceHeight) = sprite.ReadPixels();
        var source = new Pixels(rgba, sourceWidth, sourceHeight);
        var target = new Pixels(new byte[width * height * Channels], width, height);
        var (scale, offsetX, offsetY) = Place(source, target, crop: background == null);
        // Stays null when cropping, which makes the loop sample the source for every pixel.
        var bar = background?.ToSkia() is { } color ? new[] { color.Red, color.Green, color.Blue, color.Alpha } : null;

        for (var row = 0; row < height; row++)
        {
            for (var column = 0; column < width; column++)
            {
                var (x, y) = (offsetX + column / scale, offsetY + row / scale);
                if (bar != null && !source.Contains(x, y))
                    bar.CopyTo(target.At(column, row));
                else
                    source.Sample(x, y, target.At(column, row));
            }
        }
        return Sprite.FromPixels(target.Rgba, width, height);
    }

    /// <summary>The scale, and the source point under the target's first pixel.</summary>
    private static (double Scale, int X, int Y) Place(Pixels source, Pixels target, bool crop)
    {
        // Cross-multiplying compares the two aspect ratios without rounding, and long keeps the
        // products from overflowing int.
        var isWider = (long)source.Width * target.Height > (long)target.Width * source.Height;
        var spareWidth = source.Width - (double)source.Height * target.Width / target.Height;
        var spareHeight = source.Height - (double)source.Width * target.Height / target.Width;
        // Cropping a wider source or letterboxing a narrower one matches the heights; otherwise
        // the widths are matched. For a 200x100 source and a 100x100 target, cropping gives scale
        // 1 starting at x = 50, while letterboxing gives scale 0.5 starting at y = -50, so rows 0
        // to 24 and 75 to 99 become bars.
        return isWider == crop
            ? ((double)target.Height / source.Height, (int)(spareWidth / 2), 0)
            : ((double)target.Width / source.Width, 0, (int)(spareHeight / 2));
    }

    private readonly record struct Pixels(byte[] Rgba, int Width, int Height)
    {
        /// <summary>
        /// A view into the array rather than a copy, so what Sample or the bar writes here lands in
        /// the target.
        /// </summary>
        public Span<byte> At(int x, int y) => Rgba.AsSpan((y * Width + x) * Channels, Channels);

        public bool Contains(double x, double y) => x >= 0 && x < Width && y >= 0 && y < Height;

        /// <summary>Blends the four pixels around a point.</summary>
        public void Sample(double x, double y, Span<byte> result)
        {
            var (x0, x1, fx) = Neighbours(x, Width);
            var (y0, y1, fy) = Neighbours(y, Height);
            for (var channel = 0; channel < Channels; channel++)
            {
                var upper = Blend(At(x0, y0)[channel], At(x1, y0)[channel], fx);
                var lower = Blend(At(x0, y1)[channel], At(x1, y1)[channel], fx);
                result[channel] = (byte)Blend(upper, lower, fy);
            }
        }

        // In this form equal values blend to exactly themselves, so truncating can't turn an opaque 255 into 254.
        private static double Blend(double from, double to, double fraction) => from + (to - from) * fraction;

        private static (int First, int Second, double Fraction) Neighbours(double point, int length)
        {
            // Expects no negative point: crop offsets are zero or more, and letterboxing checks
            // Contains first. In a length of 4, point 2.25 gives 2, 3 and 0.25, while 3.5 gives 3
            // twice, so the edge pixel blends with itself.
            var first = Math.Min((int)point, length - 1);
            return (first, Math.Min(first + 1, length - 1), point < length ? point - first : 0);
        }
    }
}
