namespace Halvyn.Casual.KWX.Tutorial;

public interface IFeatureTutorialModel
{
    /// <summary>False for a model with nothing to draw.</summary>
    bool Show { get; }
}
