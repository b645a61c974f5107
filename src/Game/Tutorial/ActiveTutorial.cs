namespace Halvyn.Casual.KWX.Tutorial;

public enum ActiveTutorial
{
    None,
    Real,

    /// <summary>A replay, whose progress is not saved.</summary>
    Dummy,
}
