/*
 * Sends events to the social network; both overloads meet in Send, which gets either a number or a
 * payload and null for the other.
 */
using Halvyn.Framework.Analytic.Config;
using Halvyn.Framework.Integrator.Facebook;
using Halvyn.Services.Analytics;

namespace Halvyn.Framework.Analytic.Integrator;

/// <summary>The social network's app events.</summary>
public sealed class FacebookAnalyticIntegrator : AnalyticIntegrator
{
    public override void Init(AnalyticConfig config) => FacebookIntegrator.Instance.Init();

    public override void TrackEvent(string eventName, EventPayload? eventPayload) =>
        Send(eventName, null, eventPayload);

    public override void TrackEvent(string eventName, float eventValue) => Send(eventName, eventValue, null);

    private static void Send(string eventName, float? valueToSum, EventPayload? payload)
    {
        // Formatted before any wait, so a warning about the length appears at the time of the
        // call.
        var name = FacebookAnalyticFormat.FormatEventName(eventName);
        // The payload's dictionary is fetched when the send runs, not when it is queued.
        SendEventWhenReady(
            FacebookIntegrator.Instance,
            sdk => sdk.IsReady,
            () => SocialAnalytics.Record(name, valueToSum, payload?.GetData())
        );
    }
}
