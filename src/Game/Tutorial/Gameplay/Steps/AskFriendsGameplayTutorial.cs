/*
 * Supplies the texts and positions for the ask-a-friend button, while the base lesson reveals it,
 * lights it and waits for the click; no free use is granted.
 */
namespace Halvyn.Casual.KWX.Tutorial.Gameplay;

public sealed class AskFriendsGameplayTutorial(string levelID) : ButtonGameplayTutorial(levelID, TutorialIds.AskFriend)
{
    protected override NotificationTutorialModel GetExplanation() =>
        new NotificationTutorialModel()
            .AddBox("share", TextAnchor.UpperLeft, TextAnchor.UpperLeft, new(0.235f, 0.1f))
            .AddArrow(new(0.235f, 0.15f), 0);

    protected override void AddEncouragement(NotificationTutorialModel page) =>
        page.AddBox("struggledask", new(0.5f, 0.25f));
}
