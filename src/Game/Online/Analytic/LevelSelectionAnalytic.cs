/*
 * Maps the unlocking and completing of maps and areas to events that carry ids; the counters for
 * the same moments are sent separately by ProgressAnalytic.
 */
using Halvyn.Casual.KWX.ActivityLog;
using Halvyn.Framework.Analytic;

namespace Halvyn.Casual.KWX.Analytic;

/// <summary>Maps and areas.</summary>
public sealed class LevelSelectionAnalytic(Action<string, EventPayload?> track) : SceneAnalytic(track)
{
    private const string FORMAT_MAP = "game.map.";
    private const string FORMAT_AREA = "game.area.";

    /// <summary>
    /// Map events carry the map id alone, area events both ids. For a completed area the map id can
    /// be null, when its map was not found.
    /// </summary>
    protected override Dictionary<EventName, Action> DefineEventMapping() =>
        new()
        {
            [EventName.MAP_UNLOCK] = Send(FORMAT_MAP + "unlockMap", AnalyticParameter.Map),
            [EventName.MAP_COMPLETE] = Send(FORMAT_MAP + "completeMap", AnalyticParameter.Map),
            [EventName.AREA_UNLOCK] = Send(FORMAT_AREA + "unlockArea", AnalyticParameter.Map, AnalyticParameter.Area),
            [EventName.AREA_COMPLETE] = Send(
                FORMAT_AREA + "completeArea",
                AnalyticParameter.Map,
                AnalyticParameter.Area
            ),
        };
}
