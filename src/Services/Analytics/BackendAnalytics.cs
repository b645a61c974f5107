namespace Halvyn.Services.Analytics;

/// <summary>Stands in for the mobile backend's analytics.</summary>
public static class BackendAnalytics
{
    public static AnalyticsJournal Journal { get; } = new("firebase");

    /// <param name="parameters">Each value is a <c>double</c>, a <c>long</c> or a <c>string</c>.</param>
    public static void Record(string name, IReadOnlyDictionary<string, object>? parameters) =>
        Journal.Write("event", name, parameters: parameters);

    public static void SetProperty(string name, string value) => Journal.Write("property", name, value);
}
