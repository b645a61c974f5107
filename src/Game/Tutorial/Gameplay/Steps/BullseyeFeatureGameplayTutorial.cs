namespace Halvyn.Casual.KWX.Tutorial.Gameplay;

/// <summary>Brings in the bullseye's button, on a screen that has one. Not in the course at present.</summary>
public sealed class BullseyeFeatureGameplayTutorial(string levelID) : FeatureGameplayTutorial(levelID)
{
    public override IEnumerable<Wait> Start()
    {
        Overlay.Show.ShowObject(TutorialIds.Bullseye, true);
        yield return Wait.Frame;
    }
}
