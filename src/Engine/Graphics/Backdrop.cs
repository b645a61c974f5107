using System.Numerics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Halvyn.Engine;

/// <summary>
/// For a surface that keeps its pixels: runs of the frame's steps that do not change in frame after frame, kept drawn
/// as pixels, one layer a run. Under confetti over a whole screen, a repaint then copies what lies between the pieces
/// instead of drawing it all again. A layer serves only while its steps stay exactly as they were taken.
/// </summary>
internal sealed class Backdrop
{
    /// <summary>Each layer is as large as the screen.</summary>
    private const int MostLayers = 4;

    private static readonly SKPaint Copy = new() { BlendMode = SKBlendMode.Src };
    private static readonly SKPaint Over = new();

    private readonly List<Layer> _layers = [];
    private readonly List<(int Start, int End)> _runs = [];
    private readonly List<SKRectI> _copied = [];
    private readonly List<Layer> _served = [];
    private (int Width, int Height) _size;

    /// <summary>Where an area is painted that steps are drawn beyond.</summary>
    public Scratch Scratch { get; } = new();

    /// <summary>
    /// A graphic that changed in this share of the frames repainted of late is drawn each time rather than kept: else
    /// its layer would be taken again about as often as it serves.
    /// </summary>
    private const int LivelyShare = 3;

    /// <summary>One bit a frame, the last frame lowest: whether it repainted anything.</summary>
    private uint _repaints;

    /// <summary>The bounds of the layers that the last <see cref="Paint"/> copied.</summary>
    public IReadOnlyList<SKRectI> Copied => _copied;

    /// <summary>
    /// Paints each area of the damage in turn, through a clip of that area alone: clears it, then draws the frame's steps
    /// that touch it, copying those that a layer holds. Those that cut steps are painted together, and a step that they
    /// cut drawn once through a clip that holds it.
    /// </summary>
    /// <param name="isLarge">Whether the damage reaches over much of the screen.</param>
    public void Paint(Painter painter, DrawList frame, Damage damage, Viewport viewport, SKColor ground, bool isLarge)
    {
        // Taken only for a screen that keeps changing, and only where much is repainted: else it costs more than it saves.
        // Decoration that steps changes only every few frames, with frames that change nothing between.
        _repaints = _repaints << 1 | 1;
        var mayTake = isLarge && BitOperations.PopCount(_repaints) >= 2;
        if (_size != Size(viewport))
            Forget();
        _size = Size(viewport);

        var steps = frame.Steps;
        FindRuns(steps);
        _copied.Clear();
        _served.Clear();
        foreach (var (start, end) in _runs)
        {
            if (Serve(painter, steps, start, end, viewport, ground, mayTake) is { } layer)
                _served.Add(layer);
        }

        var target = painter.Canvas;
        var isCut = false;
        foreach (ref readonly var area in damage.Cuts)
        {
            isCut |= !area.IsEmpty;
            if (!area.IsEmpty)
                continue;
            var saved = target.Save();
            target.ClipRect(area.Area);
            if (damage.Through is { } region)
                target.ClipRegion(region);
            target.Clear(ground);
            var from = 0;
            foreach (var layer in _served)
            {
                DrawList.Paint(painter, steps[from..layer.Start], area.Area);
                CopyLayer(target, layer);
                from = layer.Start + layer.Steps.Count;
            }
            DrawList.Paint(painter, steps[from..], area.Area);
            target.RestoreToCount(saved);
        }
        if (isCut)
            PaintCut(painter, steps, damage.Cuts, ground);
        foreach (var layer in _served)
            _copied.Add(SKRectI.Ceiling(layer.Bounds));
        _layers.RemoveAll(layer => !layer.IsUsed && layer.Release());
    }

    /// <summary>
    /// Paints the areas that cut steps together, on a canvas of their own whose pixels beyond them are thrown away, so
    /// that a step that several of them cut is drawn whole once: step by step, each through a clip of each area in turn,
    /// a clip's steps together.
    /// </summary>
    private void PaintCut(Painter painter, ReadOnlySpan<DrawStep> steps, ReadOnlySpan<CutSteps> areas, SKColor ground)
    {
        var target = painter.Canvas;
        var canvas = Scratch.For(_size);
        painter.Canvas = canvas;
        try
        {
            foreach (ref readonly var area in areas)
            {
                if (area.IsEmpty)
                    continue;
                var saved = canvas.Save();
                canvas.ClipRect(area.Area);
                canvas.Clear(ground);
                canvas.RestoreToCount(saved);
            }
            var from = 0;
            foreach (var layer in _served)
            {
                PaintTogether(painter, steps[from..layer.Start], areas);
                foreach (ref readonly var area in areas)
                {
                    if (area.IsEmpty)
                        continue;
                    var saved = canvas.Save();
                    canvas.ClipRect(area.Area);
                    CopyLayer(canvas, layer);
                    canvas.RestoreToCount(saved);
                }
                from = layer.Start + layer.Steps.Count;
            }
            PaintTogether(painter, steps[from..], areas);
        }
        finally
        {
            painter.Canvas = target;
        }
        foreach (ref readonly var area in areas)
        {
            if (!area.IsEmpty)
                Scratch.CopyTo(target, area.Area);
        }
    }

    private static void PaintTogether(Painter painter, ReadOnlySpan<DrawStep> steps, ReadOnlySpan<CutSteps> areas)
    {
        var canvas = painter.Canvas;
        for (var i = 0; i < steps.Length; i++)
        {
            ref readonly var step = ref steps[i];
            var end = step.Action == DrawAction.BeginClip ? EndOfClip(steps, i) : i + 1;
            var reach = SKRectI.Empty;
            foreach (ref readonly var area in areas)
            {
                if (!area.IsEmpty && area.Holds(step.Graphic) && step.Action == DrawAction.Draw)
                    reach = reach.IsEmpty ? area.Reach : SKRectI.Union(reach, area.Reach);
            }
            if (!reach.IsEmpty)
            {
                // As a whole frame draws it, through a clip that holds all of it.
                var saved = canvas.Save();
                canvas.ClipRect(reach);
                painter.Enter(step.Placement);
                Guard.Run((step.Graphic, painter), static call => call.Graphic.Draw(call.painter));
                canvas.RestoreToCount(saved);
            }
            else
            {
                foreach (ref readonly var area in areas)
                {
                    if (area.IsEmpty || !area.Area.IntersectsWith(step.Pixels))
                        continue;
                    var saved = canvas.Save();
                    canvas.ClipRect(area.Area);
                    DrawList.Paint(painter, steps[i..end], area.Area);
                    canvas.RestoreToCount(saved);
                }
            }
            i = end - 1;
        }
    }

    /// <returns>Past the step that ends the clip begun at <paramref name="start"/>.</returns>
    private static int EndOfClip(ReadOnlySpan<DrawStep> steps, int start)
    {
        var depth = 0;
        for (var i = start; i < steps.Length; i++)
        {
            depth += steps[i].Action switch
            {
                DrawAction.BeginClip => 1,
                DrawAction.EndClip => -1,
                _ => 0,
            };
            if (depth == 0)
                return i + 1;
        }
        return steps.Length;
    }

    private static void CopyLayer(SKCanvas canvas, Layer layer)
    {
        canvas.Save();
        canvas.ResetMatrix();
        using (var image = layer.Surface.Snapshot())
            canvas.DrawImage(
                image,
                layer.Bounds,
                layer.Bounds,
                SKSamplingOptions.Default,
                layer.Start == 0 ? Copy : Over
            );
        canvas.Restore();
    }

    /// <summary>A frame that changed nothing.</summary>
    public void Rest() => _repaints <<= 1;

    /// <summary>The surface no longer shows what it held, or is another.</summary>
    public void Forget()
    {
        _layers.ForEach(layer => layer.Release());
        _layers.Clear();
        _repaints = 0;
    }

    /// <summary>The layer for a run from <paramref name="start"/>, holding all or the lower part of it.</summary>
    private Layer? Serve(
        Painter painter,
        ReadOnlySpan<DrawStep> steps,
        int start,
        int end,
        Viewport viewport,
        SKColor ground,
        bool mayTake
    )
    {
        var layer = _layers.Find(layer => layer.Start == start);
        if (layer != null && !layer.Holds(steps, end, painter.Kept))
            layer.Forget();
        if (mayTake && (layer == null || layer.Steps.Count < end - start))
        {
            if (layer == null)
            {
                if (_layers.Count >= MostLayers)
                    return null;
                layer = new Layer(start, SKSurface.Create(new SKImageInfo(_size.Width, _size.Height)));
                _layers.Add(layer);
            }
            if (layer.Steps.Count == 0)
            {
                layer.Surface.Canvas.Clear(start == 0 ? ground : SKColors.Transparent);
                layer.Bounds = start == 0 ? SKRect.Create(_size.Width, _size.Height) : SKRect.Empty;
            }
            layer.Take(painter, steps[(start + layer.Steps.Count)..end], viewport);
        }
        if (layer == null || layer.Steps.Count == 0)
            return null;
        layer.IsUsed = true;
        return layer;
    }

    /// <summary>Runs of steps of which none changes in every frame, and which leave no clip open.</summary>
    private void FindRuns(ReadOnlySpan<DrawStep> steps)
    {
        _runs.Clear();
        _layers.ForEach(layer => layer.IsUsed = false);
        var (depth, start, end, isStill) = (0, 0, 0, true);
        for (var i = 0; i < steps.Length; i++)
        {
            ref readonly var step = ref steps[i];
            if (step.Action == DrawAction.Draw && (step.Fingerprint == null || IsLively(step.Graphic)))
            {
                if (isStill && end > start)
                    _runs.Add((start, end));
                isStill = false;
            }
            depth += step.Action switch
            {
                DrawAction.BeginClip => 1,
                DrawAction.EndClip => -1,
                _ => 0,
            };
            if (depth != 0)
                continue;
            if (isStill)
                end = i + 1;
            else
                (start, end, isStill) = (i + 1, i + 1, true);
        }
        if (isStill && end > start)
            _runs.Add((start, end));
    }

    /// <summary>
    /// Changed in the last two frames, like something that moves, or more than once of late and in much of what was
    /// repainted, like decoration that steps on the decoration clock while little else changes. Decoration that steps
    /// while the screen changes in every frame is better kept, and taken again on its steps.
    /// </summary>
    private bool IsLively(Graphic graphic)
    {
        if ((graphic.Changes & 0b11) == 0b11)
            return true;
        var changes = BitOperations.PopCount(graphic.Changes);
        return changes >= 2 && changes * LivelyShare >= BitOperations.PopCount(_repaints);
    }

    private static (int Width, int Height) Size(Viewport viewport)
    {
        var far = viewport.Offset + viewport.WholePixels;
        return ((int)MathF.Ceiling(far.X), (int)MathF.Ceiling(far.Y));
    }

    private sealed class Layer(int start, SKSurface surface)
    {
        public int Start { get; } = start;

        public SKSurface Surface { get; } = surface;

        public List<DrawStep> Steps { get; } = [];

        /// <summary>Of each step, the kept pixels it was drawn from, if it was.</summary>
        private readonly List<KeptStep?> _kept = [];

        public bool IsUsed { get; set; }

        /// <summary>Holds every pixel that its steps drew.</summary>
        public SKRect Bounds { get; set; }

        /// <summary>
        /// Whether its steps are still those of the run up to <paramref name="end"/>. A run can end sooner than it did
        /// when a step in it turns lively without changing, and the next run may then start inside the layer.
        /// </summary>
        /// <remarks>A step kept since, or no longer, is drawn otherwise now, as a whole frame draws it.</remarks>
        public bool Holds(ReadOnlySpan<DrawStep> steps, int end, KeptSteps? kept)
        {
            if (
                Start + Steps.Count > end
                || !steps.Slice(Start, Steps.Count).SequenceEqual(CollectionsMarshal.AsSpan(Steps))
            )
                return false;
            for (var i = 0; i < Steps.Count; i++)
            {
                if (KeptOf(kept, Steps[i]) != _kept[i])
                    return false;
            }
            return true;
        }

        /// <summary>Draws more steps over those it holds.</summary>
        public void Take(Painter painter, ReadOnlySpan<DrawStep> steps, Viewport viewport)
        {
            var canvas = Surface.Canvas;
            var saved = canvas.Save();
            var pixels = viewport.WholePixels;
            canvas.ClipRect(SKRect.Create(viewport.Offset.X, viewport.Offset.Y, pixels.X, pixels.Y));
            var target = painter.Canvas;
            painter.Canvas = canvas;
            try
            {
                DrawList.Paint(painter, steps);
            }
            finally
            {
                painter.Canvas = target;
                canvas.RestoreToCount(saved);
            }
            foreach (var step in steps)
            {
                Steps.Add(step);
                _kept.Add(KeptOf(painter.Kept, step));
                Bounds = Bounds.IsEmpty ? step.Pixels : SKRect.Union(Bounds, step.Pixels);
            }
        }

        public void Forget()
        {
            Steps.Clear();
            _kept.Clear();
        }

        private static KeptStep? KeptOf(KeptSteps? kept, in DrawStep step) =>
            kept != null && kept.Holds(step) ? step.Graphic.Kept : null;

        /// <returns>True, so that it may be dropped in one go.</returns>
        public bool Release()
        {
            Surface.Dispose();
            return true;
        }
    }
}
