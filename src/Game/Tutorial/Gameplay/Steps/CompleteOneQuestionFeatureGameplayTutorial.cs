namespace Halvyn.Casual.KWX.Tutorial.Gameplay;

/// <summary>Lets the player solve a word alone before the next lesson.</summary>
public sealed class CompleteOneQuestionFeatureGameplayTutorial(string levelID) : FeatureGameplayTutorial(levelID)
{
    public override IEnumerable<Wait> Start()
    {
        yield return Play(WaitPlayerCompleteOneQuestion());
    }
}
