using SkiaSharp;

namespace Halvyn.Playtest;

/// <summary>Which pixels of a surface that keeps its pixels were last painted by copying a layer rather than drawing.</summary>
internal sealed class CopiedPixels(SKSizeI size)
{
    private readonly bool[] _copied = new bool[size.Width * size.Height];

    /// <summary>
    /// Room for every area of a repaint, which are disjoint and made of cells larger than this: past it the rest would
    /// merge, and copied pixels around them be taken for drawn ones.
    /// </summary>
    private readonly SKRectI[] _areas = new SKRectI[(size.Width / 8 + 1) * (size.Height / 8 + 1)];

    public ReadOnlySpan<bool> Mask => _copied;

    /// <summary>Notes what a frame painted, and how.</summary>
    public void Track(Repaint repaint)
    {
        if (repaint.IsWhole)
            Array.Clear(_copied);
        var count = repaint.IsWhole ? 0 : repaint.CopyAreas(_areas, SKRectI.Create(size));
        foreach (var area in _areas.AsSpan(0, count))
        {
            Fill(area, isCopied: false);
            foreach (var layer in repaint.CopiedLayers)
                Fill(SKRectI.Intersect(area, layer), isCopied: true);
        }
    }

    private void Fill(SKRectI area, bool isCopied)
    {
        for (var y = area.Top; y < area.Bottom; y++)
            _copied.AsSpan(y * size.Width + area.Left, area.Width).Fill(isCopied);
    }
}
