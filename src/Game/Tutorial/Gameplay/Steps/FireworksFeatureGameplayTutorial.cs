/*
 * Teaches the fireworks button through the base lesson's steps, and grants one free rocket when
 * the page goes up.
 */
using Halvyn.Casual.KWX.Currency.Model;

namespace Halvyn.Casual.KWX.Tutorial.Gameplay;

public sealed class FireworksFeatureGameplayTutorial(string levelID)
    : ButtonGameplayTutorial(levelID, TutorialIds.Firework)
{
    /// <summary>
    /// Saved as the key of the grant, so it must differ from the hint lesson's 0.
    /// </summary>
    private const int CompensationID = 1;

    protected override NotificationTutorialModel GetExplanation() =>
        new NotificationTutorialModel()
            .AddBox("firework", TextAnchor.UpperRight, TextAnchor.UpperRight, new(0.765f, 0.3f))
            .AddArrow(new(0.765f, 0.35f), 180, flip: true);

    protected override void AddEncouragement(NotificationTutorialModel page) =>
        page.AddBox("struggledrocket", new(0.5f, 0.5f));

    protected override void AddTutorialCompensation()
    {
        // The coin sound follows a real grant only; a repeated lesson stays silent.
        if (TryGrant(CompensationID, CurrencyType.Rocket))
            UIStaticFunction.PlaySfx(Constants.GET_COIN_SFX);
    }
}
