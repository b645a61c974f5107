/*
 * Listens to unlocks and completions of maps and areas and publishes two activities for each: one
 * that carries the ids, then a bare progress one, whose analytics read the counters from the
 * world's progress instead of from the activity.
 */
using Halvyn.Casual.KWX.LevelCompletion.Controller;

namespace Halvyn.Casual.KWX.ActivityLog.Controller;

/// <summary>Maps and areas as they open and are completed.</summary>
public sealed class LevelActivityLog(OnGameEvent onPublishEvent) : ActivityLogImplementor(onPublishEvent)
{
    /// <summary>
    /// Meant to run once, since each call adds the handlers again.
    /// </summary>
    public override void Init()
    {
        Global.LevelUnlock.OnMapUnlockEvent += ProcessMapUnlock;
        Global.LevelUnlock.OnAreaUnlockEvent += ProcessAreaUnlock;
        LevelCompletionController.OnAreaCompleted += ProcessAreaComplete;
        LevelCompletionController.OnMapCompleted += ProcessMapComplete;
    }

    /// <summary>
    /// The map key is present even when its value is null.
    /// </summary>
    private static Dictionary<string, object?> AreaData(string? mapID, string areaID) =>
        new() { [Keys.MAP_ID] = mapID, [Keys.AREA_ID] = areaID };

    private void ProcessMapUnlock(string mapID)
    {
        PublishEvent(EventName.MAP_UNLOCK, Keys.MAP_ID, mapID);
        PublishEvent(EventName.PROGRESS_MAP_UNLOCKED);
    }

    private void ProcessAreaUnlock(string mapID, string areaID)
    {
        PublishEvent(EventName.AREA_UNLOCK, AreaData(mapID, areaID));
        PublishEvent(EventName.PROGRESS_AREA_UNLOCKED);
    }

    private void ProcessAreaComplete(string areaID)
    {
        // The completion event names just the area, so its map is looked up. When none is found,
        // the activity still goes out with a null map id.
        var map = Global.Database.LevelData.GetMapModelFromArea(areaID);
        PublishEvent(EventName.AREA_COMPLETE, AreaData(map?.MapID, areaID));
        PublishEvent(EventName.PROGRESS_AREA_COMPLETED);
    }

    private void ProcessMapComplete(string mapID)
    {
        PublishEvent(EventName.MAP_COMPLETE, Keys.MAP_ID, mapID);
        PublishEvent(EventName.PROGRESS_MAP_COMPLETED);
    }
}
