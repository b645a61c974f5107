using SkiaSharp;

namespace Halvyn.Engine;

/// <summary>What a graphic is about to draw, told cheaply, so that a frame repaints only what has changed.</summary>
/// <param name="Area">Holds all that it draws, in the space of <see cref="Painter.Bounds"/>.</param>
/// <param name="Fingerprint">
/// A hash of whatever decides its pixels, besides its place, size, colour and group alpha. Null for one that may differ
/// in every frame.
/// </param>
/// <param name="Spots">
/// Within the area, what it draws when that is much less, like a few small things far apart: then a change damages only
/// these. Read at once, so the same list may be filled again for the next frame.
/// </param>
public readonly record struct Appearance(SKRect Area, int? Fingerprint, IReadOnlyList<SKRect>? Spots = null)
{
    /// <summary>Anything may be drawn, anywhere.</summary>
    public static readonly Appearance Unknown = new(new(-1e6f, -1e6f, 1e6f, 1e6f), null);

    /// <summary>Nothing is drawn.</summary>
    public static readonly Appearance Nothing = new(SKRect.Empty, 0);
}
