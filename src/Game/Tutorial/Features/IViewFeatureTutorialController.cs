namespace Halvyn.Casual.KWX.Tutorial;

/// <summary>A feature that draws on the overlay. A lesson that changes several asks only the last for a redraw.</summary>
public interface IViewFeatureTutorialController
{
    /// <summary>Asks for a redraw of the whole overlay.</summary>
    event Action? SetTutorialView;

    IFeatureTutorialModel Model { get; }

    void Clear(bool tutorialViewUpdate);
}
