/*
 * Collects the design events made from one payload in two lists, names with a number in one and
 * bare names in the other.
 */
namespace Halvyn.Framework.Analytic;

/// <summary>An event's parameters, spelled out as design events.</summary>
public sealed class GameAnalyticEventPayload
{
    public List<EventValue> EventValues { get; } = [];

    public List<string> Events { get; } = [];

    public void AddEventValue(string name, float value) => EventValues.Add(new EventValue(name, value));

    public void AddEvent(string name) => Events.Add(name);

    public readonly record struct EventValue(string Event, float Value);
}
