/*
 * Draws the points as solid segments or trails of dots, with an optional disc on each point.
 * Describe hashes the points and measurements and reports the padded extent, which also bounds the
 * layer that Draw opens for a see-through line. Both check for an empty list before calling
 * Extent, which reads the first point.
 */
using SkiaSharp;

namespace Halvyn.Engine;

/// <summary>A round-jointed line through points in the node's own space (origin at the pivot, y up).</summary>
public sealed class Polyline(float thickness = 24) : Graphic
{
    public List<Vector2> Points { get; } = [];

    public float Thickness { get; set; } = thickness;

    /// <summary>Above 0, a dot marks each point.</summary>
    public float DotRadius { get; set; }

    /// <summary>Above 0, the line is a trail of dots about this far apart.</summary>
    public float DotSpacing { get; set; }

    public void SetPoints(params IEnumerable<Vector2> points)
    {
        Points.Clear();
        Points.AddRange(points);
    }

    protected internal override Appearance Describe(Painter painter)
    {
        var hash = new HashCode();
        hash.Add((Thickness, DotRadius, DotSpacing));
        foreach (var point in Points)
            hash.Add(point);
        return new(Points.Count == 0 ? SKRect.Empty : Extent(painter), hash.ToHashCode());
    }

    protected internal override void Draw(Painter painter)
    {
        if (Points.Count == 0 || Color.A <= 0)
            return;

        // A see-through line is drawn solid into a layer, or its joints would show darker.
        var saved =
            Color.A * painter.Alpha < 1
                ? painter.Canvas.SaveLayer(Extent(painter), painter.Fill(Color))
                : painter.Canvas.Save();
        var paint = painter.Stroke(Color, Thickness);
        // Opaque, since the layer applies the colour's alpha and the group alpha when it is
        // restored; without a layer their product is already at least 1.
        paint.Color = Color.WithAlpha(1).ToSkia();
        for (var i = 1; i < Points.Count; i++)
            DrawSegment(painter, Points[i - 1], Points[i], paint);

        paint.Style = SKPaintStyle.Fill;
        for (var i = 0; DotRadius > 0 && i < Points.Count; i++)
            painter.Canvas.DrawCircle(painter.FromLocal(Points[i]), DotRadius, paint);
        painter.Canvas.RestoreToCount(saved);
    }

    private void DrawSegment(Painter painter, Vector2 from, Vector2 to, SKPaint paint)
    {
        if (DotSpacing <= 0)
        {
            painter.Canvas.DrawLine(painter.FromLocal(from), painter.FromLocal(to), paint);
            return;
        }

        // Rounded to whole gaps so that dots fall on both ends: 100 units at a spacing of 30 make
        // 3 gaps and 4 dots, about 33 apart. At least 1, or a short segment would divide by zero.
        var gaps = Math.Max(1, MathF.Round(Vector2.Distance(from, to) / DotSpacing));
        for (var i = 0; i <= gaps; i++)
            painter.Canvas.DrawPoint(painter.FromLocal(Vector2.Lerp(from, to, i / gaps)), paint);
    }

    private SKRect Extent(Painter painter)
    {
        var (min, max) = (Points[0], Points[0]);
        foreach (var point in Points)
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        var margin = new Vector2(Math.Max(Thickness, DotRadius) + 2);
        // FromLocal flips y, so the lowest local point gives the rectangle's bottom and the
        // highest its top.
        var (lower, upper) = (painter.FromLocal(min - margin), painter.FromLocal(max + margin));
        return new SKRect(lower.X, upper.Y, upper.X, lower.Y);
    }
}
