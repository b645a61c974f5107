using SkiaSharp;

namespace Halvyn.Engine;

/// <summary>The pixels in which a frame may differ from the one before it.</summary>
internal sealed class Damage
{
    /// <summary>Areas grow to a grid of this many pixels, since a ragged region is slow to draw through.</summary>
    private const int Cell = 16;

    private readonly SKRegion _region = new();

    public bool IsEmpty => _region.IsEmpty;

    /// <summary>Whether its extent covers at least this share of <paramref name="screen"/>.</summary>
    public bool Spans(SKRectI screen, float share)
    {
        var extent = SKRectI.Intersect(_region.Bounds, screen);
        return (long)extent.Width * extent.Height >= share * ((long)screen.Width * screen.Height);
    }

    public bool Touches(SKRectI pixels) => _region.Intersects(pixels);

    /// <summary>
    /// Narrows the canvas to the damage. Skia cuts a path to the bounds of the clip before smoothing it, and an edge cut
    /// elsewhere than a whole frame cuts it comes out a fraction of a pixel off, all along a long slanted one: where the
    /// damage's bounds cut a step, the damage takes in a pixel at two opposite corners of the canvas's clip too, and so
    /// the bounds of a whole frame's clip. What a step draws within another clip may still be smoothed otherwise.
    /// </summary>
    public void Clip(SKCanvas canvas, DrawList frame)
    {
        var clip = canvas.DeviceClipBounds;
        if (!clip.IsEmpty && CutsAStep(frame.Steps))
        {
            _region.Op(SKRectI.Create(clip.Left, clip.Top, 1, 1), SKRegionOperation.Union);
            _region.Op(SKRectI.Create(clip.Right - 1, clip.Bottom - 1, 1, 1), SKRegionOperation.Union);
        }
        canvas.ClipRegion(_region);
    }

    /// <inheritdoc cref="Repaint.CopyAreas"/>
    public int CopyAreas(Span<SKRectI> areas, SKRectI bounds)
    {
        var count = 0;
        using var iterator = _region.CreateRectIterator();
        while (iterator.Next(out var area))
        {
            area = SKRectI.Intersect(area, bounds);
            if (area.IsEmpty)
                continue;
            if (count < areas.Length)
                areas[count++] = area;
            else
                areas[^1] = SKRectI.Union(areas[^1], area);
        }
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
    }

    /// <summary>
    /// Whether the damage's bounds cross a step's edges. An upright step that holds them, as a background does, has its
    /// straight edges outside them, so a repaint within that alone still keeps to the damage; a turned one may not.
    /// </summary>
    private bool CutsAStep(ReadOnlySpan<DrawStep> steps)
    {
        var bounds = _region.Bounds;
        foreach (ref readonly var step in steps)
        {
            var toPixels = step.Placement.ToPixels;
            var isTurned = toPixels.M12 != 0 || toPixels.M21 != 0;
            if (
                bounds.IntersectsWith(step.Pixels)
                && !bounds.Contains(step.Pixels)
                && (isTurned || !step.Pixels.Contains(bounds))
            )
                return true;
        }
        return false;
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
