/*
 * Writes app events and activations to one journal; a null sum or null parameters are left out of
 * the entry.
 */
namespace Halvyn.Services.Analytics;

/// <summary>Stands in for the social network's app events.</summary>
public static class SocialAnalytics
{
    public static AnalyticsJournal Journal { get; } = new("facebook");

    public static void Record(string name, float? valueToSum, IReadOnlyDictionary<string, object>? parameters) =>
        Journal.Write("event", name, valueToSum, parameters);

    public static void RecordActivation() => Journal.Write("activation");
}
