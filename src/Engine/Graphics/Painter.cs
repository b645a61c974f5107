using SkiaSharp;

namespace Halvyn.Engine;

/// <summary>
/// What a graphic draws with. The canvas is set to the node's space in Skia's manner: the origin is the upper left
/// corner of the rectangle and y runs down.
/// </summary>
public sealed class Painter
{
    private readonly SKPaint _paint = new();

    internal Painter(SKCanvas canvas) => Canvas = canvas;

    public SKCanvas Canvas { get; internal set; }

    public Vector2 Size => Placement.Size;

    public SKRect Bounds => new(0, 0, Size.X, Size.Y);

    /// <summary>The group alpha of the node and its ancestors.</summary>
    public float Alpha => Placement.Alpha;

    /// <summary>Pixels per screen unit, leaving out the nodes' own scales.</summary>
    public float PixelsPerUnit { get; internal set; }

    /// <summary>From the canvas's current space to pixels.</summary>
    internal Matrix3x2 ToPixels => Placement.ToPixels;

    /// <summary>Pixels per unit along the node's own axes.</summary>
    internal Vector2 PixelScale =>
        new(new Vector2(ToPixels.M11, ToPixels.M12).Length(), new Vector2(ToPixels.M21, ToPixels.M22).Length());

    /// <summary>For a recording: vector art is drawn as it is, instead of being rasterised first.</summary>
    internal bool KeepsVectors { get; init; }

    internal Placement Placement { get; set; }

    /// <summary>Steps drawn from kept pixels, while the canvas is placed as the screen is.</summary>
    internal KeptSteps? Kept { get; set; }

    private Vector2 Pivot => Placement.Pivot;

    /// <summary>A point of the node's own space (origin at the pivot, y up) on the canvas.</summary>
    public SKPoint FromLocal(Vector2 local) => new(local.X + Pivot.X * Size.X, (1 - Pivot.Y) * Size.Y - local.Y);

    /// <summary>The shared paint, reset to fill with <paramref name="color"/> under the group alpha.</summary>
    public SKPaint Fill(Color color)
    {
        _paint.Reset();
        _paint.IsAntialias = true;
        _paint.Color = color.WithAlpha(color.A * Alpha).ToSkia();
        return _paint;
    }

    /// <summary>The shared paint, reset to a round-ended line.</summary>
    public SKPaint Stroke(Color color, float width)
    {
        Fill(color).Style = SKPaintStyle.Stroke;
        _paint.StrokeWidth = width;
        _paint.StrokeCap = SKStrokeCap.Round;
        _paint.StrokeJoin = SKStrokeJoin.Round;
        return _paint;
    }

    /// <summary>Draws another branch again, where it stands on the screen. Do this last: it moves the canvas.</summary>
    public void DrawInPlace(Node node) =>
        Renderer.DrawDetached(this, node, node.Parent?.WorldMatrix ?? Matrix3x2.Identity, Alpha);

    /// <summary>
    /// For a graphic that draws another branch in place: what that branch would draw now, in the space of
    /// <see cref="Bounds"/>. Its fingerprint is null if that of any part of it is.
    /// </summary>
    public Appearance DescribeInPlace(Node node)
    {
        var placement = Placement;
        var (pixels, fingerprint) = Renderer.DescribeDetached(
            this,
            node,
            node.Parent?.WorldMatrix ?? Matrix3x2.Identity,
            Alpha
        );
        Placement = placement;
        if (pixels.IsEmpty)
            return Appearance.Nothing;
        if (!Matrix3x2.Invert(ToPixels, out var fromPixels))
            return Appearance.Unknown;
        var area = new Rect(pixels.Left, pixels.Top, pixels.Width, pixels.Height).Transformed(fromPixels);
        return new(new(area.Min.X, area.Min.Y, area.Max.X, area.Max.Y), fingerprint);
    }

    /// <summary>From the screen to pixels.</summary>
    internal Matrix3x2 View { get; set; }

    /// <summary>
    /// The pixels that the canvas shows, however little of them a frame repaints; empty where that is only the canvas's
    /// clip.
    /// </summary>
    internal SKRectI Room { get; set; }

    internal void Enter(in Placement placement)
    {
        Placement = placement;
        Apply(ToPixels);
    }

    internal void Apply(Matrix3x2 m) =>
        Canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
}
