/*
 * Turns the ids that a lesson wants lit into a model of registered objects. Every overload ends in
 * the one that takes a payload, which swaps Model first and then raises the event if asked.
 */
namespace Halvyn.Casual.KWX.Tutorial;

/// <summary>Dims the screen around chosen objects.</summary>
public sealed class SpotlightFeatureTutorialController
    : ObjectFeatureTutorialController<IndividualSpotlightPayload>,
        IViewFeatureTutorialController
{
    public event Action? SetTutorialView;

    public IFeatureTutorialModel Model { get; private set; } = new SpotlightTutorialModel();

    /// <summary>Ids that no screen has registered are skipped.</summary>
    public void Set(SpotlightTutorialPayload payload, bool tutorialViewUpdate)
    {
        var model = new SpotlightTutorialModel();
        foreach (var spotlight in payload.Spotlights)
        {
            // Also null for an id registered with something other than an
            // IndividualSpotlightPayload, which the base class stores as null.
            if (GetObject(spotlight.ID) is { } objects)
                model.AddSpotlight(objects, spotlight.Clickable, spotlight.TransformUpdate);
        }

        Model = model;
        if (tutorialViewUpdate)
            SetTutorialView?.Invoke();
    }

    public void Set(string id, bool clickable, bool transformUpdate, bool tutorialViewUpdate) =>
        Set(new SpotlightTutorialPayload().AddSpotlight(id, clickable, transformUpdate), tutorialViewUpdate);

    /// <summary>
    /// An empty payload gives a model without spotlights, whose Show is false, and the view then
    /// fades the dim layer out.
    /// </summary>
    public void Clear(bool tutorialViewUpdate) => Set(new SpotlightTutorialPayload(), tutorialViewUpdate);
}
