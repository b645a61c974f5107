using System.Runtime.InteropServices;
using SkiaSharp;

namespace Halvyn.Engine;

/// <summary>The pixels in which a frame may differ from the one before it.</summary>
internal sealed class Damage
{
    /// <summary>Areas grow to a grid of this many pixels, since a ragged region is slow to draw through.</summary>
    private const int Cell = 16;

    /// <summary>
    /// More rectangles than this are repainted as their bounds, at once: under confetti, much of the screen changes.
    /// </summary>
    private const int MostAreas = 16;

    /// <summary>More of the region's bands than this are not joined one by one, which costs the square of their number.</summary>
    private const int MostBands = 64;

    private readonly SKRegion _region = new();
    private readonly List<SKRectI> _areas = [];
    private readonly List<CutSteps> _cuts = [];
    private readonly List<Graphic> _cutGraphics = [];

    public bool IsEmpty => _region.IsEmpty;

    /// <summary>
    /// Where the damage has more rectangles than are painted one at a time, on a canvas that smooths alike whatever the
    /// clip: the damage itself, to paint its bounds through. Else null.
    /// </summary>
    public SKRegion? Through { get; private set; }

    /// <summary>Whether its extent covers at least this share of <paramref name="screen"/>.</summary>
    public bool Spans(SKRectI screen, float share)
    {
        var extent = SKRectI.Intersect(_region.Bounds, screen);
        return (long)extent.Width * extent.Height >= share * ((long)screen.Width * screen.Height);
    }

    /// <summary>The rectangles that a repaint clears and draws again, one at a time, once planned.</summary>
    public ReadOnlySpan<SKRectI> Areas => CollectionsMarshal.AsSpan(_areas);

    /// <summary>
    /// Splits the damage into rectangles to repaint one at a time, each through a clip that is that rectangle alone,
    /// since Skia smooths a curve otherwise through a clip of several rectangles. It also cuts a path to the bounds of
    /// the clip before smoothing it, so a step whose curves or turned edges a rectangle would cut is drawn through a clip
    /// that holds the whole of it (<see cref="CutSteps"/>). What a step draws inside another clip may still be smoothed
    /// otherwise, since that clip's bounds are cut too.
    /// </summary>
    /// <param name="smoothsAlike">Whether the canvas smooths an edge alike whatever the clip, as OpenGL does.</param>
    /// <param name="kept">Steps drawn from kept pixels, which no rectangle cuts otherwise.</param>
    public void Plan(DrawList frame, SKRectI screen, bool smoothsAlike, KeptSteps kept)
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
            Merge();
        Through = null;
        if (_areas.Count > MostAreas)
        {
            _areas.Clear();
            _areas.Add(SKRectI.Intersect(_region.Bounds, screen));
            // Filling the bounds would cost every pixel between the pieces.
            if (smoothsAlike)
                Through = _region;
        }

        _cuts.Clear();
        _cutGraphics.Clear();
        foreach (var area in Areas)
            _cuts.Add(smoothsAlike ? new(area) : CutSteps.Find(area, frame, screen, _cutGraphics, kept));
        foreach (var graphic in _cutGraphics)
            graphic.Cuts |= 1;
    }

    /// <summary>The areas and the steps that each would cut otherwise than a whole frame does.</summary>
    public ReadOnlySpan<CutSteps> Cuts => CollectionsMarshal.AsSpan(_cuts);

    /// <summary>Joins areas that touch, however they lie in the list.</summary>
    private void Merge()
    {
        for (var i = 0; i < _areas.Count; i++)
        {
            for (var j = _areas.Count - 1; j > i; j--)
            {
                if (!_areas[i].IntersectsWith(SKRectI.Inflate(_areas[j], 1, 1)))
                    continue;
                _areas[i] = SKRectI.Union(_areas[i], _areas[j]);
                _areas.RemoveAt(j);
                // What it grew into may reach any other, those passed over too.
                (i, j) = (0, _areas.Count);
            }
        }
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
        Through = null;
        _areas.Clear();
        _cuts.Clear();
        _cutGraphics.Clear();
        var passed = 0;
        for (var i = 0; i < now.Length; i++)
        {
            ref readonly var step = ref now[i];
            if (step.Action != DrawAction.Draw)
                continue;

            var index = step.Graphic.LastStep;
            step.Graphic.LastStep = i;
            step.Graphic.Cuts <<= 1;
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
