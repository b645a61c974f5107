using SkiaSharp;

namespace Halvyn.Engine;

internal enum DrawAction
{
    Draw,
    BeginClip,
    EndClip,
}

/// <summary>One graphic's turn in a frame.</summary>
/// <param name="Pixels">Holds every pixel that the step can change.</param>
/// <param name="Fingerprint">Stays the same for as long as the step draws the same; null if that is not known.</param>
/// <param name="Spots">Where, within the pixels, it really draws: a range of its list's spots, if it told them.</param>
internal readonly record struct DrawStep(
    DrawAction Action,
    Graphic Graphic,
    Placement Placement,
    SKRectI Pixels,
    int? Fingerprint,
    (int Start, int Count) Spots = default
);

/// <summary>Where a node is drawn, and how strongly.</summary>
/// <param name="ToPixels">From the node's rectangle, with the origin at its upper left corner and y running down.</param>
internal readonly record struct Placement(Matrix3x2 ToPixels, Vector2 Size, Vector2 Pivot, float Alpha);
