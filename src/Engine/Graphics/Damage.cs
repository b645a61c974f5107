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

    public void Clip(SKCanvas canvas) => canvas.ClipRegion(_region);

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
