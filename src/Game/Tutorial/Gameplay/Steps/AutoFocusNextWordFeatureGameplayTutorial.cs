namespace Halvyn.Casual.KWX.Tutorial.Gameplay;

/// <summary>Points out that the clue moves on by itself. Not in the course at present.</summary>
public sealed class AutoFocusNextWordFeatureGameplayTutorial(string levelID) : FeatureGameplayTutorial(levelID)
{
    public override IEnumerable<Wait> Start()
    {
        var page = new NotificationTutorialModel { AsksForTap = true }
            .AddBox("question_changed", TextAnchor.LowerLeft, TextAnchor.LowerLeft, new(0.074f, 0.541f))
            .AddArrow(new(0.151f, 0.455f), 180);
        Overlay.Spotlight.Set(GetFocusTilePayload().AddSpotlight(TutorialIds.Clue), false);
        Overlay.Notification.Set(page, true);

        yield return Play([Wait.Frame, Wait.Until(() => Input.PointerPressed)]);
        Overlay.ClearModelView(true);
    }
}
