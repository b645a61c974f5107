/*
 * Sends events to the engine's analytics with names and parameters unchanged, and reports
 * real-money purchases as transactions as well.
 */
using Halvyn.Framework.Analytic.Config;
using Halvyn.Framework.Integrator.VostraService;
using Halvyn.Services.Analytics;

namespace Halvyn.Framework.Analytic.Integrator;

/// <summary>The analytics of the engine's online services, which takes names as they are.</summary>
public sealed class VostraAnalyticIntegrator : AnalyticIntegrator
{
    private const string ValueKey = "eventValue";

    /// <summary>
    /// Shared by all number events of this instance: each call overwrites the single entry instead
    /// of building a new dictionary.
    /// </summary>
    private readonly Dictionary<string, object> payload = new() { [ValueKey] = 0 };

    public override void Init(AnalyticConfig config)
    {
        VostraServiceIntegrator.Instance.Init();
        EngineAnalytics.Start(deviceStatistics: true, performanceReports: true);
    }

    public override void TrackEvent(string eventName, EventPayload? eventPayload) =>
        EngineAnalytics.Record(eventName, eventPayload?.GetData());

    public override void TrackEvent(string eventName, float eventValue)
    {
        payload[ValueKey] = eventValue;
        EngineAnalytics.Record(eventName, payload);
    }

    /// <summary>
    /// The base overload calls this after sending the purchase event, so one purchase yields both
    /// an event and a transaction.
    /// </summary>
    public override void TrackInAppPurchase(InAppPurchaseItem iapItem) =>
        EngineAnalytics.RecordTransaction(iapItem.Id, (decimal)iapItem.Price, iapItem.Currency);
}
