using System.Runtime.InteropServices;
using SkiaSharp;

namespace Halvyn.Engine;

/// <summary>The pixels in which a frame may differ from the one before it.</summary>
internal sealed class Damage
{
    /// <summary>Areas grow to a grid of this many pixels, since a ragged region is slow to draw through.</summary>
    private const int Cell = 16;

    /// <summary>More rectangles than this are repainted as their bounds: under confetti, much of the screen changes.</summary>
    private const int MostAreas = 16;

    /// <summary>More of the region's bands than this are not joined one by one, which costs the square of their number.</summary>
    private const int MostBands = 64;

    private readonly SKRegion _region = new();
    private readonly List<SKRectI> _areas = [];

    public bool IsEmpty => _region.IsEmpty;

    /// <summary>Whether its extent covers at least this share of <paramref name="screen"/>.</summary>
    public bool Spans(SKRectI screen, float share)
    {
        var extent = SKRectI.Intersect(_region.Bounds, screen);
        return (long)extent.Width * extent.Height >= share * ((long)screen.Width * screen.Height);
    }

    /// <summary>The rectangles that a repaint clears and draws again, one at a time, once planned.</summary>
    public ReadOnlySpan<SKRectI> Areas => CollectionsMarshal.AsSpan(_areas);

    /// <summary>
    /// Splits the damage into rectangles to repaint one at a time, each through a clip that is that rectangle alone.
    /// Skia smooths a curve otherwise through a clip of several rectangles, and cuts a path to the bounds of the clip
    /// before smoothing it: so each rectangle also takes in the whole of every step whose curved or slanted edges it
    /// would cut, and rectangles that then overlap become one. What a step draws inside another clip may still be
    /// smoothed otherwise, since that clip's bounds are cut too.
    /// </summary>
    /// <param name="smoothsAlike">
    /// Whether the canvas smooths an edge alike whatever the clip, as OpenGL does: then the rectangles keep to the damage,
    /// since there drawing what lies beyond costs as much as it does anywhere.
    /// </param>
    public void Plan(DrawList frame, SKRectI screen, bool smoothsAlike)
    {
        _areas.Clear();
        using (var iterator = _region.CreateRectIterator())
        {
            while (iterator.Next(out var area))
            {
                area = SKRectI.Intersect(area, screen);
                if (!area.IsEmpty)
                    _areas.Add(area);
            }
        }
        // The region's bands, joined again where they touch.
        if (_areas.Count <= MostBands)
            Merge(touching: true);
        if (_areas.Count > MostAreas)
        {
            _areas.Clear();
            _areas.Add(SKRectI.Intersect(_region.Bounds, screen));
        }

        for (var isSettled = smoothsAlike; !isSettled; )
        {
            isSettled = true;
            for (var i = 0; i < _areas.Count; i++)
            {
                var grown = Grown(_areas[i], frame, screen);
                isSettled &= grown == _areas[i];
                _areas[i] = grown;
            }
            isSettled &= !Merge(touching: false);
        }
    }

    /// <returns>Whether any areas became one.</returns>
    private bool Merge(bool touching)
    {
        var merged = false;
        for (var i = 0; i < _areas.Count; i++)
        {
            for (var j = _areas.Count - 1; j > i; j--)
            {
                var near = touching ? SKRectI.Inflate(_areas[j], 1, 1) : _areas[j];
                if (!_areas[i].IntersectsWith(near))
                    continue;
                _areas[i] = SKRectI.Union(_areas[i], _areas[j]);
                _areas.RemoveAt(j);
                merged = true;
                // What it grew into may reach any other, those passed over too.
                (i, j) = (0, _areas.Count);
            }
        }
        return merged;
    }

    /// <summary>Whether a repaint draws any of these pixels.</summary>
    public bool Touches(SKRectI pixels)
    {
        foreach (var area in Areas)
        {
            if (area.IntersectsWith(pixels))
                return true;
        }
        return false;
    }

    /// <summary>
    /// The area with every step whose edges it would cut otherwise than a whole frame does: one that is turned, or has
    /// curves, unless it tells that they lie clear of the area. Steps inside another clip are cut by it all the same.
    /// </summary>
    private static SKRectI Grown(SKRectI area, DrawList frame, SKRectI screen)
    {
        for (var isSettled = false; !isSettled; )
        {
            isSettled = true;
            var depth = 0;
            foreach (ref readonly var step in frame.Steps)
            {
                depth += step.Action switch
                {
                    DrawAction.BeginClip => 1,
                    DrawAction.EndClip => -1,
                    _ => 0,
                };
                if (step.Action != DrawAction.Draw || depth > 0 || !area.IntersectsWith(step.Pixels))
                    continue;
                if (step.Spots.Count == 0)
                    isSettled &= !TakeIn(ref area, step, step.Pixels, screen);
                foreach (var spot in frame.SpotsOf(step))
                    isSettled &= !TakeIn(ref area, step, spot, screen);
            }
        }
        return area;
    }

    /// <returns>Whether the area grew to hold the pixels.</returns>
    private static bool TakeIn(ref SKRectI area, in DrawStep step, SKRectI pixels, SKRectI screen)
    {
        pixels = SKRectI.Intersect(pixels, screen);
        if (!area.IntersectsWith(pixels) || area.Contains(pixels) || IsCutAlike(step, area))
            return false;
        area = SKRectI.Union(area, pixels);
        return true;
    }

    private static bool IsCutAlike(in DrawStep step, SKRectI area)
    {
        var toPixels = step.Placement.ToPixels;
        if (toPixels.M12 != 0 || toPixels.M21 != 0 || toPixels.M11 == 0 || toPixels.M22 == 0)
            return false;
        // With the fringe that smoothing reaches into either side.
        var (left, top, right, bottom) = (area.Left - 2, area.Top - 2, area.Right + 2, area.Bottom + 2);
        var (from, to) = (
            new Vector2((left - toPixels.M31) / toPixels.M11, (top - toPixels.M32) / toPixels.M22),
            new Vector2((right - toPixels.M31) / toPixels.M11, (bottom - toPixels.M32) / toPixels.M22)
        );
        var within = new SKRect(
            Math.Min(from.X, to.X),
            Math.Min(from.Y, to.Y),
            Math.Max(from.X, to.X),
            Math.Max(from.Y, to.Y)
        );
        return step.Graphic.IsCutAlike(within, step.Placement.Size, Math.Abs(toPixels.M22));
    }

    /// <inheritdoc cref="Repaint.CopyAreas"/>
    public int CopyAreas(Span<SKRectI> areas, SKRectI bounds)
    {
        var count = 0;
        foreach (var planned in Areas)
        {
            var area = SKRectI.Intersect(planned, bounds);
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
        _areas.Clear();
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

    internal void Add(SKRectI pixels) =>
        _region.Op(
            new SKRectI(Down(pixels.Left), Down(pixels.Top), Up(pixels.Right), Up(pixels.Bottom)),
            SKRegionOperation.Union
        );

    private static int Down(int pixel) => pixel / Cell * Cell;

    private static int Up(int pixel) => Down(pixel + Cell - 1);
}
