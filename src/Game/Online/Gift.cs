using Halvyn.Casual.KWX.Currency.Model;
using Halvyn.Casual.KWX.Shop.Model;
using Halvyn.Casual.KWX.TriggerQueue.Model;

namespace Halvyn.Casual.KWX;

/// <summary>Currency that comes from outside the game's own play.</summary>
internal static class Gift
{
    /// <summary>Pays at once, and shows the bag when nothing else is going on.</summary>
    public static void Give(IReadOnlyDictionary<CurrencyType, int> rewards, CurrencySource source, string triggerName)
    {
        var bag = new ShopRewardModel();
        foreach (var (currency, amount) in rewards)
        {
            Global.Currency.AddCurrency(currency, amount, source);
            bag.Set(currency, amount);
        }
        Global.TriggerQueue.Add(
            triggerName,
            () => Header.Instance.ShowShopResultPopup(bag),
            TriggerPriority.VeryHigh,
            TriggerLock.All
        );

        // The sender has let go of it, so a kill a moment later must not lose it.
        Framework.Core.GeneralCoroutine.StartCoroutine(WriteOut());
    }

    private static IEnumerable<Wait> WriteOut()
    {
        // After the save that the payment asked for at the end of this frame, which was started first.
        yield return Wait.EndOfFrame;
        Prefs.Flush();
    }
}
