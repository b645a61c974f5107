using Halvyn.Casual.KWX.Base;

namespace Halvyn.Casual.KWX.Tutorial;

/// <summary>A curved arrow. Unturned and unflipped, it comes up from below and points left.</summary>
public sealed class ArrowNotificationTutorialModel(Vector2 position, float rotation, bool flip = false) : BaseUIModel
{
    public Vector2 NormalizedScreenPosition => position;

    public float Rotation => rotation;

    /// <summary>Upside down, before it is turned.</summary>
    public bool Flip => flip;
}
