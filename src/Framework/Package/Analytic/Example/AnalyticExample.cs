/*
 * Adds three buttons to a developer panel that start analytics, send a sample event and send a
 * sample user property through the shared manager.
 */
using Halvyn.Framework.Core;
using Halvyn.Framework.Core.Example;

namespace Halvyn.Framework.Analytic.Example;

/// <summary>What it sends ends up in the data folder, under services/analytics.</summary>
public sealed class AnalyticExample() : PackageExample("Example/Analytic")
{
    protected override void OnStart()
    {
        Panel.AddButton("Init", TabName, QDX.Analytic.Init);
        Panel.AddButton("Send Event", TabName, SendEvent);
        Panel.AddButton("Send User Properties", TabName, SendUserProperties);
    }

    private static void SendEvent()
    {
        // A text and a number cover both usable kinds that AnalyticFormat tells apart.
        var payload = new EventPayload();
        payload.Add("testText", "test");
        payload.Add("testNumber", 10);
        // Dots separate segments: the Firebase format gives "Example_TestEvent", the design-event
        // format "example:testEvent".
        QDX.Analytic.TrackEvent("example.testEvent", payload);
    }

    private static void SendUserProperties()
    {
        var properties = new UserProperties();
        properties.Add("testProperty", "test");
        QDX.Analytic.TrackUserProperties(properties);
    }
}
