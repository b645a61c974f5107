/*
 * Writes the start, design events and errors to one journal, told apart by their kind.
 */
namespace Halvyn.Services.Analytics;

/// <summary>Stands in for the design-event analytics service.</summary>
public static class DesignAnalytics
{
    public static AnalyticsJournal Journal { get; } = new("gameanalytics");

    public static void Start() => Journal.Write("start");

    public static void Record(string name, float? value = null) => Journal.Write("event", name, value);

    /// <summary>
    /// An error has no name; its message is the value.
    /// </summary>
    public static void RecordError(string message) => Journal.Write("error", value: message);
}
