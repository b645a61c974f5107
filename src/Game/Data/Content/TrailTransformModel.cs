using Halvyn.Casual.KWX.Base;

namespace Halvyn.Casual.KWX;

/// <summary>How one piece of a map's trail is placed. The rotation is in degrees, anticlockwise.</summary>
public sealed class TrailTransformModel(Vector2 position, float zRotation, float yScale, bool isCurve) : BaseModel
{
    public readonly Vector2 Position = position;
    public readonly float ZRotation = zRotation;
    public readonly float YScale = yScale;
    public readonly bool isCurve = isCurve;
}
