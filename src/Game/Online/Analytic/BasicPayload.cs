/*
 * Adds completion counts and gold totals to a payload it is handed, reading them from the player's
 * progress at that moment.
 */
using Halvyn.Casual.KWX.Currency.Model;
using Halvyn.Framework.Analytic;

namespace Halvyn.Casual.KWX.Analytic;

/// <summary>The progress figures that go with every analytics event.</summary>
public sealed class BasicPayload : IPayloadProvider
{
    public void PopulatePayload(EventPayload payload)
    {
        var (world, currency) = (Global.UserProgress.World, Global.UserProgress.Currency);
        payload.Add("levelCompleted", world.LevelCompletedCount);
        payload.Add("areaCompleted", world.AreaCompletedCount);
        payload.Add("mapCompleted", world.MapCompletedCount);
        // Gold is reported as two running totals, gained and spent, and not as a balance; other
        // currencies are left out.
        payload.Add("goldGained", currency.GetCurrenyGained(CurrencyType.Gold));
        payload.Add("goldSpent", currency.GetCurrenySpent(CurrencyType.Gold));
    }
}
