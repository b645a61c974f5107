namespace Halvyn.Casual.KWX.Tutorial;

/// <summary>What a lesson may do with an object.</summary>
public enum TutorialObjectType
{
    ShowHide,
    Spotlight,
    Button,
    Point,
    ScaleEffect,
}
