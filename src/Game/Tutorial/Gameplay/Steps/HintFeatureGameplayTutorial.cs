/*
 * Teaches the hint button through the base lesson's steps, with the focused word lit beside it,
 * and grants one free hint.
 */
using Halvyn.Casual.KWX.Currency.Model;

namespace Halvyn.Casual.KWX.Tutorial.Gameplay;

public sealed class HintFeatureGameplayTutorial(string levelID) : ButtonGameplayTutorial(levelID, TutorialIds.Hint)
{
    private const int CompensationID = 0;

    protected override SpotlightTutorialPayload GetSpotlight() => GetFocusTilePayload();

    protected override NotificationTutorialModel GetExplanation() =>
        new NotificationTutorialModel().AddBox("hint", new(0.5f, 0.192f)).AddArrow(new(0.765f, 0.125f), 180);

    protected override void AddEncouragement(NotificationTutorialModel page) =>
        page.AddBox("struggledhint", new(0.5f, 0.34f));

    /// <summary>
    /// The result is ignored because nothing here depends on whether the grant was new.
    /// </summary>
    protected override void AddTutorialCompensation() => TryGrant(CompensationID, CurrencyType.Hint);
}
