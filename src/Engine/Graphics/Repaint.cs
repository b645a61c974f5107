using SkiaSharp;

namespace Halvyn.Engine;

/// <summary>What a frame changed on the surface it was given, so that the host shows no more than that.</summary>
public readonly struct Repaint
{
    private readonly Damage? _damage;
    private readonly IReadOnlyList<SKRectI>? _copiedLayers;
    private readonly DrawList? _frame;

    private Repaint(bool isWhole, Damage? damage, IReadOnlyList<SKRectI>? copiedLayers = null, DrawList? frame = null)
    {
        IsWhole = isWhole;
        _damage = damage;
        _copiedLayers = copiedLayers;
        _frame = frame;
    }

    /// <summary>Nothing was drawn: the surface shows what it showed before.</summary>
    public static Repaint None => default;

    public static Repaint Whole => new(isWhole: true, null);

    public bool IsNone => !IsWhole && _damage == null;

    /// <summary>The surface was cleared and drawn anew.</summary>
    public bool IsWhole { get; }

    /// <summary>Only these pixels were drawn. Read them before the next frame, which reuses them.</summary>
    internal static Repaint Of(Damage damage, IReadOnlyList<SKRectI> copiedLayers, DrawList frame) =>
        new(isWhole: false, damage, copiedLayers, frame);

    /// <summary>
    /// The bounds of the layers of kept pixels that were copied in place of drawing their steps, of which only the part
    /// within the areas drawn was copied: a copy rounds otherwise than drawing. Read them before the next frame, which
    /// reuses them.
    /// </summary>
    public IReadOnlyList<SKRectI> CopiedLayers => _copiedLayers ?? [];

    /// <summary>
    /// Rectangles that hold every pixel that was drawn, within <paramref name="bounds"/>: for a whole frame, the bounds.
    /// Past the room in <paramref name="areas"/>, the rest are merged into the last one.
    /// </summary>
    /// <returns>How many of <paramref name="areas"/> were filled.</returns>
    public int CopyAreas(Span<SKRectI> areas, SKRectI bounds)
    {
        if (IsNone || areas.IsEmpty)
            return 0;
        if (_damage == null)
        {
            areas[0] = bounds;
            return bounds.IsEmpty ? 0 : 1;
        }
        return _damage.CopyAreas(areas, bounds);
    }

    /// <summary>
    /// The pixels of each node that clips its children and was drawn through, within the areas drawn: a step inside
    /// such a clip is cut to the bounds of the clip's part of the damage, not to those of a whole frame's, and so may be
    /// smoothed otherwise. Read them before the next frame, which reuses them.
    /// </summary>
    /// <returns>How many of <paramref name="clips"/> were filled; past their room, the rest are left out.</returns>
    public int CopyClips(Span<SKRectI> clips)
    {
        if (_damage == null || _frame == null)
            return 0;
        var count = 0;
        foreach (ref readonly var step in _frame.Steps)
        {
            if (step.Action == DrawAction.BeginClip && _damage.Touches(step.Pixels) && count < clips.Length)
                clips[count++] = step.Pixels;
        }
        return count;
    }
}
