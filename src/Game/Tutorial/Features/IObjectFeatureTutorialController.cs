namespace Halvyn.Casual.KWX.Tutorial;

public interface IObjectFeatureTutorialController
{
    /// <summary>Files the object under <paramref name="value"/> in place of <paramref name="oldValue"/>.</summary>
    void RegisterTutorialObjectHandler(string value, object? obj, string oldValue);
}
