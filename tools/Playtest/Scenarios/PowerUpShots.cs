/*
 * Stocks gold and hints in the save, then uses the hint, the firework, double coins and the early
 * rocket in one level. The shot delays are tuned to the effects, so a changed animation time may
 * need a new delay here.
 */
using Halvyn.Casual.KWX.Currency.Model;

namespace Halvyn.Playtest;

/// <summary>Every power-up and buff in mid-flight.</summary>
public sealed class PowerUpShots : Scenario
{
    protected override void Run(Playthrough playthrough)
    {
        playthrough.PrepareSave(progress =>
        {
            progress.Currency.SetCurrency(CurrencyType.Gold, 500);
            progress.Currency.SetCurrency(CurrencyType.Hint, 3);
        });
        playthrough.PlayFromMenu(game =>
        {
            game.StartLevel("kawahputih_3");
            game.Shot("powerups");

            game.Tap("PowerUps/Hint");
            game.Shot("powerup-hint", after: 0.12f);
            // Lets the hint finish before the firework starts, so that the two effects don't mix
            // in a picture.
            game.Wait(1);

            game.Tap("PowerUps/Firework");
            game.Shot("powerup-firework", after: 0.62f);
            game.Shot("powerup-firework-landed", after: 0.35f);
            game.Wait(2);

            game.Tap("DoubleCoin");
            game.Shot("double-coin-offer");
            game.Tap("Confirm");
            game.Tap("CollectReward");
            game.Tap("Confirm");
            game.Shot("double-coin-running");

            Global.Buff.ActivateEarlyRocket();
            // Opening and closing the settings returns to the level, where the buff just activated
            // then shows.
            game.Tap("HudFirst");
            game.Tap("Close");
            game.Shot("early-rocket", after: 0.8f);
        });
    }
}
