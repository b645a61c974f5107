namespace Halvyn.Casual.KWX;

// The curtain over scene changes.
public sealed partial class Header
{
    /// <summary>From the moment the curtain starts until it has gone.</summary>
    public bool IsInTransition { get; private set; }

    // PENDING: SceneTransitionController (StartTransition, ShowScreenTransition, CloseTransition)
}
