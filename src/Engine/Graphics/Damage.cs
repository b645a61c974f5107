using SkiaSharp;

namespace Halvyn.Engine;

/// <summary>The pixels in which a frame may differ from the one before it.</summary>
internal sealed class Damage
{
    /// <summary>Areas grow to a grid of this many pixels, since a ragged region is slow to draw through.</summary>
    private const int Cell = 16;

    /// <summary>What changed.</summary>
    private readonly SKRegion _region = new();

    /// <summary>What is repainted: what changed, and once clipped to, a pixel at each far corner of the screen.</summary>
    private readonly SKRegion _drawn = new();

    /// <summary>The screen whose corners are repainted, once clipped to.</summary>
    private SKRectI _pinned;

    public bool IsEmpty => _region.IsEmpty;

    /// <summary>Whether its extent covers at least this share of <paramref name="screen"/>.</summary>
    public bool Spans(SKRectI screen, float share)
    {
        var extent = SKRectI.Intersect(_region.Bounds, screen);
        return (long)extent.Width * extent.Height >= share * ((long)screen.Width * screen.Height);
    }

    public bool Touches(SKRectI pixels) => _drawn.Intersects(pixels);

    /// <summary>
    /// Clips <paramref name="canvas"/> to what is repainted. Skia cuts a curve's edges to the clip's bounds before it
    /// smooths them, so a still curve that bounds as small as the change cut through would be smoothed otherwise than in
    /// a whole frame, and flicker as changes came and went beside it. Pinned to the screen's corners, the bounds are
    /// always those of a whole frame, and the region itself still keeps the drawing to what changed.
    /// </summary>
    public void Clip(SKCanvas canvas, SKRectI screen)
    {
        _pinned = screen;
        _drawn.Op(TopLeft(screen), SKRegionOperation.Union);
        _drawn.Op(BottomRight(screen), SKRegionOperation.Union);
        canvas.ClipRegion(_drawn);
    }

    /// <inheritdoc cref="Repaint.CopyAreas"/>
    public int CopyAreas(Span<SKRectI> areas, SKRectI bounds)
    {
        // The corners first, so that areas merged past the room keep to where the changes lie.
        var count = 0;
        if (!_pinned.IsEmpty)
        {
            count = Put(areas, count, TopLeft(_pinned), bounds);
            count = Put(areas, count, BottomRight(_pinned), bounds);
        }
        using var iterator = _region.CreateRectIterator();
        while (iterator.Next(out var area))
            count = Put(areas, count, area, bounds);
        return count;
    }

    /// <summary>Finds what came, went, changed or changed places. Call it for every frame, in order.</summary>
    public void Compare(DrawList last, DrawList next)
    {
        var before = last.Steps;
        var now = next.Steps;
        _region.SetEmpty();
        var passed = 0;
        for (var i = 0; i < now.Length; i++)
        {
            ref readonly var step = ref now[i];
            if (step.Action != DrawAction.Draw)
                continue;

            var index = step.Graphic.LastStep;
            step.Graphic.LastStep = i;
            if (index >= passed && index < before.Length && step.Fingerprint != null && before[index] == step)
            {
                Add(before[passed..index], last);
                passed = index + 1;
                step.Graphic.Changes <<= 1;
            }
            else
            {
                Add(step, next);
                step.Graphic.Changes = step.Graphic.Changes << 1 | 1;
            }
        }
        Add(before[passed..], last);
        _drawn.SetRegion(_region);
        _pinned = SKRectI.Empty;
    }

    private static SKRectI TopLeft(SKRectI screen) => SKRectI.Create(screen.Left, screen.Top, 1, 1);

    private static SKRectI BottomRight(SKRectI screen) => SKRectI.Create(screen.Right - 1, screen.Bottom - 1, 1, 1);

    private static int Put(Span<SKRectI> areas, int count, SKRectI area, SKRectI bounds)
    {
        area = SKRectI.Intersect(area, bounds);
        if (area.IsEmpty || areas.IsEmpty)
            return count;
        if (count < areas.Length)
            areas[count++] = area;
        else
            areas[^1] = SKRectI.Union(areas[^1], area);
        return count;
    }

    private void Add(ReadOnlySpan<DrawStep> steps, DrawList list)
    {
        foreach (ref readonly var step in steps)
            Add(step, list);
    }

    private void Add(in DrawStep step, DrawList list)
    {
        if (step.Action != DrawAction.Draw)
            return;
        if (step.Spots.Count == 0)
            Add(step.Pixels);
        foreach (var spot in list.SpotsOf(step))
            Add(spot);
    }

    private void Add(SKRectI pixels) =>
        _region.Op(
            new SKRectI(Down(pixels.Left), Down(pixels.Top), Up(pixels.Right), Up(pixels.Bottom)),
            SKRegionOperation.Union
        );

    private static int Down(int pixel) => pixel / Cell * Cell;

    private static int Up(int pixel) => Down(pixel + Cell - 1);
}
