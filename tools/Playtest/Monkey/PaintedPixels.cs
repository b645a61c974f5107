using SkiaSharp;

namespace Halvyn.Playtest;

/// <summary>How each pixel of a surface that keeps its pixels was last painted.</summary>
internal sealed class PaintedPixels(SKSizeI size)
{
    private readonly Painted[] _painted = new Painted[size.Width * size.Height];

    /// <summary>
    /// Room for every area of a repaint, which are disjoint and made of cells larger than this: past it the rest would
    /// merge, and copied pixels around them be taken for drawn ones.
    /// </summary>
    private readonly SKRectI[] _areas = new SKRectI[(size.Width / 8 + 1) * (size.Height / 8 + 1)];

    private readonly SKRectI[] _clips = new SKRectI[256];

    public ReadOnlySpan<Painted> Mask => _painted;

    /// <summary>Notes what a frame painted, and how.</summary>
    public void Track(Repaint repaint)
    {
        if (repaint.IsWhole)
            Array.Clear(_painted);
        var count = repaint.IsWhole ? 0 : repaint.CopyAreas(_areas, SKRectI.Create(size));
        var clips = _clips.AsSpan(0, count == 0 ? 0 : repaint.CopyClips(_clips));
        foreach (var area in _areas.AsSpan(0, count))
        {
            Fill(area, Painted.Drawn);
            foreach (var clip in clips)
                Fill(SKRectI.Intersect(area, clip), Painted.InClip);
            foreach (var layer in repaint.CopiedLayers)
                Fill(SKRectI.Intersect(area, layer), Painted.Copied);
        }
    }

    private void Fill(SKRectI area, Painted how)
    {
        for (var y = area.Top; y < area.Bottom; y++)
            _painted.AsSpan(y * size.Width + area.Left, area.Width).Fill(how);
    }
}

/// <summary>How a pixel was last painted, as far as smoothing and copying are concerned.</summary>
public enum Painted : byte
{
    /// <summary>Drawn in place, as a whole frame draws it, or by a whole frame.</summary>
    Drawn,

    /// <summary>Drawn inside a node that clips its children, whose steps a repaint cuts otherwise.</summary>
    InClip,

    /// <summary>Copied from a layer of kept pixels in place of drawing its steps.</summary>
    Copied,
}
