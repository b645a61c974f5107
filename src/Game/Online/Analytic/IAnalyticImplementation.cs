using Halvyn.Casual.KWX.ActivityLog;

namespace Halvyn.Casual.KWX.Analytic;

/// <summary>Turns the activities of one area of the game into analytics events, and ignores the rest.</summary>
public interface IAnalyticImplementation
{
    void TriggerEvent(EventName eventName, Dictionary<string, object?>? data);
}
