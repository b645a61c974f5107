namespace Halvyn.Casual.KWX.Tutorial.Gameplay;

/// <summary>Teaches nothing: it only marks in the save that its level was reached.</summary>
public sealed class EmptyFeatureGameplayTutorial : IFeatureGameplayTutorial
{
    public void OnInit() { }

    public IEnumerable<Wait> Start() => [Wait.Frame];

    public void Stop() { }

    public void OnFinish() { }
}
