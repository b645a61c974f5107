using SkiaSharp;

namespace Halvyn.Engine;

/// <summary>A rounded rectangle: the stuff of panels, buttons and bars. A huge radius makes a pill or a disc.</summary>
public sealed class Box : Graphic
{
    public const float Round = float.MaxValue;

    private SKRoundRect? _clip;
    private (Color Top, Color Bottom, float Height, SKShader? Shader) _gradient;

    public Box(Color color, float radius = 0) => (Color, Radius) = (color, radius);

    public float Radius { get; set; }

    /// <summary>Makes the face a gradient from <see cref="Graphic.Color"/> at the top to this.</summary>
    public Color? BottomColor { get; set; }

    /// <summary>The height of the darker edge along the bottom, inside the rectangle.</summary>
    public float Lip { get; set; }

    /// <summary>By default a darker shade of the face.</summary>
    public Color? LipColor { get; set; }

    /// <summary>The opacity of a highlight across the upper part.</summary>
    public float Gloss { get; set; }

    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.White;

    /// <summary>
    /// Where it has no edge: Skia smooths the whole outline of a rounded rectangle otherwise once the clip cuts it, its
    /// straight sides too, but what lies wholly inside is filled alike. The area holds the fringe of smoothing already.
    /// </summary>
    protected internal override bool IsCutAlike(SKRect area, Vector2 size, Matrix3x2 toPixels)
    {
        if (Radius <= 0)
            return true;
        var face = new SKRect(0, 0, size.X, size.Y - Lip);
        var (radius, inset) = (RadiusFor(face), Math.Max(0, OutlineWidth));
        var isInside =
            new SKRect(inset, radius, face.Right - inset, face.Bottom - radius).Contains(area)
            || new SKRect(radius, inset, face.Right - radius, face.Bottom - inset).Contains(area);
        if (!isInside || Gloss <= 0)
            return isInside;
        var (gloss, across) = GlossShape(face, radius);
        var down = Math.Min(across, gloss.Height / 2);
        // Clear of the gloss, or wholly inside it away from its rounded ends.
        return !area.IntersectsWith(gloss)
            || new SKRect(gloss.Left, gloss.Top + down, gloss.Right, gloss.Bottom - down).Contains(area)
            || new SKRect(gloss.Left + across, gloss.Top, gloss.Right - across, gloss.Bottom).Contains(area);
    }

    protected internal override Appearance Describe(Painter painter) =>
        new(painter.Bounds, HashCode.Combine(Radius, BottomColor, Lip, LipColor, Gloss, OutlineWidth, OutlineColor));

    protected internal override void Draw(Painter painter)
    {
        if (painter.Size.X <= 0 || painter.Size.Y <= 0)
            return;

        var face = painter.Bounds with { Bottom = painter.Size.Y - Lip };
        var radius = RadiusFor(face);
        if (Lip > 0)
            DrawLip(painter, face, radius);
        if (Color.A > 0 || BottomColor != null)
            painter.Canvas.DrawRoundRect(face, radius, radius, FacePaint(painter, face));
        if (Gloss > 0)
            DrawGloss(painter, face, radius);
        if (OutlineWidth > 0)
        {
            var inset = OutlineWidth / 2;
            var inner = Math.Max(0, radius - inset);
            painter.Canvas.DrawRoundRect(
                SKRect.Inflate(face, -inset, -inset),
                inner,
                inner,
                painter.Stroke(OutlineColor, OutlineWidth)
            );
        }
    }

    protected internal override void BeginClip(Painter painter)
    {
        if (Radius <= 0)
            base.BeginClip(painter);
        else
            painter.Canvas.ClipRoundRect(Shape(painter.Bounds, RadiusFor(painter.Bounds)), antialias: true);
    }

    private float RadiusFor(SKRect rect) => Math.Max(0, Math.Min(Radius, Math.Min(rect.Width, rect.Height) / 2));

    private SKRoundRect Shape(SKRect rect, float radius)
    {
        _clip ??= new SKRoundRect();
        _clip.SetRect(rect, radius, radius);
        return _clip;
    }

    private SKPaint FacePaint(Painter painter, SKRect face)
    {
        if (BottomColor is not { } bottom)
            return painter.Fill(Color);

        if (
            _gradient.Shader == null
            || (_gradient.Top, _gradient.Bottom, _gradient.Height) != (Color, bottom, face.Height)
        )
        {
            _gradient.Shader?.Dispose();
            var shader = SKShader.CreateLinearGradient(
                SKPoint.Empty,
                new(0, face.Height),
                [Color.ToSkia(), bottom.ToSkia()],
                SKShaderTileMode.Clamp
            );
            _gradient = (Color, bottom, face.Height, shader);
        }
        var paint = painter.Fill(Color.White);
        paint.Shader = _gradient.Shader;
        return paint;
    }

    private void DrawLip(Painter painter, SKRect face, float radius)
    {
        var saved = painter.Canvas.Save();
        // Only the strip that shows is painted; under a see-through face even that must stop at the face's edge.
        painter.Canvas.ClipRect(painter.Bounds with { Top = face.Bottom - radius - 1 });
        if (Color.A * painter.Alpha < 1)
            painter.Canvas.ClipRoundRect(Shape(face, radius), SKClipOperation.Difference, antialias: true);
        var color = LipColor ?? (BottomColor ?? Color).Darker(0.22f);
        painter.Canvas.DrawRoundRect(painter.Bounds, radius, radius, painter.Fill(color));
        painter.Canvas.RestoreToCount(saved);
    }

    private void DrawGloss(Painter painter, SKRect face, float radius)
    {
        var (gloss, across) = GlossShape(face, radius);
        var paint = painter.Fill(Color.White.WithAlpha(Gloss * Color.A));
        painter.Canvas.DrawRoundRect(gloss, across, Math.Min(across, gloss.Height / 2), paint);
    }

    private static (SKRect Gloss, float Across) GlossShape(SKRect face, float radius)
    {
        var side = Math.Max(radius * 0.36f, face.Height * 0.08f);
        var gloss = new SKRect(side, face.Height * 0.08f, face.Right - side, face.Height * 0.46f);
        return (gloss, Math.Min(radius * 0.66f, gloss.Width / 2));
    }
}
