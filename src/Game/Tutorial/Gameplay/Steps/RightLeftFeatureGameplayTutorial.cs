/*
 * Walks the player through two real button presses, first on the next button and then on the
 * previous one. ShowPage lights the focus tiles and the button, shows its box and arrow, and
 * returns a wait that ends with the click on that button. The overlay is cleared after the second
 * click.
 */
namespace Halvyn.Casual.KWX.Tutorial.Gameplay;

/// <summary>Teaches the next and previous buttons to a player who hasn't found them yet.</summary>
public sealed class RightLeftFeatureGameplayTutorial(string levelID) : FeatureGameplayTutorial(levelID)
{
    public override IEnumerable<Wait> Start()
    {
        // Ending here leaves the overlay untouched.
        if (Global.UserProgress.Tutorial.IsHasUsedSwitchQuestion())
            yield break;

        yield return ShowPage(
            TutorialIds.NextWord,
            new NotificationTutorialModel()
                .AddBox("tap_arrow", TextAnchor.UpperRight, TextAnchor.UpperRight, new(0.849f, 0.363f))
                .AddArrow(new(0.849f, 0.455f), 180, flip: true)
        );
        yield return ShowPage(
            TutorialIds.PreviousWord,
            new NotificationTutorialModel()
                .AddBox("tap_again", TextAnchor.UpperLeft, TextAnchor.UpperLeft, new(0.151f, 0.363f))
                .AddArrow(new(0.151f, 0.455f), 0)
        );
        Overlay.ClearModelView(true);
    }

    private Wait ShowPage(string buttonID, NotificationTutorialModel page)
    {
        // The button has to be clickable through the dim layer, or the wait for its click would
        // never end.
        Overlay.Spotlight.Set(
            GetFocusTilePayload().AddSpotlight(buttonID, clickable: true, transformUpdate: true),
            false
        );
        Overlay.Notification.Set(page, true);
        return Play(WaitForClick(buttonID));
    }
}
