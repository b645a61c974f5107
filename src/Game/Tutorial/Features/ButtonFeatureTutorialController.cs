namespace Halvyn.Casual.KWX.Tutorial;

/// <summary>Listens in on a button, which keeps doing its own work.</summary>
public sealed class ButtonFeatureTutorialController : ObjectFeatureTutorialController<Button>
{
    public void Set(string value, Action onButtonClicked) => GetObject(value)?.Clicked += onButtonClicked;

    public void Clear(string value, Action onButtonClicked) => GetObject(value)?.Clicked -= onButtonClicked;
}
