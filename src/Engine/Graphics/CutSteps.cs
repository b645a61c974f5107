using System.Runtime.InteropServices;
using SkiaSharp;

namespace Halvyn.Engine;

/// <summary>
/// The steps that a repainted rectangle would cut otherwise than a whole frame cuts them: Skia cuts a path to the bounds
/// of the clip before smoothing it, so a curve or a turned edge that they cross comes out a little otherwise, the whole
/// outline of that path too. Such a rectangle is painted on a canvas of its own and copied, and such a step drawn there
/// through a clip that holds all of it: its pixels come out as in a whole frame, at the cost of the step alone.
/// </summary>
internal readonly struct CutSteps
{
    private readonly List<Graphic>? _graphics;
    private readonly (int Start, int Count) _range;

    /// <summary>None: every step is drawn through the rectangle's own clip.</summary>
    public CutSteps(SKRectI area) => (Area, Reach) = (area, area);

    private CutSteps(SKRectI area, SKRectI reach, List<Graphic> graphics, (int, int) range) =>
        (Area, Reach, _graphics, _range) = (area, reach, graphics, range);

    /// <summary>The rectangle repainted.</summary>
    public SKRectI Area { get; }

    /// <summary>Holds the rectangle and every step that it cuts.</summary>
    public SKRectI Reach { get; }

    public bool IsEmpty => _range.Count == 0;

    /// <summary>Finds the steps outside other clips that the rectangle would cut, unless they tell it cuts them alike.</summary>
    public static CutSteps Find(SKRectI area, DrawList frame, SKRectI screen, List<Graphic> graphics, KeptSteps kept)
    {
        var (start, reach, depth) = (graphics.Count, area, 0);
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
            if (kept.Holds(step))
            {
                // Cut still, though drawn alike: it is taken again after a change.
                if (!area.Contains(step.Pixels))
                    step.Graphic.Cuts |= 1;
                continue;
            }
            var isCut = false;
            if (step.Spots.Count == 0)
                isCut |= TakeIn(ref reach, area, step, step.Pixels, screen);
            foreach (var spot in frame.SpotsOf(step))
                isCut |= TakeIn(ref reach, area, step, spot, screen);
            if (isCut)
                graphics.Add(step.Graphic);
        }
        return new(area, reach, graphics, (start, graphics.Count - start));
    }

    /// <summary>The graphics of the steps that it cuts.</summary>
    public ReadOnlySpan<Graphic> Graphics =>
        _graphics == null ? [] : CollectionsMarshal.AsSpan(_graphics).Slice(_range.Start, _range.Count);

    public bool Holds(Graphic graphic)
    {
        if (_graphics == null)
            return false;
        foreach (var cut in CollectionsMarshal.AsSpan(_graphics).Slice(_range.Start, _range.Count))
        {
            if (cut == graphic)
                return true;
        }
        return false;
    }

    /// <returns>Whether the step is cut there, and so the reach grew to hold the pixels.</returns>
    private static bool TakeIn(ref SKRectI reach, SKRectI area, in DrawStep step, SKRectI pixels, SKRectI screen)
    {
        pixels = SKRectI.Intersect(pixels, screen);
        if (!area.IntersectsWith(pixels) || area.Contains(pixels) || IsCutAlike(step, area))
            return false;
        reach = SKRectI.Union(reach, pixels);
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
        return step.Graphic.IsCutAlike(within, step.Placement.Size, toPixels);
    }
}
