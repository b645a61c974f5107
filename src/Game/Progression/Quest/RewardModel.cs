/*
 * Pairs a currency with an amount; Gold and 10 give the id "Gold10".
 */
using Halvyn.Casual.KWX.Currency.Model;

namespace Halvyn.Casual.KWX.Quest.Model;

public sealed record RewardModel(CurrencyType Currency, int Amount)
{
    public string Id => $"{Currency}{Amount}";
}
