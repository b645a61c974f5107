using Halvyn.Casual.KWX.RateUs.View;

namespace Halvyn.Playtest;

/// <summary>The rating that the map asks for, and the feedback mail that four stars lead to.</summary>
public sealed class RateUsShots : Scenario
{
    protected override void Run(Playthrough playthrough)
    {
        playthrough.TravelTo(10);
        playthrough.AllowPrompts(rating: true);
        playthrough.PlayFromMap(game =>
        {
            game.WaitFor<RateUsView>();
            game.Shot("rate-us");
            game.Tap("FourStars");
            game.WaitForText("outbox");
            game.Shot("feedback-mail");
        });
    }
}
