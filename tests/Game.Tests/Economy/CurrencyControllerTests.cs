/*
 * Checks the currency controller's balances together with the events it raises. Each test collects
 * the events in a list and compares the whole list, so a missing, extra or misplaced event fails
 * as surely as a wrong amount.
 */
using Halvyn.Casual.KWX;
using Halvyn.Casual.KWX.Currency.Model;
using static Halvyn.Casual.KWX.Currency.Model.CurrencyType;

namespace Halvyn.Game.Tests;

public sealed class CurrencyControllerTests
{
    [Fact]
    public void SpendingStopsAtZeroAndARefusalIsSilent() =>
        Isolated.Run(() =>
        {
            using var stage = ProgressRun.Start();
            var currency = Global.Currency;
            List<(CurrencyType, int)> changes = [];
            currency.OnCurrencyChanged += (kind, balance) => changes.Add((kind, balance));

            currency.AddCurrency(Gold, 224, CurrencySource.Cheat);
            currency.SpendCurrency(Gold, 225, CurrencySpendPurpose.BuyPowerupRocket);
            currency.AddCurrency(Gold, 1, CurrencySource.Cheat);
            currency.SpendCurrency(Gold, 225, CurrencySpendPurpose.BuyPowerupRocket);
            currency.AddCurrency(Gem, 7, CurrencySource.Cheat);
            currency.EmptyCurrency(Gem, CurrencySpendPurpose.GemConversion);
            currency.AddCurrency(Sticker, 2, CurrencySource.Cheat);
            currency.SpendCurrency(Sticker, 1, CurrencySpendPurpose.Cheat);

            // Spending 225 from 224 leaves no entry, while 225 from 225 is allowed and gives 0.
            // Stickers are reported as 2 when added, yet their balance reads 0 below, and spending
            // one adds no entry.
            Assert.Equal([(Gold, 224), (Gold, 225), (Gold, 0), (Gem, 7), (Gem, 0), (Sticker, 2)], changes);
            // Emptying a currency counts as spending it, so all 7 gems are in the total.
            Assert.Equal(7, Global.UserProgress.Currency.GetCurrenySpent(Gem));
            Assert.Equal(0, currency.GetCurrency(Sticker));
        });

    [Fact]
    public void CompletionRewardsReachTheCounterOnlyAsTheyAreMovedThere() =>
        Isolated.Run(() =>
        {
            using var stage = ProgressRun.Start();
            var currency = Global.Currency;
            List<(CurrencyType, int)> shown = [];
            currency.OnCachedCurrencyChanged += (kind, balance) => shown.Add((kind, balance));

            currency.AddFirstTimeReward();
            currency.OnLevelCompleted("level");
            currency.OnAreaCompleted("area");
            currency.OnMapCompleted("map");
            // The rewards make 565 gold, but the cached amount stands at 200, leaving 365 to be
            // moved.
            Assert.Equal((565, 200), (currency.GetCurrency(Gold), currency.GetCachedCurrency(Gold)));

            // Each move stops at the real balance: 200 becomes 500, then 565 instead of 800, and
            // the third changes nothing and raises no event. The refresh then brings only
            // Progression up to date, as gold already matches.
            for (var i = 0; i < 3; i++)
                currency.AddCachedCurrency(Gold, 300);
            currency.RefreshCachedCurrency();
            Assert.Equal([(Gold, 200), (Gold, 500), (Gold, 565), (CurrencyType.Progression, 2)], shown);
        });
}
