using Halvyn.Casual.KWX.Base;

namespace Halvyn.Casual.KWX.Tutorial;

/// <summary>Everything that the overlay draws at once.</summary>
public sealed class TutorialModel(IFeatureTutorialModel[] models) : BaseUIModel
{
    public IReadOnlyList<IFeatureTutorialModel> Models => models;
}
