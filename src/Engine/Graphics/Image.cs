using SkiaSharp;

namespace Halvyn.Engine;

public enum ImageFit
{
    /// <summary>Keeps its proportions and fits inside the rectangle.</summary>
    Contain,
    Stretch,
}

/// <summary>The direction in which <see cref="Image.FillAmount"/> uncovers an image.</summary>
public enum FillMethod
{
    FromLeft,
    FromBottom,

    /// <summary>From twelve o'clock.</summary>
    Clockwise,
    Anticlockwise,
}

/// <summary>Draws a sprite, multiplied by its colour; nothing when it has none.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Reduced = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>Ticks of the decoration clock after which even a stepping pulse's size is worth a raster.</summary>
    private const int LongHold = 10;

    /// <summary>Frames that a tint must hold before vector art is rasterised in it, so that a colour tween makes none.</summary>
    private const int TintHold = 6;

    private readonly FillClip _fillClip = new();
    private (Color Color, SKColorFilter? Filter) _tint = (Color.White, null);

    /// <summary>The frame in which the opaque tint last changed; the tint it is first drawn in counts as held.</summary>
    private long? _tintSince;
    private Vector2 _pixels;

    /// <summary>The tick of the decoration clock on which it last changed size.</summary>
    private long _pixelsSince;
    private Raster? _raster;

    /// <summary>
    /// Whether, as last described, it is drawn by copying its picture's pixels one for one, and where it was then. A
    /// branch drawn apart describes it elsewhere, such as a blur taking its backdrop at a smaller scale.
    /// </summary>
    private (bool Is, Matrix3x2 At) _copied;

    public Sprite? Sprite { get; set; } = sprite;

    public ImageFit Fit { get; set; }

    /// <summary>Nine-slice: this many units at each edge of the sprite keep their size while the middle stretches.</summary>
    public float Border { get; set; }

    public FillMethod FillMethod { get; set; }

    public float FillAmount { get; set; } = 1;

    /// <summary>With <see cref="Graphic.ClipsChildren"/>: shapes the children without being seen itself.</summary>
    public bool IsMaskOnly { get; set; }

    public void SetNativeSize() => Node.Size = Sprite?.Size ?? Node.Size;

    protected internal override Appearance Describe(Painter painter)
    {
        // What stays on the screen without being drawn again is still in use.
        _raster?.MarkUsed();
        var pixels = painter.Size * painter.PixelScale;
        if (Vector2.Distance(pixels, _pixels) >= 0.001f)
            (_pixels, _pixelsSince) = (pixels, Clock.DecorationTick);
        var isSettled = IsSettled(painter, pixels);
        _copied = (IsCopied(painter, isSettled), painter.ToPixels);
        // Art rasterised in its tint rounds otherwise than art drawn through the tint's filter.
        var isTintBaked = Sprite?.Bitmap == null && TintFilter() != null && Clock.Frame - _tintSince >= TintHold;
        return new(
            painter.Bounds,
            HashCode.Combine(Sprite, Fit, Border, FillMethod, FillAmount, IsMaskOnly, isSettled, isTintBaked)
        );
    }

    /// <summary>
    /// A picture copied pixel for pixel, unless a radial fill cuts it with a curve. Skia resamples one a level off here
    /// and there where a clip cuts it.
    /// </summary>
    protected internal override bool IsCutAlike(SKRect area, Vector2 size, Matrix3x2 toPixels) =>
        _copied.Is
        && IsScaledAs(_copied.At, toPixels)
        && (FillAmount >= 1 || FillMethod is FillMethod.FromLeft or FillMethod.FromBottom);

    /// <summary>
    /// Whether a copy is drawn at the same scale and turn, which is all it depends on. A branch described again in
    /// place, under a lesson's spotlight, multiplies its matrices in another order, and rounds otherwise.
    /// </summary>
    private static bool IsScaledAs(Matrix3x2 first, Matrix3x2 second) =>
        IsNear(first.M11, second.M11)
        && IsNear(first.M12, second.M12)
        && IsNear(first.M21, second.M21)
        && IsNear(first.M22, second.M22);

    private static bool IsNear(float first, float second) =>
        Math.Abs(first - second) <= 1e-5f * Math.Max(1, Math.Abs(first));

    protected internal override void Draw(Painter painter)
    {
        if (Sprite == null || IsMaskOnly || Color.A <= 0 || FillAmount <= 0)
            return;

        painter.Canvas.Save();
        _fillClip.Apply(painter, FillMethod, FillAmount);
        var paint = painter.Fill(Color.White.WithAlpha(Color.A));
        paint.ColorFilter = TintFilter();
        DrawSprite(painter, Sprite, paint);
        painter.Canvas.Restore();
    }

    protected internal override void BeginClip(Painter painter)
    {
        painter.Canvas.ClipRect(Sprite == null ? painter.Bounds : Place(Sprite, painter.Size));
        _fillClip.Apply(painter, FillMethod, FillAmount);
        if (Sprite != null)
            painter.Canvas.SaveLayer();
    }

    protected internal override void EndClip(Painter painter)
    {
        if (Sprite == null)
            return;

        // Through a layer, so that what lies outside a turned sprite's quad is cut away too.
        var paint = painter.Fill(Color.White);
        paint.BlendMode = SKBlendMode.DstIn;
        painter.Canvas.SaveLayer(paint);
        DrawSprite(painter, Sprite, painter.Fill(Color.White));
        painter.Canvas.Restore();
        painter.Canvas.Restore();
    }

    /// <summary>
    /// At its resting size, or kept at this one since the last tick of the decoration clock, which is then worth a
    /// raster of its own. A pulse that changes only now and then is not settled in between, unless it holds a size for
    /// long. Either settles on a tick, so that it changes in a frame that decoration changes in anyway.
    /// </summary>
    private bool IsSettled(Painter painter, Vector2 pixels)
    {
        if (Vector2.Distance(pixels, painter.Size * painter.PixelsPerUnit) < 0.001f)
            return true;
        return Clock.DecorationTick - _pixelsSince >= (IsInSteppingBranch() ? LongHold : 1);
    }

    private bool IsInSteppingBranch()
    {
        for (var node = Node; node != null; node = node.Parent)
        {
            if (node.Get<Motion>() is { IsStepping: true })
                return true;
        }
        return false;
    }

    /// <summary>Whether <see cref="Draw"/> copies the picture's pixels one for one, or draws nothing.</summary>
    private bool IsCopied(Painter painter, bool isSettled)
    {
        if (Sprite == null || IsMaskOnly || Color.A <= 0 || FillAmount <= 0)
            return true;
        if (Border > 0)
            return false;
        var place = Place(Sprite, painter.Size);
        var pixels = new Vector2(place.Width, place.Height) * painter.PixelScale;
        // One that is not settled is drawn from a raster of about its size, which is seldom its size.
        SKSizeI? size =
            Sprite.Bitmap is { } bitmap ? new(bitmap.Width, bitmap.Height)
            : isSettled ? RasterCache.SizeFor(pixels)
            : null;
        return size is { } image && IsPixelForPixel(painter, image, pixels);
    }

    private static bool IsPixelForPixel(Painter painter, SKSizeI image, Vector2 pixels) =>
        painter.ToPixels is { M11: > 0, M12: 0, M21: 0, M22: > 0 }
        && Math.Abs(image.Width - pixels.X) <= 0.5f
        && Math.Abs(image.Height - pixels.Y) <= 0.5f;

    private SKImage ImageFor(Sprite sprite, Vector2 pixels, bool exact, SKColor? tint = null) =>
        sprite.Bitmap ?? (_raster = RasterCache.Get(sprite, pixels, exact, tint)).Image;

    private SKColorFilter? TintFilter()
    {
        var opaque = Color.WithAlpha(1);
        var isFirst = _tintSince == null;
        _tintSince ??= Clock.Frame - TintHold;
        if (opaque != _tint.Color)
        {
            _tint.Filter?.Dispose();
            if (!isFirst)
                _tintSince = Clock.Frame;
            _tint = (
                opaque,
                opaque == Color.White ? null : SKColorFilter.CreateBlendMode(opaque.ToSkia(), SKBlendMode.Modulate)
            );
        }
        return _tint.Filter;
    }

    private SKRect Place(Sprite sprite, Vector2 room)
    {
        if (Fit == ImageFit.Stretch || Border > 0)
            return new(0, 0, room.X, room.Y);

        var size = sprite.Size * Math.Min(room.X / sprite.Size.X, room.Y / sprite.Size.Y);
        return SKRect.Create((room.X - size.X) / 2, (room.Y - size.Y) / 2, size.X, size.Y);
    }

    private void DrawSprite(Painter painter, Sprite sprite, SKPaint paint)
    {
        var place = Place(sprite, painter.Size);
        if (place.Width <= 0 || place.Height <= 0)
            return;
        if (Border > 0)
        {
            DrawSliced(painter, sprite, paint);
            return;
        }

        if (painter.KeepsVectors && sprite.Picture is { } picture)
        {
            var (across, down) = (place.Width / sprite.Size.X, place.Height / sprite.Size.Y);
            painter.Canvas.ClipRect(place, antialias: true);
            painter.Canvas.DrawPicture(
                picture,
                SKMatrix.CreateScaleTranslation(across, down, place.Left, place.Top),
                paint
            );
            return;
        }

        var pixels = new Vector2(place.Width, place.Height) * painter.PixelScale;
        var isSettled = IsSettled(painter, painter.Size * painter.PixelScale);

        // Vector art is rasterised ready tinted, which is much cheaper to draw than through the tint's filter, once the
        // tint holds: a colour tween would make a raster a frame.
        SKColor? tint = null;
        if (sprite.Bitmap == null && paint.ColorFilter != null && Clock.Frame - _tintSince >= TintHold)
            (tint, paint.ColorFilter) = (Color.WithAlpha(1).ToSkia(), null);

        // While a node scales, its resting size is the one worth keeping a raster for.
        var resting = new Vector2(place.Width, place.Height) * painter.PixelsPerUnit;
        var image = isSettled
            ? ImageFor(sprite, pixels, exact: true, tint)
            : ImageFor(sprite, Vector2.Max(pixels, resting), exact: false, tint);

        if (IsPixelForPixel(painter, new(image.Width, image.Height), pixels))
            Blit(painter, image, new(place.Left, place.Top), paint);
        else
            painter.Canvas.DrawImage(image, place, image.Width > 2 * pixels.X ? Reduced : Smooth, paint);
    }

    /// <summary>Pixel for pixel: both sharper and much faster than resampling.</summary>
    private static void Blit(Painter painter, SKImage image, Vector2 corner, SKPaint paint)
    {
        var pixel = Vector2.Round(Vector2.Transform(corner, painter.ToPixels));
        paint.IsAntialias = false;
        painter.Canvas.ResetMatrix();
        painter.Canvas.DrawImage(image, pixel.X, pixel.Y, SKSamplingOptions.Default, paint);
        painter.Apply(painter.ToPixels);
    }

    private void DrawSliced(Painter painter, Sprite sprite, SKPaint paint)
    {
        var image = ImageFor(sprite, sprite.Size * painter.PixelsPerUnit, exact: true);
        var density = image.Width / sprite.Size.X;
        var border = (int)MathF.Round(Border * density);
        painter.Canvas.Scale(1 / density);
        painter.Canvas.DrawImageNinePatch(
            image,
            new SKRectI(border, border, image.Width - border, image.Height - border),
            new SKRect(0, 0, painter.Size.X * density, painter.Size.Y * density),
            SKFilterMode.Linear,
            paint
        );
    }
}
