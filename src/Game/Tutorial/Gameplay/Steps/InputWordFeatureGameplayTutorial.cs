/*
 * Runs two routines in turn: three pages that each wait for a tap, then a guided swipe that lasts
 * until WaitPlayerCompleteOneQuestion ends. The guided part hangs on the inherited input
 * callbacks: ShowGuidance draws the lights and the pointing hand, OnSwipe clears them once input
 * becomes active, and a failed or cancelled input draws them again. The first swipe is also
 * reported to the activity log from there.
 */
using Halvyn.Casual.KWX.ActivityLog;

namespace Halvyn.Casual.KWX.Tutorial.Gameplay;

/// <summary>The first lesson: a tour of the tiles, the clue and the wheel, and then a swipe led by the hand.</summary>
public sealed class InputWordFeatureGameplayTutorial(string levelID) : FeatureGameplayTutorial(levelID)
{
    public override IEnumerable<Wait> Start()
    {
        yield return Play(IntroduceTilesQuestionInput());
        yield return Play(GuidePlayerToAnswer());
    }

    private static IEnumerable<Wait> IntroduceTilesQuestionInput()
    {
        yield return Wait.Frame;
        // The box takes its height, and the arrow its whole position, from this tile, so both
        // follow the level's layout. The later pages use fixed positions.
        var corner = GetHighestFocusTile();
        yield return ShowPage(
            GetFocusTilePayload(),
            new NotificationTutorialModel()
                .AddBox("answer_tiles", new(0.5f, corner.Y + 0.026f))
                .AddArrow(corner - new Vector2(0.037f, 0.026f), 180)
        );

        // Without a frame in between, the tap that ended one page could also end the next.
        yield return Wait.Frame;
        yield return ShowPage(
            new SpotlightTutorialPayload().AddSpotlight(TutorialIds.Clue),
            new NotificationTutorialModel()
                .AddBox("question", new(0.5f, 0.525f))
                .AddArrow(new(0.885f, 0.463f), 0, flip: true)
        );

        yield return Wait.Frame;
        yield return ShowPage(
            new SpotlightTutorialPayload().AddSpotlight(TutorialIds.Wheel),
            new NotificationTutorialModel()
                .AddBox("answer_area", TextAnchor.LowerLeft, TextAnchor.LowerLeft, new(0.028f, 0.344f))
                .AddArrow(new(0.158f, 0.284f), 180)
        );
        Overlay.ClearModelView(true);
    }

    private static Wait ShowPage(SpotlightTutorialPayload spotlight, NotificationTutorialModel notification)
    {
        notification.AsksForTap = true;
        // This call leaves the redraw to the spotlight's, so that both layers change together.
        Overlay.Notification.Set(notification, false);
        Overlay.Spotlight.Set(spotlight, true);
        return Wait.Until(SeqCompleteByMouseClick);
    }

    private IEnumerable<Wait> GuidePlayerToAnswer()
    {
        ShowGuidance();
        _onInputActive = OnSwipe;
        _onInputFailed = _onInputCanceled = _ => ShowGuidance();
        // Once the answer is accepted, the hooks go, so that no later input brings the guidance
        // back or clears the overlay.
        _onInputSuccessAnimationStart = _ => (_onInputActive, _onInputFailed, _onInputCanceled) = (null, null, null);
        yield return Wait.For(WaitPlayerCompleteOneQuestion());
    }

    private void ShowGuidance()
    {
        var spotlight = GetFocusTilePayload()
            .AddSpotlight(TutorialIds.Wheel, clickable: true)
            .AddSpotlight(TutorialIds.Clue);
        Overlay.Spotlight.Set(spotlight, false);
        Overlay.Point.Set(GetInputLetter(_currentAnswer), true);
    }

    private void OnSwipe()
    {
        Overlay.ClearModelView(true);
        if (!Global.UserProgress.Player.IsFirstAnswer)
            return;

        // An index of 0 is reported as level 1. Without a first area the number is null.
        var levelNumber = TutorialController.FirstArea?.GetIndexLevel(_levelID) + 1;
        Global.ActivityLog.PublishEvent(EventName.FTUE_TUTORIAL_START_ANSWER, Constants.Events.FTUE_LEVEL, levelNumber);
        Global.UserProgress.Player.MarkFirstAnswering();
    }
}
