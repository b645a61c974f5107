namespace Halvyn.Casual.KWX.Tutorial;

public interface IFeatureTutorialView : IElement
{
    /// <summary>Binds the model, which draws it.</summary>
    void Init(IFeatureTutorialModel model);
}
