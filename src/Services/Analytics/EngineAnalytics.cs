/*
 * Writes the start, events and purchases to one journal, each call becoming one entry.
 */
namespace Halvyn.Services.Analytics;

/// <summary>Stands in for the analytics of the engine's online services.</summary>
public static class EngineAnalytics
{
    public static AnalyticsJournal Journal { get; } = new("vostra");

    public static void Start(bool deviceStatistics, bool performanceReports) =>
        Journal.Write("start", parameters: new { deviceStatistics, performanceReports });

    public static void Record(string name, IReadOnlyDictionary<string, object>? parameters) =>
        Journal.Write("event", name, parameters: parameters);

    /// <summary>
    /// The product id takes the place of the name and the amount that of the value; the currency
    /// goes into the parameters.
    /// </summary>
    public static void RecordTransaction(string productId, decimal amount, string currency) =>
        Journal.Write("transaction", productId, amount, new { currency });
}
