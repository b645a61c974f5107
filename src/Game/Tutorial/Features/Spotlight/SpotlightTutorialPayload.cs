namespace Halvyn.Casual.KWX.Tutorial;

/// <summary>The ids that a lesson wants lit.</summary>
public sealed class SpotlightTutorialPayload
{
    private readonly List<IndividualSpotlightTutorialPayload> _spotlights = [];

    public IReadOnlyList<IndividualSpotlightTutorialPayload> Spotlights => _spotlights;

    public bool Show => _spotlights.Count > 0;

    /// <param name="clickable">Touches reach the object.</param>
    /// <param name="transformUpdate">The lit area follows the object as it moves and grows.</param>
    public SpotlightTutorialPayload AddSpotlight(string id, bool clickable = false, bool transformUpdate = false)
    {
        _spotlights.Add(new(id, clickable, transformUpdate));
        return this;
    }
}

public sealed record IndividualSpotlightTutorialPayload(string ID, bool Clickable, bool TransformUpdate);
