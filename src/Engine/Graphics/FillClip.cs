/*
 * Intersects the canvas clip with the part of the painter's bounds that an amount uncovers; the
 * clip lasts until the caller restores the canvas. Straight fills clip to a rectangle, radial ones
 * to a path that this object owns and replaces when size or sweep changes.
 */
using SkiaSharp;

namespace Halvyn.Engine;

/// <summary>Narrows the canvas to the filled part of a rectangle, keeping the wedge of a radial fill between frames.</summary>
internal sealed class FillClip
{
    private (Vector2 Size, float Sweep) _shape;
    private SKPath? _wedge;

    public void Apply(Painter painter, FillMethod method, float amount)
    {
        if (amount >= 1)
            return;

        amount = Math.Max(amount, 0);
        var bounds = painter.Bounds;
        switch (method)
        {
            case FillMethod.FromLeft:
                painter.Canvas.ClipRect(bounds with { Right = bounds.Width * amount });
                break;
            case FillMethod.FromBottom:
                painter.Canvas.ClipRect(bounds with { Top = bounds.Height * (1 - amount) });
                break;
            default:
                // A quarter clockwise gives 90, from -90 (straight up, as y runs down) round to 0
                // at the right.
                var sweep = amount * (method == FillMethod.Clockwise ? 360 : -360);
                painter.Canvas.ClipPath(Wedge(painter.Size, sweep), antialias: true);
                break;
        }
    }

    private SKPath Wedge(Vector2 size, float sweep)
    {
        if (_wedge != null && _shape == (size, sweep))
            return _wedge;

        // The whole diagonal is twice the distance to a corner, so the arc stays outside the
        // rectangle and only the wedge's straight sides cut it.
        var (centre, reach) = (size / 2, size.Length());
        using var builder = new SKPathBuilder();
        builder.MoveTo(centre.X, centre.Y);
        builder.ArcTo(
            new SKRect(centre.X - reach, centre.Y - reach, centre.X + reach, centre.Y + reach),
            -90,
            sweep,
            false
        );
        builder.Close();
        _shape = (size, sweep);
        _wedge?.Dispose();
        return _wedge = builder.Detach();
    }
}
