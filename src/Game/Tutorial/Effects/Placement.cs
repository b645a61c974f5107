namespace Halvyn.Casual.KWX.VFX;

/// <summary>Where an effect stands on the screen.</summary>
public readonly record struct Placement(Vector2 Position, Vector2 Size, float Rotation = 0)
{
    private const float StandInSize = 100;

    /// <summary>An upright square at a point given as fractions of the screen.</summary>
    public static Placement At(Vector2 normalized, float side) =>
        new(VFXUtility.GetScreenPosition(normalized), new Vector2(side));

    /// <summary>
    /// An anchor's place. The middle of the screen stands in for one that is missing or destroyed, so the effect still
    /// plays and calls back on time.
    /// </summary>
    public static Placement Of(Node? anchor) =>
        anchor.IsAlive()
            ? new(VFXUtility.GetScreenPosition(anchor), anchor.Size, anchor.WorldRotation)
            : At(Anchor.Center, StandInSize);
}
