using Halvyn.Casual.KWX;
using Halvyn.Casual.KWX.Currency.Model;

namespace Halvyn.Game.Tests;

/// <summary>The balances of the game that is running.</summary>
internal static class Wallet
{
    public static int Gold => Balance(CurrencyType.Gold);

    /// <summary>What the counter shows, which lags while coins are in flight.</summary>
    public static int ShownGold => Global.Currency.GetCachedCurrency(CurrencyType.Gold);

    public static int Balance(CurrencyType currency) => Global.Currency.GetCurrency(currency);

    public static void Give(CurrencyType currency, int amount) =>
        Global.Currency.AddCurrency(currency, amount, CurrencySource.Cheat);
}
