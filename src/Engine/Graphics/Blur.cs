using SkiaSharp;

namespace Halvyn.Engine;

/// <summary>
/// Covers a still backdrop with a blurred picture of it. The picture is made once, and again when the backdrop's
/// sprite changes, so a frame costs one copy. The colour's alpha is the strength.
/// </summary>
/// <param name="backdrop">What lies behind this node; it is drawn again wherever it overlaps this node.</param>
public sealed class Blur(IElement backdrop) : Graphic
{
    /// <summary>The alpha from which nothing of the sharp backdrop is left.</summary>
    public const float FullStrength = 0.8f;

    /// <summary>Blurring a smaller copy is cheaper, and the result has little detail to lose.</summary>
    private const float SmallScale = 0.5f;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private (Sprite? Sprite, Vector2 Pixels) _subject;
    private SKImage? _picture;
    private int _refreshes;
    private bool _isCapturing;

    /// <summary>How far the colours spread at full strength, in units.</summary>
    public float Radius { get; init; } = 14;

    private Sprite? BackdropSprite => backdrop.Node.GetInChildren<Image>()?.Sprite;

    /// <summary>Call when the backdrop has changed in more than its first image's sprite.</summary>
    public void Refresh()
    {
        _picture?.Dispose();
        _picture = null;
        _refreshes++;
    }

    protected override void OnDisable() => Refresh();

    /// <summary>
    /// A picture copied to whole pixels, unless it is scaled or turned: Skia resamples one a level off here and there
    /// where a clip cuts it.
    /// </summary>
    protected internal override bool IsCutAlike(SKRect area, Vector2 size, Matrix3x2 toPixels) =>
        Node.WorldScale == Vector2.One && Node.WorldRotation == 0;

    protected internal override Appearance Describe(Painter painter) =>
        new(painter.Bounds, HashCode.Combine(BackdropSprite, _refreshes));

    protected internal override void Draw(Painter painter)
    {
        var pixels = Vector2.Round(painter.Size * painter.PixelsPerUnit);
        if (_isCapturing || Color.A <= 0 || pixels.X < 1 || pixels.Y < 1)
            return;

        var subject = (BackdropSprite, pixels);
        if (subject != _subject)
            Refresh();
        _subject = subject;
        _picture ??= MakePicture(pixels);

        var paint = painter.Fill(Color.White.WithAlpha(Math.Min(1, Color.A / FullStrength)));
        paint.IsAntialias = false;
        if (Node.WorldScale != Vector2.One || Node.WorldRotation != 0)
        {
            painter.Canvas.DrawImage(_picture, painter.Bounds, Smooth, paint);
            return;
        }

        var corner = Vector2.Round(painter.ToPixels.Translation);
        painter.Canvas.ResetMatrix();
        painter.Canvas.DrawImage(_picture, corner.X, corner.Y, SKSamplingOptions.Default, paint);
    }

    private SKImage MakePicture(Vector2 pixels)
    {
        using var sharp = Capture();
        using var small = SKSurface.Create(sharp.Info);
        var (sigma, edges) = (Radius * SmallScale, SKRect.Create(sharp.Width, sharp.Height));
        using var filter = SKImageFilter.CreateBlur(sigma, sigma, SKShaderTileMode.Clamp, null, edges);
        using var paint = new SKPaint { ImageFilter = filter };
        small.Canvas.DrawImage(sharp, 0, 0, SKSamplingOptions.Default, paint);

        using var blurred = small.Snapshot();
        var info = new SKImageInfo((int)pixels.X, (int)pixels.Y);
        using var full = SKSurface.Create(info);
        full.Canvas.DrawImage(blurred, SKRect.Create(pixels.X, pixels.Y), Smooth);
        using var pixmap = full.PeekPixels();
        var alphaType = pixmap.ComputeIsOpaque() ? SKAlphaType.Opaque : SKAlphaType.Premul;
        return SKImage.FromPixelCopy(info.WithAlphaType(alphaType), pixmap.GetPixels(), pixmap.RowBytes);
    }

    private SKImage Capture()
    {
        var rect = Node.LocalRect;
        var pixels = Vector2.Max(Vector2.One, Vector2.Round(rect.Size * SmallScale));
        var scale = pixels / rect.Size;
        Matrix3x2.Invert(Node.WorldMatrix, out var fromWorld);
        var view = fromWorld * new Matrix3x2(scale.X, 0, 0, -scale.Y, -rect.X * scale.X, rect.Max.Y * scale.Y);

        using var surface = SKSurface.Create(new SKImageInfo((int)pixels.X, (int)pixels.Y));
        var painter = new Painter(surface.Canvas) { View = view, PixelsPerUnit = SmallScale };

        // This node may itself be part of the backdrop's branch.
        _isCapturing = true;
        Renderer.DrawDetached(painter, backdrop.Node, backdrop.Node.Parent?.WorldMatrix ?? Matrix3x2.Identity, 1);
        _isCapturing = false;
        return surface.Snapshot();
    }
}
