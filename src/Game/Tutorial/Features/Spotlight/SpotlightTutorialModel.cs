/*
 * Lists the object groups to light, each with its own flags; Show follows from the list, so an
 * empty model means no dimming.
 */
using Halvyn.Casual.KWX.Base;

namespace Halvyn.Casual.KWX.Tutorial;

public sealed class SpotlightTutorialModel : BaseUIModel, IFeatureTutorialModel
{
    private readonly List<IndividualSpotlightTutorialModel> _spotlights = [];

    public IReadOnlyList<IndividualSpotlightTutorialModel> Spotlights => _spotlights;

    public bool Show => _spotlights.Count > 0;

    public void AddSpotlight(IndividualSpotlightPayload payload, bool clickable, bool transformUpdate) =>
        _spotlights.Add(new(payload, clickable, transformUpdate));
}

/// <summary>
/// TransformUpdate decides whether a SpotlightCopy keeps following its original.
/// </summary>
public sealed record IndividualSpotlightTutorialModel(
    IndividualSpotlightPayload Payload,
    bool Clickable,
    bool TransformUpdate
);
