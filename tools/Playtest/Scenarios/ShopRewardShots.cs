/*
 * Starts with gems in the save, converts them to gold from within a level and then earns more with
 * a video; both rewards arrive in the bag.
 */
using Halvyn.Casual.KWX.Currency.Model;

namespace Halvyn.Playtest;

/// <summary>Gold that isn't bought: converted gems and a watched video.</summary>
public sealed class ShopRewardShots : Scenario
{
    protected override void Run(Playthrough playthrough)
    {
        playthrough.PrepareSave(progress => progress.Currency.SetCurrency(CurrencyType.Gem, 12));
        playthrough.PlayFromMenu(game =>
        {
            game.StartLevel("kebunraya_5");
            game.Shot("gem-conversion");
            game.Tap("Convert");
            game.OpenBag();
            game.Shot("gem-conversion-bag");
            // The bag has to be emptied before the video button can be shown and used.
            game.EmptyBag();

            game.Shot("video-button");
            game.Tap("WatchVideo");
            game.Tap("CollectReward");
            game.OpenBag();
            game.Shot("video-bag");
            game.EmptyBag();
        });
    }
}
