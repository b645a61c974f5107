using System.Numerics;
using SkiaSharp;

namespace Halvyn.Engine;

/// <summary>
/// Large steps that a repainted rectangle cut once they had held still, each kept as the pixels it draws over nothing
/// and drawn from them in every frame, whole or repainted, for as long as it stays as it was taken. Pixels come out
/// alike through any clip, so a small change beside a panel's curved edge repaints the change and not the panel. Only
/// for a canvas of pixels: on OpenGL nothing is cut.
/// </summary>
internal sealed class KeptSteps
{
    /// <summary>Unchanged in this many frames before: a step that keeps changing would be taken again as often.</summary>
    private const int StillFrames = 8;

    /// <summary>Of pixels: a smaller step costs little to draw whole, less than a picture of its own.</summary>
    private const int SmallestArea = 24 * 24;

    /// <summary>Of the screen's pixels, as many as all kept steps may hold together.</summary>
    private const int MostScreens = 2;

    private readonly List<KeptStep> _kept = [];
    private long _pixels;

    /// <summary>Whether the step is drawn from kept pixels.</summary>
    public bool Holds(in DrawStep step) => step.Graphic.Kept is { } kept && kept.Owner == this && kept.Step == step;

    /// <returns>Whether the step was drawn from its kept pixels.</returns>
    public bool Draw(SKCanvas canvas, in DrawStep step)
    {
        if (!Holds(step))
            return false;
        var kept = step.Graphic.Kept!;
        var saved = canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(kept.Image, kept.Step.Pixels.Left, kept.Step.Pixels.Top, SKSamplingOptions.Default);
        canvas.RestoreToCount(saved);
        return true;
    }

    /// <summary>Lets go of the steps that are no longer in the frame as they were taken.</summary>
    public void Forget(DrawList frame)
    {
        var steps = frame.Steps;
        for (var i = _kept.Count - 1; i >= 0; i--)
        {
            var kept = _kept[i];
            var at = kept.Step.Graphic.LastStep;
            if (at >= 0 && at < steps.Length && steps[at] == kept.Step)
                continue;
            Release(kept);
            _kept.RemoveAt(i);
        }
    }

    /// <summary>
    /// Takes the large steps that the planned areas cut and that have held still, and those that changed after holding
    /// still and are cut often, as decoration that steps every few frames is, drawn as a whole frame draws them. Adds
    /// their pixels to the damage: kept pixels round otherwise than the step drawn over what lies beneath.
    /// </summary>
    /// <returns>Whether any was taken, and so the damage must be planned again.</returns>
    public bool Take(Painter painter, DrawList frame, Damage damage, Scratch scratch, Viewport viewport)
    {
        var (screen, room) = (Screen(viewport), RoomOf(viewport));
        var isTaken = false;
        foreach (ref readonly var cut in damage.Cuts)
        {
            foreach (var graphic in cut.Graphics)
            {
                var at = graphic.LastStep;
                if (at >= 0 && at < frame.Steps.Length && frame.Steps[at].Graphic == graphic)
                    isTaken |= TakeIf(IsStill(graphic), painter, frame.Steps[at], damage, scratch, screen, room);
            }
        }
        var depth = 0;
        foreach (ref readonly var step in frame.Steps)
        {
            depth += step.Action switch
            {
                DrawAction.BeginClip => 1,
                DrawAction.EndClip => -1,
                _ => 0,
            };
            // Only what no other clip cuts, as only that is ever cut by a repainted rectangle.
            if (step.Action == DrawAction.Draw && depth == 0 && (step.Graphic.Changes & 1) != 0)
                isTaken |= TakeIf(IsCutOften(step.Graphic), painter, step, damage, scratch, screen, room);
        }
        return isTaken;
    }

    private static bool IsStill(Graphic graphic) => (graphic.Changes & ((1u << StillFrames) - 1)) == 0;

    /// <summary>Changed now but not in the frames just before, and cut in several of the frames before.</summary>
    private static bool IsCutOften(Graphic graphic) =>
        (graphic.Changes & 0b110) == 0 && BitOperations.PopCount(graphic.Cuts & 0xFE) >= 2;

    private bool TakeIf(
        bool isWanted,
        Painter painter,
        in DrawStep step,
        Damage damage,
        Scratch scratch,
        SKRect screen,
        SKSizeI room
    )
    {
        var pixels = SKRectI.Intersect(step.Pixels, SKRectI.Create(room.Width, room.Height));
        var area = (long)pixels.Width * pixels.Height;
        if (
            !isWanted
            || step.Fingerprint == null
            // Particles tell their spots, and their bounds may hold much that they don't draw.
            || step.Spots.Count > 0
            || area < SmallestArea
            || _pixels + area > (long)MostScreens * room.Width * room.Height
            || pixels != step.Pixels
            || Holds(step)
        )
            return false;
        var kept = new KeptStep(this, step, Paint(painter, step, scratch, screen, room), area);
        step.Graphic.Kept = kept;
        _kept.Add(kept);
        _pixels += area;
        damage.Add(step.Pixels);
        return true;
    }

    /// <summary>The step alone over nothing, through the clip of a whole frame, on pixels placed as the screen's.</summary>
    private static SKImage Paint(Painter painter, in DrawStep step, Scratch scratch, SKRect screen, SKSizeI room)
    {
        var canvas = scratch.For((room.Width, room.Height));
        var saved = canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(step.Pixels);
        canvas.Clear(SKColors.Transparent);
        canvas.RestoreToCount(saved);
        saved = canvas.Save();
        canvas.ClipRect(screen);
        var (target, kept) = (painter.Canvas, painter.Kept);
        (painter.Canvas, painter.Kept) = (canvas, null);
        try
        {
            painter.Enter(step.Placement);
            Guard.Run((step.Graphic, painter), static call => call.Graphic.Draw(call.painter));
        }
        finally
        {
            (painter.Canvas, painter.Kept) = (target, kept);
            canvas.RestoreToCount(saved);
        }
        return scratch.Take(step.Pixels);
    }

    private void Release(KeptStep kept)
    {
        if (kept.Step.Graphic.Kept == kept)
            kept.Step.Graphic.Kept = null;
        kept.Image.Dispose();
        _pixels -= kept.Area;
    }

    private static SKRect Screen(Viewport viewport)
    {
        var pixels = viewport.WholePixels;
        return SKRect.Create(viewport.Offset.X, viewport.Offset.Y, pixels.X, pixels.Y);
    }

    private static SKSizeI RoomOf(Viewport viewport)
    {
        var far = viewport.Offset + viewport.WholePixels;
        return new((int)MathF.Ceiling(far.X), (int)MathF.Ceiling(far.Y));
    }
}

/// <summary>A step as it was taken, and the pixels it drew over nothing within its own.</summary>
internal sealed record KeptStep(KeptSteps Owner, DrawStep Step, SKImage Image, long Area);
