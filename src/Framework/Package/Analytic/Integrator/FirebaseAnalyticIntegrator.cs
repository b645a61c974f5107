/*
 * Sends events and user properties to the mobile backend. Each path formats the name and converts
 * the values first, then hands a closure to WhenReady, which runs it at once or after the SDK has
 * started. A lone number travels as a parameter named "value".
 */
using Halvyn.Framework.Analytic.Config;
using Halvyn.Framework.Integrator.Firebase;
using Halvyn.Services.Analytics;

namespace Halvyn.Framework.Analytic.Integrator;

/// <summary>The mobile backend's analytics. What has to wait for the backend is copied first.</summary>
public sealed class FirebaseAnalyticIntegrator : AnalyticIntegrator
{
    public override void Init(AnalyticConfig config) => FirebaseIntegrator.Instance.Init();

    /// <summary>
    /// ToDictionary builds a separate dictionary, so later changes to the shared payload can't
    /// alter a waiting event; a null payload stays null.
    /// </summary>
    public override void TrackEvent(string eventName, EventPayload? eventPayload) =>
        Send(eventName, eventPayload?.GetData().ToDictionary(entry => entry.Key, entry => ToParameter(entry.Value)));

    public override void TrackEvent(string eventName, float eventValue) =>
        Send(eventName, new() { ["value"] = (double)eventValue });

    public override void TrackUserProperties(UserProperties userProperty)
    {
        foreach (var (key, value) in userProperty.GetData())
        {
            var name = FirebaseAnalyticFormat.FormatUserProperties(key);
            // A null value becomes an empty text.
            var text = $"{value}";
            WhenReady(() => BackendAnalytics.SetProperty(name, text));
        }
    }

    private static void Send(string eventName, Dictionary<string, object>? parameters)
    {
        var name = FirebaseAnalyticFormat.FormatEventName(eventName);
        WhenReady(() => BackendAnalytics.Record(name, parameters));
    }

    /// <summary>
    /// Whole numbers widen to long and fractions to double; the rest goes as text, so the boolean
    /// true becomes "True".
    /// </summary>
    private static object ToParameter(object value) =>
        value switch
        {
            float or double => Convert.ToDouble(value),
            int or long => Convert.ToInt64(value),
            _ => $"{value}",
        };

    private static void WhenReady(Action send) =>
        SendEventWhenReady(FirebaseIntegrator.Instance, sdk => sdk.IsReady, send);
}
