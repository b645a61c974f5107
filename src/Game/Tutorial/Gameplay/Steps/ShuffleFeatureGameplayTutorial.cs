namespace Halvyn.Casual.KWX.Tutorial.Gameplay;

/// <summary>Brings in the shuffle button without a word.</summary>
public sealed class ShuffleFeatureGameplayTutorial(string levelID) : FeatureGameplayTutorial(levelID)
{
    public override IEnumerable<Wait> Start()
    {
        Overlay.Show.ShowObject(TutorialIds.Shuffle, true);
        Overlay.ClearModelView(true);
        yield return Wait.Frame;
    }
}
