/*
 * Sends events to the design-event service by name, with or without a number, after
 * GameAnalyticFormat has shaped the name.
 */
using Halvyn.Framework.Analytic.Config;
using Halvyn.Framework.Integrator.GameAnalytics;
using Halvyn.Services.Analytics;

namespace Halvyn.Framework.Analytic.Integrator;

/// <summary>The design-event service, which takes names and values but no parameters.</summary>
public sealed class GameAnalyticIntegrator : AnalyticIntegrator
{
    public override void Init(AnalyticConfig config) => GameAnalyticsIntegrator.Instance.Init();

    public override void TrackEvent(string eventName, EventPayload? eventPayload) =>
        DesignAnalytics.Record(GameAnalyticFormat.FormatEventName(eventName));

    /// <summary>
    /// "qdx.session.length" with 12.5 is recorded as "qdx:session:length" with the value 12.5.
    /// </summary>
    public override void TrackEvent(string eventName, float eventValue) =>
        DesignAnalytics.Record(GameAnalyticFormat.FormatEventName(eventName), eventValue);

    public override void TrackError(string errorStackTrace)
    {
        // The base call records the plain event "qdx:error"; the stack trace goes separately
        // through the service's error call.
        base.TrackError(errorStackTrace);
        DesignAnalytics.RecordError(errorStackTrace);
    }
}
