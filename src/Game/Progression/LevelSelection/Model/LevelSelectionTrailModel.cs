using Halvyn.Casual.KWX.Base;

namespace Halvyn.Casual.KWX.LevelSelection.Model;

/// <summary>The stretch of trail between two markers.</summary>
public sealed class LevelSelectionTrailModel(TrailTransformModel trail) : ChangeableBaseUIModel
{
    public Vector2 Position { get; } = trail.Position;
    public float ZRotation { get; } = trail.ZRotation;
    public float YScale { get; } = trail.YScale;
    public bool IsCurve { get; } = trail.isCurve;

    /// <summary>It has already lit up during this visit.</summary>
    public bool IsAnimated { get; private set; }

    public void SetIsAnimated(bool isAnimated) => IsAnimated = isAnimated;
}
