namespace Halvyn.Casual.KWX.Tutorial.Gameplay;

/// <summary>Explains across and down on a pulsing clue, until that is tapped. Not in the course at present.</summary>
public sealed class SwitchVerHorFeatureGameplayTutorial(string levelID) : FeatureGameplayTutorial(levelID)
{
    public override IEnumerable<Wait> Start()
    {
        var page = new NotificationTutorialModel()
            .AddBox("question_orientation", TextAnchor.LowerRight, TextAnchor.LowerRight, new(0.95f, 0.525f))
            .AddArrow(new(0.848f, 0.463f), 0, flip: true);
        Overlay.ScaleEffect.SetScaleEffect(TutorialIds.Clue, true);
        Overlay.Spotlight.Set(GetFocusTilePayload().AddSpotlight(TutorialIds.Clue, clickable: true), false);
        Overlay.Notification.Set(page, true);

        yield return Play([Wait.Frame, Wait.Until(IsClueTapped)]);
        Overlay.ScaleEffect.SetScaleEffect(TutorialIds.Clue, false);
        Overlay.ClearModelView(true);
    }

    public override void Stop()
    {
        base.Stop();
        Overlay.ScaleEffect.SetScaleEffect(TutorialIds.Clue, false);
    }

    /// <summary>The clue is no button, so there is nothing to hook.</summary>
    private static bool IsClueTapped() =>
        SeqCompleteByMouseClick()
        && Overlay.ScaleEffect.GetObject(TutorialIds.Clue)?.Contains(Input.PointerPosition) == true;
}
