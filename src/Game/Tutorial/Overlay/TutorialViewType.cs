namespace Halvyn.Casual.KWX.Tutorial;

/// <summary>The overlay's layers, back to front.</summary>
public enum TutorialViewType
{
    Spotlight,
    Notification,
    Point,
}
