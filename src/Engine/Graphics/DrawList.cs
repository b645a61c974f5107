/*
 * Flattens node branches into a list of draw steps and later plays them back onto a canvas. Adding
 * walks a node before its children, multiplying transforms and opacity and narrowing the clip on
 * the way down, and has each enabled graphic describe what it would draw. Painting runs through
 * the steps in the same order, with children of a clipping graphic bracketed by a BeginClip and an
 * EndClip step. Steps can thus be compared between frames, or painted in part, without walking the
 * nodes again. Clear the list before reusing it for another frame.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Halvyn.Engine;

/// <summary>Branches flattened into steps, back to front, without what cannot be seen.</summary>
internal sealed class DrawList
{
    /// <summary>In pixels: room for anti-aliasing and for snapping to the pixel grid.</summary>
    private const float Fringe = 2;

    private readonly List<DrawStep> _steps = [];
    /// <summary>
    /// Shared by the steps, each of which owns one contiguous range, so both lists must be cleared
    /// together.
    /// </summary>
    private readonly List<SKRectI> _spots = [];

    /// <summary>
    /// A view straight into the list's storage: don't hold it across an Add or Clear.
    /// </summary>
    public ReadOnlySpan<DrawStep> Steps => CollectionsMarshal.AsSpan(_steps);

    /// <summary>
    /// The step must come from this list, since its range indexes this list's spots.
    /// </summary>
    public ReadOnlySpan<SKRectI> SpotsOf(in DrawStep step) =>
        CollectionsMarshal.AsSpan(_spots).Slice(step.Spots.Start, step.Spots.Count);

    public void Clear()
    {
        _steps.Clear();
        _spots.Clear();
    }

    /// <summary>Adds what the branch shows within the painter's present clip.</summary>
    public void Add(Painter painter, Node node, Matrix3x2 parentWorld, float alpha) =>
        AddBranch(painter, node, parentWorld * painter.View, alpha, new(painter.Canvas.DeviceClipBounds, 0));

    /// <summary>
    /// All that the steps draw, told as one: where, and a fingerprint that is null if any step may differ in every
    /// frame, so that a branch of unknown look is never judged unchanged.
    /// </summary>
    /// <param name="withPlaces">Whether a step that moves counts as a change too.</param>
    public (SKRectI Pixels, int? Fingerprint) Look(bool withPlaces)
    {
        var (pixels, isKnown) = (SKRectI.Empty, true);
        var hash = new HashCode();
        foreach (ref readonly var step in Steps)
        {
            isKnown &= step.Fingerprint != null;
            // The first step replaces the empty rectangle instead of joining it, as a union would
            // stretch the result to the origin: pixels 100 to 120 would become 0 to 120.
            pixels = pixels.IsEmpty ? step.Pixels : SKRectI.Union(pixels, step.Pixels);
            hash.Add(step.Graphic);
            hash.Add(step.Action);
            hash.Add(step.Fingerprint);
            if (withPlaces)
            {
                hash.Add(step.Placement);
                hash.Add(step.Pixels);
            }
        }
        return (pixels, isKnown ? hash.ToHashCode() : null);
    }

    public void Paint(Painter painter) => Paint(painter, Steps);

    public static void Paint(Painter painter, ReadOnlySpan<DrawStep> steps) => Paint(painter, steps, null);

    /// <summary>Paints the steps that touch the area, through the canvas's present clip.</summary>
    public static void Paint(Painter painter, ReadOnlySpan<DrawStep> steps, SKRectI area) =>
        Paint(painter, steps, (SKRectI?)area);

    private static void Paint(Painter painter, ReadOnlySpan<DrawStep> steps, SKRectI? within)
    {
        foreach (ref readonly var step in steps)
        {
            // A clip's steps hold the pixels of all between them, so those are left out together.
            if (within is { } area && !area.IntersectsWith(step.Pixels))
                continue;

            if (step.Action == DrawAction.Draw)
            {
                painter.Enter(step.Placement);
                // The graphic draws itself unless kept pixels stood in for it; having no kept
                // steps counts as not drawn.
                if (painter.Kept?.Draw(painter.Canvas, step) != true)
                    Guard.Run((step.Graphic, painter), static call => call.Graphic.Draw(call.painter));
            }
            else if (step.Action == DrawAction.BeginClip)
            {
                // Matched by the Restore at EndClip. Both steps carry the same pixels, so the area
                // test above skips both or neither and the pair stays balanced.
                painter.Canvas.Save();
                painter.Enter(step.Placement);
                step.Graphic.BeginClip(painter);
            }
            else
            {
                painter.Enter(step.Placement with { Alpha = 1 });
                step.Graphic.EndClip(painter);
                painter.Canvas.Restore();
            }
        }
    }

    private void AddBranch(Painter painter, Node node, Matrix3x2 parentToPixels, float alpha, Clip clip)
    {
        // Opacity multiplies down the branch, a half within a half giving 0.25, and a node's value
        // above 1 can't brighten what its parent faded.
        alpha *= Math.Min(node.Alpha, 1);
        if (alpha <= 0 || node.Scale.X == 0 || node.Scale.Y == 0)
            return;

        var toPixels = node.LocalMatrix * parentToPixels;
        // A standing picture replaces the whole branch with one step, so neither the node's other
        // graphics nor its children are visited.
        if (PictureOf(painter, node) is { } picture)
        {
            var shown = Describe(painter, picture, Place(node, toPixels, alpha), clip);
            if (!shown.Pixels.IsEmpty)
                _steps.Add(shown);
            return;
        }

        DrawStep? clipping = null;
        var components = node.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Graphic { IsEnabled: true } graphic || graphic is BranchPicture)
                continue;

            // Placed afresh for each: a label may size its node as it is described.
            var step = Describe(painter, graphic, Place(node, toPixels, alpha), clip);
            if (!step.Pixels.IsEmpty)
                _steps.Add(step);
            // The first clipping graphic gives the shape. The node's own graphics are all added
            // before the clip begins, so only children are cut by it.
            if (graphic.ClipsChildren)
                clipping ??= step;
        }

        if (clipping is not { } shape)
            AddChildren(painter, node, toPixels, alpha, clip);
        else if (!shape.Pixels.IsEmpty)
        {
            _steps.Add(shape with { Action = DrawAction.BeginClip });
            // The shape's fingerprint passes into those of the children, so a changed clip makes
            // them count as changed too. An unknown one counts as 0.
            AddChildren(painter, node, toPixels, alpha, new(shape.Pixels, shape.Fingerprint ?? 0));
            _steps.Add(shape with { Action = DrawAction.EndClip });
        }
    }

    private void AddChildren(Painter painter, Node node, Matrix3x2 toPixels, float alpha, Clip clip)
    {
        var children = node.ChildList;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.IsActive && !child.HasCanvas)
                AddBranch(painter, child, toPixels, alpha, clip);
        }
    }

    /// <summary>
    /// A wanted picture is taken on the way, but isn't returned for it: the branch is still
    /// flattened in this pass unless another picture on the node stands.
    /// </summary>
    private static BranchPicture? PictureOf(Painter painter, Node node)
    {
        var components = node.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not BranchPicture picture)
                continue;
            if (picture.Stands)
                return picture;
            if (picture.IsWanted)
                picture.TakeWanted(painter.PixelsPerUnit);
        }
        return null;
    }

    private static Placement Place(Node node, Matrix3x2 toPixels, float alpha)
    {
        var rect = node.LocalRect;
        // Turns y over, from running down in the drawing to running up in the node: with X -50 and
        // Max.Y 20, the drawn point (10, 5) lies at (-40, 15) in the node.
        return new(new Matrix3x2(1, 0, 0, -1, rect.X, rect.Max.Y) * toPixels, rect.Size, node.Pivot, alpha);
    }

    private DrawStep Describe(Painter painter, Graphic graphic, Placement placement, Clip clip)
    {
        // Set before describing, because the graphic is handed the painter and may read its
        // placement there.
        painter.Placement = placement;
        var (area, own, spots) = Guard.Get((graphic, painter), static call => call.graphic.Describe(call.painter));
        if (area.IsEmpty)
            return new(DrawAction.Draw, graphic, placement, SKRectI.Empty, own);

        // Placement is left out, as comparing two steps covers it separately. A null from the
        // graphic stays null.
        int? fingerprint =
            own == null ? null : HashCode.Combine(own, graphic.Color, graphic.ClipsChildren, clip.Fingerprint);
        var pixels = ToPixels(area, placement, clip);
        if (spots == null || pixels.IsEmpty)
            return new(DrawAction.Draw, graphic, placement, pixels, fingerprint);

        var start = _spots.Count;
        for (var i = 0; i < spots.Count; i++)
        {
            var spot = ToPixels(spots[i], placement, clip);
            if (!spot.IsEmpty)
                _spots.Add(spot);
        }
        // If no spot survived the clip the count is 0, which Damage and CutSteps read as the whole
        // of the step's pixels.
        return new(DrawAction.Draw, graphic, placement, pixels, fingerprint, (start, _spots.Count - start));
    }

    private static SKRectI ToPixels(SKRect area, in Placement placement, Clip clip)
    {
        var covered = new Rect(area.Left, area.Top, area.Width, area.Height).Transformed(placement.ToPixels);
        // An area covering 10 to 30 becomes 8 to 32, and a clip of 0 to 20 cuts that to 8 to 20.
        // Outside the clip it comes out empty.
        var (min, max) = (covered.Min - new Vector2(Fringe), covered.Max + new Vector2(Fringe));
        return SKRectI.Round(SKRect.Intersect(new(min.X, min.Y, max.X, max.Y), clip.Pixels));
    }

    private readonly record struct Clip(SKRectI Pixels, int Fingerprint);
}
